using Bedside.Platform;

namespace Bedside.Content;

/// <summary>The level-fail screen: what went wrong, the patient in tears with a sobbing face, and RETRY.</summary>
public static class LevelFailTemplate
{
    public static SceneObject Build()
    {
        var refs = new LevelFailRefs();
        var screen = new LevelFailController { _viewRefs = refs };
        var frame = PatientFrame.Build(420, Palette.Sky, out refs.Character);
        refs.CharacterRefs = refs.Character.Owner.Require<CharacterRefs>();
        var root = Ui.Page("Level fail",
            ViewParts.Backdrop(0.72f),
            Ui.Ribbon("OH NO!", Palette.Red, 660).Ref(out refs.HeaderText).At(0, 440),
            frame.At(0, 120),
            Ui.Icon(Emoji.Sobbing, 120).At(-205, 290).Turned(0, 0, 10),
            Ui.Button("RETRY", Palette.Orange, 400, 130, Icons.Back).Named("Retry").Ref(out refs.NextButtonText).OnClick(screen.NextButtonClicked).At(0, -440));
        return root.With(refs).With(screen).Hidden();
    }
}
