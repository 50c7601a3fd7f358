/*
 * Shapes each pet as one mesh out of simple solids, every entry pairing a shape with its own
 * colour. The meshes sit in static fields, so they are sculpted once and repeated calls to Dog or
 * Cat share them. Undersides lie just above y = 0, which lets the stretcher template lay both pets
 * on its bed by position alone.
 */
namespace Bedside.Content;

/// <summary>The pets that come in on a stretcher, lying curled up: a sandy dog with floppy ears and a grey cat. Each faces +z.</summary>
public static class Animals
{
    /// <summary>
    /// Body, head, muzzle, legs and tail melt into one sand-coloured skin; the ears and the ink
    /// parts stay separate entries to keep their colours. The muzzle ends at z = 0.41 + 0.08 =
    /// 0.49, where the nose is centred, so half of it shows.
    /// </summary>
    private static readonly Mesh DogMesh = Sculpture.Of(0.025f, 1800,
        (Field.Blend(0.06f,
            Field.Ellipsoid(new(0, 0.17f, -0.05f), new(0.17f, 0.14f, 0.3f)),
            Field.Ball(new(0, 0.3f, 0.28f), 0.13f),
            Field.Ellipsoid(new(0, 0.26f, 0.41f), new(0.07f, 0.06f, 0.08f)),
            Field.Limb(new(-0.1f, 0.07f, 0.1f), 0.05f, new(-0.1f, 0.05f, 0.3f), 0.045f),
            Field.Limb(new(0.1f, 0.07f, 0.1f), 0.05f, new(0.1f, 0.05f, 0.3f), 0.045f),
            Field.Limb(new(0, 0.2f, -0.33f), 0.04f, new(0.12f, 0.28f, -0.45f), 0.025f)), Palette.Sand),
        (Field.Ellipsoid(new(-0.12f, 0.3f, 0.25f), new(0.035f, 0.1f, 0.06f)), Palette.Brown),
        (Field.Ellipsoid(new(0.12f, 0.3f, 0.25f), new(0.035f, 0.1f, 0.06f)), Palette.Brown),
        (Field.Ball(new(0, 0.28f, 0.49f), 0.028f), Palette.Ink),
        (Field.Ball(new(-0.05f, 0.35f, 0.38f), 0.018f), Palette.Ink),
        (Field.Ball(new(0.05f, 0.35f, 0.38f), 0.018f), Palette.Ink));

    /// <summary>
    /// Unlike the dog's, the ears belong to the blend and share its grey. The tail strand starts
    /// behind the body and bends forward along the +x side, which makes the cat look curled up.
    /// </summary>
    private static readonly Mesh CatMesh = Sculpture.Of(0.022f, 1600,
        (Field.Blend(0.05f,
            Field.Ellipsoid(new(0, 0.14f, -0.04f), new(0.14f, 0.12f, 0.24f)),
            Field.Ball(new(0, 0.25f, 0.22f), 0.11f),
            Field.Limb(new(-0.06f, 0.3f, 0.22f), 0.035f, new(-0.08f, 0.39f, 0.2f), 0.01f),
            Field.Limb(new(0.06f, 0.3f, 0.22f), 0.035f, new(0.08f, 0.39f, 0.2f), 0.01f),
            Field.Strand((new(0.05f, 0.12f, -0.26f), 0.035f), (new(0.2f, 0.1f, -0.2f), 0.03f), (new(0.22f, 0.1f, 0.05f), 0.025f))), Palette.Slate.Lighter(0.35f)),
        (Field.Ball(new(0, 0.22f, 0.32f), 0.02f), Palette.Pink),
        (Field.Ball(new(-0.045f, 0.28f, 0.31f), 0.018f), Palette.Lime.Darker(0.2f)),
        (Field.Ball(new(0.045f, 0.28f, 0.31f), 0.018f), Palette.Lime.Darker(0.2f)));

    public static SceneObject Dog() => Shapes.Model("Dog", DogMesh);

    public static SceneObject Cat() => Shapes.Model("Cat", CatMesh);
}
