using Bedside.Platform;

namespace Bedside.Content;

/// <summary>
/// The stretcher runs' screen: a surface over all of it that takes the press, the stick that appears under the finger,
/// and the hint, a hand that drags with the words under it, shown until the first press and after a pause.
/// </summary>
public static class LobbyScreen
{
    public static SceneObject Build(string hintKey, out FloatingJoystick joystick, out SceneObject hint)
    {
        var surface = Ui.Page("Drag surface").With(new DragSurface());
        // Ink edges round the white ring and the knob, and a deep blue knob, so that the stick reads on any floor and rug,
        // pale or coloured, as the game's outlined buttons do.
        var knob = Group("Knob", Ui.Circle(112, Palette.Ink.WithAlpha(0.35f)).At(0, -7), Ui.Circle(108, Palette.Ink), Ui.Circle(96, Palette.White),
            Ui.Circle(72, Palette.Blue), Ui.Circle(34, Palette.Sky.Lighter(0.35f)).At(-10, 10));
        var ring = Group("Joystick", Ui.Circle(236, Palette.Ink.WithAlpha(0.28f)), Ui.Icon(Skins.Ring, 240).Tinted(Palette.Ink.WithAlpha(0.85f)),
            Ui.Icon(Skins.Ring, 202).Tinted(Palette.Ink.WithAlpha(0.85f)), Ui.Icon(Skins.Ring, 224).Tinted(Palette.White), knob).Hidden();
        joystick = surface.Add(new FloatingJoystick { Surface = surface.Require<DragSurface>(), Base = ring, Knob = knob, Radius = 90 });

        var hand = Ui.Icon(Icons.Hand, 150).With(new Gliding());
        var words = Ui.Title(TextTable.Get(hintKey), 50, 640);
        hint = Group("Tutorial", Group("Drag", Ui.Icon(Skins.Ring, 120).Tinted(Palette.White.WithAlpha(0.8f)), hand.At(36, -64)).At(0, -240), words.At(0, -430));
        return Ui.Overlay("Stretcher screen", 0, surface, ring, hint);
    }

    private static SceneObject Group(string name, params IEnumerable<SceneObject> children) => Shapes.Group(name, children);
}
