using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// A chunky teal till, about one unit wide, with its display, keys and a drawer of notes. Its two clips bring it in by
/// themselves: "ShowEntry" holds it at nothing, "Show" pops it up and springs the drawer open.
/// </summary>
public static class CashRegister
{
    private const string Drawer = "Drawer";

    private static readonly Vector3 DrawerShut = new(0, 0.12f, 0);
    private static readonly Vector3 DrawerOpen = new(0, 0.12f, -0.28f);

    /// <param name="size">The till's scale at rest, which its clips bring it to from nothing.</param>
    public static SceneObject Build(float size, Vector3 tilt, out Animator animator)
    {
        var showEntry = new Clip("ShowEntry", 0.1f)
            .Scale(Clip.Self, _ => Vector3.Zero)
            .Position(Drawer, _ => DrawerShut);
        var show = new Clip("Show", 1.2f)
            .Scale(Clip.Self, t => new Vector3(size * Pop(t)))
            .Position(Drawer, t => Vector3.Lerp(DrawerShut, DrawerOpen, Maths.Clamp01((t - 0.45f) / 0.3f)))
            .Rotation(Clip.Self, t => tilt + new Vector3(0, 20 * MathF.Sin(MathF.PI * Maths.Clamp01(t / 0.5f)), 0));

        var keys = Several(9, i => RoundedBox(new(0.12f, 0.05f, 0.1f), Paint.Glossy(i == 8 ? Palette.Green : Palette.Cream), 0.02f)
            .At((i % 3 - 1) * 0.15f, 0.5f + (i / 3) * 0.035f, -0.2f + (i / 3) * 0.12f).Turned(-16, 0, 0));
        var register = Group("Cash register",
            RoundedBox(new(0.95f, 0.42f, 0.72f), Paint.Glossy(Palette.Teal), 0.08f).At(0, 0.27f, 0),
            RoundedBox(new(0.9f, 0.06f, 0.3f), Paint.Glossy(Palette.Teal.Lighter(0.3f)), 0.03f).At(0, 0.5f, -0.06f).Turned(-16, 0, 0),
            keys,
            Group("Display",
                RoundedBox(new(0.5f, 0.28f, 0.1f), Paint.Glossy(Palette.Teal.Darker(0.3f)), 0.04f),
                RoundedBox(new(0.42f, 0.18f, 0.02f), Paint.Glowing(Palette.Lime.Lighter(0.3f)), 0.03f).At(0, 0, -0.05f))
                .At(0, 0.76f, 0.22f).Turned(-10, 0, 0),
            Cylinder(0.03f, 0.14f, Palette.Steel).At(0, 0.6f, 0.22f),
            Group(Drawer,
                RoundedBox(new(0.98f, 0.18f, 0.74f), Paint.Glossy(Palette.Teal.Darker(0.15f)), 0.05f),
                RoundedBox(new(0.2f, 0.04f, 0.04f), Paint.Glossy(Palette.Gold), 0.015f).At(0, 0, -0.38f),
                Several(3, i => RoundedBox(new(0.26f, 0.03f, 0.5f), Paint.Matt(Palette.Green.Lighter(0.1f * i)), 0.01f).At((i - 1) * 0.29f, 0.1f, 0.02f)))
                .At(DrawerShut),
            Sphere(0.07f, Paint.Glossy(Palette.Gold)).At(0.38f, 0.52f, 0.25f));
        animator = register.Add(new Animator { Graph = new AnimatorGraph(new AnimatorState(showEntry), new AnimatorState(show)) });
        return register.Scaled(size).Turned(tilt.X, tilt.Y, tilt.Z);
    }

    /// <summary>From nothing past full size and back, like a spring.</summary>
    private static float Pop(float t) => t < 0.35f ? Ease.OutBack.At(t / 0.35f) : 1;
}
