/*
 * Builds the settings page, hidden, and wires it to its behaviour. Build makes the refs and the
 * view first, because the pieces write themselves into the refs as they are created and the
 * buttons bind to the view's handlers; both are then attached to the page. Toggle does the same
 * for one row, with a slider component of the given type.
 */
using Bedside.Platform;

namespace Bedside.Content;

/// <summary>The settings card: three toggles, the privacy button and a close button in the corner.</summary>
public static class SettingsTemplate
{
    public static SceneObject Build()
    {
        var refs = new SettingsViewRefs();
        var view = new SettingsView { _viewRefs = refs };
        var ribbon = Ui.Ribbon("SETTINGS", Palette.Blue, 560);
        refs.HeaderText = ribbon.GetInChildren<Label>(includeInactive: true)!;
        // Transparent and hidden as built, this gives the refs' shadow field a label to hold.
        var shadow = Ui.Title("SETTINGS", 48, 420, Palette.Navy).Ref(out refs.HeaderTextShadow).Tinted(Palette.Navy.WithAlpha(0.0f));
        var privacy = Ui.Button("PRIVACY", Palette.Purple, 360, 100).Named("Privacy").Ref(out refs.GdprButtonText).OnClick(view.GdprClicked).As(out refs.GdprButtonObj);
        var card = Ui.Panel(620, 760, Palette.Blue).Holding(
            shadow.At(0, 340).Hidden(),
            ribbon.At(0, 366),
            Toggle<HapticSlider>("HAPTIC").At(0, 190),
            Toggle<MusicSlider>("MUSIC").At(0, 60),
            Toggle<SoundSlider>("SOUND").At(0, -70),
            privacy.At(0, -240),
            Ui.IconButton(Icons.Close, Palette.Red, 84).Named("Close").OnClick(view.CloseClicked).At(262, 330));
        return Ui.Page("Settings", Ui.Dim(0.6f), card.At(0, 20)).With(refs).With(view).Hidden();
    }

    /// <summary>A row with the toggle's name on the left and its track and knob on the right.</summary>
    private static SceneObject Toggle<T>(string caption) where T : SettingsSlider, new()
    {
        var slider = new T();
        // Knob and track start without a sprite; the knob fills two slider fields, as image and as
        // transform.
        var knob = Ui.Icon(null, 62).Named("Knob").Ref(out slider.Slider);
        slider.SliderTransform = knob;
        // The 62-wide knob at -35 covers -66 to -4 on a track running from -75 to 75, so it starts
        // at the left with a margin of 9.
        var track = Ui.Picture(null, 150, 72).Named("Track").Ref(out slider.SliderBG).Holding(knob.At(-35, 0));
        var row = Ui.Plate(520, 106, Palette.White, 30).Named(caption).Holding(
            Ui.Text(caption, 36, 280).Aligned(TextAlignment.Left).Ref(out slider.SliderHeaderText).At(-90, 0),
            Ui.Pressable(track).OnClick(slider.SliderClicked).At(150, 0));
        return row.With(slider);
    }
}
