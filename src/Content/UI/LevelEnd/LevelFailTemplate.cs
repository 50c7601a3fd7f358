namespace Bedside.Content;

/// <summary>
/// The level-fail screen: what went wrong on a red ribbon, the patient in tears under a little rain cloud in a frame of
/// the game's warning red, a sobbing face and a red cross pinned to its corners, cool rays behind, and a big RETRY.
/// </summary>
public static class LevelFailTemplate
{
    public static SceneObject Build()
    {
        var refs = new LevelFailRefs();
        var screen = new LevelFailController { _viewRefs = refs };
        var frame = PatientFrame.Build(460, Palette.Coral, out refs.Character);
        refs.CharacterRefs = refs.Character.Owner.Require<CharacterRefs>();
        var retry = Ui.Button("RETRY", Palette.Orange, 420, 140, Icons.Retry).Named("Retry").Ref(out refs.NextButtonText).OnClick(screen.NextButtonClicked);
        var root = Ui.Page("Level fail",
            ViewParts.Backdrop(0.72f),
            Ui.Rays(860, Palette.Sky.Lighter(0.3f).WithAlpha(0.35f)).At(0, 60),
            Ui.Glow(620, Palette.Sky.Lighter(0.4f).WithAlpha(0.5f)).At(0, 60),
            Ui.Ribbon("OH NO!", Palette.Red, 680).Ref(out refs.HeaderText).At(0, 430),
            frame.At(0, 60),
            Ui.Area("Rain", 400, 0, Rain()).At(0, 270),
            Ui.Icon(Emoji.Sobbing, 130).At(220, 270).Turned(0, 0, 10),
            FailMark().At(-220, -150).Turned(0, 0, -10),
            Ui.Area("Retry holder", 420, 140, retry).With(new Breathing { Amount = 0.03f }).At(0, -430));
        return root.With(refs).With(screen).Hidden();
    }

    /// <summary>A red badge with a white cross, like a stamp on the frame's corner.</summary>
    private static SceneObject FailMark() => Ui.Area("Fail mark", 110, 110,
        Ui.Circle(110, Palette.Red.Darker(0.45f)),
        Ui.Circle(98, Palette.Red),
        Ui.Icon(Icons.Cross, 58));

    /// <summary>Drops falling over the frame's top, a gloomy little rain that stops with the screen.</summary>
    private static SceneObject Rain()
    {
        var particles = new Particles
        {
            Rate = 9,
            Lifetime = new(0.9f, 1.3f),
            Speed = new(140, 220),
            Size = new(18, 30),
            Radius = 150,
            SpreadAngle = 6,
            Direction = -Vector3.Up,
            Colors = [Palette.Blue, Palette.Blue.Lighter(0.25f)],
            SizeOverLife = life => MathF.Min(1, 4 * MathF.Sin(life * MathF.PI)),
            SimulatesInWorld = false,
            PlaysOnEnable = true,
            Texture = Texture.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><path d="M32 4C24 20 14 32 14 42a18 18 0 0 0 36 0C50 32 40 20 32 4z" fill="#fff"/></svg>""", 64, 64),
        };
        return Ui.Area("Drops", 0, 0).With(particles);
    }
}
