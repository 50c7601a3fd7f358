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
        var knob = Group("Knob", Ui.Circle(104, Palette.Ink.WithAlpha(0.25f)).At(0, -5), Ui.Circle(96, Palette.White), Ui.Circle(70, Palette.Sky.Lighter(0.3f)));
        var ring = Group("Joystick", Ui.Circle(230, Palette.Ink.WithAlpha(0.18f)), Ui.Icon(Skins.Ring, 230).Tinted(Palette.White.WithAlpha(0.9f)), knob).Hidden();
        joystick = surface.Add(new FloatingJoystick { Surface = surface.Require<DragSurface>(), Base = ring, Knob = knob, Radius = 90 });

        var hand = Ui.Icon(Icons.Hand, 150).With(new Gliding());
        var words = Ui.Title(TextTable.Get(hintKey), 50, 640);
        hint = Group("Tutorial", Group("Drag", Ui.Icon(Skins.Ring, 120).Tinted(Palette.White.WithAlpha(0.8f)), hand.At(36, -64)).At(0, -240), words.At(0, -430));
        return Ui.Overlay("Stretcher screen", 0, surface, ring, hint);
    }

    private static SceneObject Group(string name, params IEnumerable<SceneObject> children) => Shapes.Group(name, children);
}
