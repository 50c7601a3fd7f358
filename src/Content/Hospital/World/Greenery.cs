/*
 * Sculpts the leafy shapes once, as static meshes, and wraps them in scene objects on request. The
 * potted kinds add a pot in the caller's colour around the shared mesh, while the trees are the
 * mesh alone, so changing a mesh changes every plant that uses it.
 */
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>Plants and trees: soft, sculpted leaves in glazed pots, shared by every copy.</summary>
public static class Greenery
{
    private static readonly Mesh Fronds = Sculpture.Of(0.03f, 700, [.. Enumerable.Range(0, 7).Select(Frond)]);

    /// <summary>
    /// The four green balls all bottom out at y = 0.02, so at the 0.22 lift in FlowerPot the leaves
    /// start at 0.24, below the pot's 0.3 rim. The blossoms stay outside the blend to keep their
    /// own colours.
    /// </summary>
    private static readonly Mesh Bush = Sculpture.Of(0.05f, 500,
        (Field.Blend(0.12f, Field.Ball(new(0, 0.32f, 0), 0.3f), Field.Ball(new(0.2f, 0.22f, 0.08f), 0.2f), Field.Ball(new(-0.18f, 0.24f, -0.1f), 0.22f),
            Field.Ball(new(0.02f, 0.5f, -0.05f), 0.2f)), Palette.Leaf),
        (Field.Ball(new(0.12f, 0.5f, 0.18f), 0.05f), Palette.Pink),
        (Field.Ball(new(-0.2f, 0.4f, 0.14f), 0.05f), Palette.Yellow));

    /// <summary>
    /// The trunk ends at 1.5, inside the largest ball, which reaches down to 2.0 - 0.85 = 1.15, so
    /// no gap shows.
    /// </summary>
    private static readonly Mesh Crown = Sculpture.Of(0.09f, 600,
        (Field.Blend(0.4f, Field.Ball(new(0, 2.0f, 0), 0.85f), Field.Ball(new(0.55f, 1.7f, 0.2f), 0.6f), Field.Ball(new(-0.5f, 1.75f, -0.25f), 0.62f),
            Field.Ball(new(0.1f, 2.55f, -0.1f), 0.55f)), Palette.Green),
        (Field.Limb(new(0, 0, 0), 0.16f, new(0, 1.5f, 0), 0.1f), Palette.Brown));

    private static readonly Mesh Fir = Sculpture.Of(0.08f, 500,
        (Field.Blend(0.15f, Field.Ellipsoid(new(0, 1.0f, 0), new(0.75f, 0.5f, 0.75f)), Field.Ellipsoid(new(0, 1.6f, 0), new(0.55f, 0.45f, 0.55f)),
            Field.Ellipsoid(new(0, 2.15f, 0), new(0.35f, 0.4f, 0.35f))), Palette.Leaf),
        (Field.Limb(new(0, 0, 0), 0.12f, new(0, 0.7f, 0), 0.1f), Palette.Brown));

    /// <summary>A tall leafy plant in a pot, as beside the desk.</summary>
    public static SceneObject PottedPlant(Color pot) => Group("Plant",
        Lathe(Paint.Glossy(pot), new(0.001f, 0), new(0.17f, 0), new(0.21f, 0.36f), new(0.23f, 0.4f), new(0.2f, 0.42f)),
        Cylinder(0.19f, 0.03f, Palette.Brown).At(0, 0.41f, 0),
        Model("Fronds", Fronds).At(0, 0.4f, 0));

    /// <summary>A round flowering bush in a low planter.</summary>
    public static SceneObject FlowerPot(Color pot) => Group("Flower pot",
        Cylinder(0.28f, 0.3f, Paint.Glossy(pot)).At(0, 0.15f, 0),
        Model("Bush", Bush).At(0, 0.22f, 0));

    public static SceneObject Tree() => Model("Tree", Crown);

    public static SceneObject Pine() => Model("Pine", Fir);

    /// <summary>
    /// Takes i from 0 to 6; the last frond stands upright in the middle of the six leaning ones.
    /// </summary>
    private static (Field, Color) Frond(int i)
    {
        float turn = i * 360f / 7 + 20;
        float lean = i == 6 ? 0 : 0.32f + 0.06f * (i % 3);
        var direction = new Vector3(Maths.Cos(turn) * lean, 1, Maths.Sin(turn) * lean);
        // The direction's height is 1, so this factor is the tip's height: 0.55 for even fronds,
        // 0.63 for odd.
        var tip = direction * (0.55f + 0.08f * (i % 2));
        // Raising the middle point by 0.05 bows the leaf above the straight line from root to tip.
        var leaf = Field.Strand((Vector3.Zero, 0.025f), (tip * 0.55f + new Vector3(0, 0.05f, 0), 0.07f), (tip, 0.012f)).Scaled(new(1, 1, 1));
        return (leaf, i % 2 == 0 ? Palette.Leaf : Palette.Green);
    }
}
