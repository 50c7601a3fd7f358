using static Bedside.Content.Greenery;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The therapy table: a broad wooden tray in a raised frame, dished towards the bowl of feelings in its middle, with the
/// catcher near the player's edge and a shelf of small things along it. Glass walls that nobody sees stand on the
/// frame, so that a ball flung too far rolls back instead of off.
/// </summary>
public static class FeelingsTable
{
    public const float Top = 0.74f;
    public const float Width = 1.9f;
    public const float Depth = 2.96f;

    /// <summary>The middle of the table's top, a little towards the player.</summary>
    public const float CentreZ = -0.04f;

    /// <summary>
    /// How far the invisible walls stand from the middle, across and along: inside what the table camera sees, so
    /// that no ball can rest out of sight. The near one leaves a shelf between it and the table's edge.
    /// </summary>
    public const float InnerHalfWidth = 0.9f;

    public const float InnerNear = -1.3f;
    public const float InnerFar = 1.32f;

    /// <summary>The middle of the tray, on the table's top.</summary>
    public static readonly Vector3 Tray = new(0, Top, 0.42f);

    /// <summary>
    /// The bowl's lip reaches as far as the heap is dropped from, corners of the drop included, so that every ball
    /// falls into the bowl.
    /// </summary>
    public const float TrayRadius = 0.84f;

    /// <summary>
    /// Outside the lip the tray rises towards the frame on every side, steeply enough that a ball let go anywhere on it
    /// rolls down into the bowl before it can come to rest: there is no flat, and no foot of a slope, for it to stop on.
    /// </summary>
    public const float OuterSlope = 0.2f;

    /// <summary>Where the catcher stands, on the heap's near side, so that a refused ball is thrown back over it.</summary>
    public const float CatcherZ = -0.96f;

    /// <summary>The catcher lies on the dished tray, on its slope.</summary>
    public static Vector3 Catcher => new(0, Top + SurfaceAt(0, CatcherZ), CatcherZ);

    /// <summary>How far the catcher leans back with the slope it stands on, in degrees about x.</summary>
    public static float CatcherTilt => MathF.Atan(OuterSlope) * 180 / MathF.PI;

    /// <summary>
    /// The lip rises higher than a resting ball, so that balls shouldered aside by the heap roll back down into the bowl
    /// instead of over it.
    /// </summary>
    private const float RimHeight = 0.26f;

    /// <summary>How far out from the bowl's middle the slope's boards reach: past the frame's farthest corner.</summary>
    private const float OuterReach = 2.1f;

    /// <summary>
    /// The bowl's floor is flat in the middle and rises gently out to the lip, and the lip more steeply, so that a big
    /// heap slides back towards the middle as it settles instead of spreading.
    /// </summary>
    private const float BowlFlat = 0.3f;

    private const float BowlTop = 0.5f;
    private const float BowlRise = 0.06f;
    private const int BowlPieces = 24;

    private const float WallHeight = 1.6f;

    /// <summary>The shelf at the player's edge stands a little above the tray's highest corner.</summary>
    private const float FrameHeight = 0.52f;

    /// <summary>How far a rail rises across its width above the dished top's edge.</summary>
    private const float RailRise = 0.03f;

    private static readonly Color Wood = Palette.Wood;

    /// <summary>
    /// The height of the tray's top above the table at a point of the table, outside the bowl's lip; inside it, a little
    /// below the bowl, which covers it.
    /// </summary>
    public static float SurfaceAt(float x, float z)
    {
        float r = new Vector2(x - Tray.X, z - Tray.Z).Length();
        if (r >= TrayRadius)
        {
            return RimHeight + OuterSlope * (r - TrayRadius);
        }

        float bowl = r <= BowlFlat ? 0.022f
            : r <= BowlTop ? Maths.Lerp(0.022f, BowlRise + 0.012f, (r - BowlFlat) / (BowlTop - BowlFlat))
            : Maths.Lerp(BowlRise + 0.012f, RimHeight, (r - BowlTop) / (TrayRadius - BowlTop));
        return bowl - 0.02f;
    }

    public static SceneObject Build() => Group("Table",
        RoundedBox(new(Width, 0.08f, Depth), Paint.Glossy(Wood), 0.04f).At(0, Top - 0.04f, CentreZ),
        Corners(Width - 0.24f, Depth - 0.3f, () => Cylinder(0.05f, Top - 0.08f, Paint.Glossy(Wood.Darker(0.2f))).At(0, (Top - 0.08f) / 2, 0)).At(0, 0, CentreZ),
        Solid("Table top", new(Width, 0.08f, Depth)).At(0, Top - 0.04f, CentreZ),
        Model("Dished top", DishedTop, Wood.Lighter(0.22f)).At(0, Top, 0),
        Frame().At(0, Top, 0),
        TrayOfFeelings().At(Tray.X, Tray.Y, Tray.Z),
        Shelf().At(0, Top + FrameHeight, (InnerNear + CentreZ - Depth / 2) / 2),
        Walls());

    /// <summary>The tray's top between the bowl and the frame, a fine sheet over the whole inside of the frame.</summary>
    private static readonly Mesh DishedTop = new(() => Solids.Sheet(72, 104, (u, v) =>
    {
        float x = (u - 0.5f) * 2 * InnerHalfWidth;
        float z = Maths.Lerp(InnerNear, InnerFar, v);
        return new(x, SurfaceAt(x, z), z);
    }));

    /// <summary>A round bowl with a soft rim, where the tray's slope comes down to meet it.</summary>
    private static SceneObject TrayOfFeelings() => Group("Tray",
        Cylinder(BowlFlat + 0.01f, 0.022f, Palette.Lilac.Lighter(0.45f)).At(0, 0.011f, 0),
        Lathe(Palette.Lilac.Lighter(0.3f), new(TrayRadius - 0.02f, RimHeight - 0.005f), new(BowlTop, BowlRise + 0.012f), new(BowlFlat, 0.022f)),
        Torus(TrayRadius, 0.022f, Paint.Glossy(Palette.Purple)).At(0, RimHeight - 0.012f, 0),
        Group("Bowl", Several(BowlPieces, i => Group("Slope",
            Slope(new(BowlFlat, 0), new(BowlTop, BowlRise)),
            Slope(new(BowlTop, BowlRise), new(TrayRadius, RimHeight)),
            Slope(new(TrayRadius, RimHeight), new(OuterReach, RimHeight + OuterSlope * (OuterReach - TrayRadius)))).Turned(0, i * 360f / BowlPieces, 0))));

    /// <summary>
    /// One piece of the bowl's rising floor, from one (radius, height) out to another, wide enough to leave no gap, and
    /// solid down into the table, so that there is no hollow under the slopes for a ball to get into.
    /// </summary>
    private static SceneObject Slope(Vector2 from, Vector2 to)
    {
        float thickness = MathF.Max(from.Y, to.Y) + 0.06f;
        var run = to - from;
        float angle = MathF.Atan2(run.Y, run.X) * 180 / MathF.PI;
        float width = 2 * MathF.PI * MathF.Max(from.X, to.X) / BowlPieces * 1.1f;
        var down = new Vector2(MathF.Sin(angle * MathF.PI / 180), -MathF.Cos(angle * MathF.PI / 180)) * thickness / 2;
        return Solid("Slope piece", new(width, thickness, run.Length()))
            .Turned(-angle, 0, 0).At(0, (from.Y + to.Y) / 2 + down.Y, (from.X + to.X) / 2 + down.X);
    }

    /// <summary>
    /// The wooden frame round the dished top: along the far edge and the sides a rail that follows the top's rise, so that
    /// it stays low where the patient and the nurse sit behind it; along the player's edge a shelf as high as the top's
    /// highest corner.
    /// </summary>
    private static SceneObject Frame()
    {
        float nearEdge = CentreZ - Depth / 2;
        float farEdge = CentreZ + Depth / 2;
        var paint = Paint.Glossy(Wood.Darker(0.08f));
        return Group("Frame",
            Model("Far rail", Rail(-Width / 2, Width / 2, InnerFar, farEdge, farEdge - InnerFar, (x, _) => (x, InnerFar)), paint),
            Model("Left rail", Rail(-Width / 2, -InnerHalfWidth, InnerNear, InnerFar, Width / 2 - InnerHalfWidth, (_, z) => (-InnerHalfWidth, z)), paint),
            Model("Right rail", Rail(InnerHalfWidth, Width / 2, InnerNear, InnerFar, Width / 2 - InnerHalfWidth, (_, z) => (InnerHalfWidth, z)), paint),
            RoundedBox(new(Width, FrameHeight, InnerNear - nearEdge), paint, 0.02f).At(0, FrameHeight / 2, (InnerNear + nearEdge) / 2));
    }

    /// <summary>
    /// A rail's top over a rectangle of the table, from the dished top's edge, where it carries on the top's rise, up a
    /// little to its outer side; <paramref name="edge"/> gives the point on the top's edge beside a point of the rail.
    /// </summary>
    private static Mesh Rail(float x0, float x1, float z0, float z1, float width, Func<float, float, (float X, float Z)> edge) => new(() => Solids.Sheet(24, 24, (u, v) =>
    {
        float x = Maths.Lerp(x0, x1, u);
        float z = Maths.Lerp(z0, z1, v);
        var (ex, ez) = edge(x, z);
        float outward = new Vector2(x - ex, z - ez).Length();
        return new(x, SurfaceAt(ex, ez) + RailRise * outward / width, z);
    }));

    /// <summary>
    /// What stands on the shelf at the player's edge, clear of the drag: a box of tissues, a mug of tea, a jar of
    /// sweets and a little plant, with the name cards of the feelings propped between them.
    /// </summary>
    private static SceneObject Shelf() => Group("Shelf",
        Tissues().At(-0.62f, 0, 0),
        Mug(Palette.Coral).At(-0.34f, 0, 0),
        FeelingCards().At(0.0f, 0, 0.01f),
        Group("Sweets", Cylinder(0.055f, 0.09f, Paint.Glossy(Palette.Ice.WithAlpha(0.8f))).At(0, 0.045f, 0),
            Several(5, i => Sphere(0.02f, Paint.Glossy(EmotionFaces.ColorOf((EmotionType)i))).At(-0.025f + i % 3 * 0.025f, 0.03f + i / 3 * 0.03f, 0.01f * (i % 2))),
            Cylinder(0.06f, 0.015f, Paint.Glossy(Palette.Purple)).At(0, 0.097f, 0)).At(0.36f, 0, 0),
        PottedPlant(Palette.Teal).Scaled(0.32f).At(0.66f, 0, 0));

    /// <summary>A box of tissues with one drawn up out of its slot.</summary>
    private static SceneObject Tissues() => Group("Tissues",
        RoundedBox(new(0.2f, 0.09f, 0.11f), Paint.Glossy(Palette.Sky), 0.015f).At(0, 0.045f, 0),
        RoundedBox(new(0.1f, 0.004f, 0.03f), Palette.Ink.Lighter(0.4f), 0.002f).At(0, 0.091f, 0),
        Ellipsoid(new(0.05f, 0.05f, 0.012f), Palette.White).At(0, 0.12f, 0).Turned(0, 0, 12));

    private static SceneObject Mug(Color color) => Group("Mug",
        Cylinder(0.045f, 0.1f, Paint.Glossy(color)).At(0, 0.05f, 0),
        Cylinder(0.038f, 0.004f, Palette.Wood.Darker(0.35f)).At(0, 0.092f, 0),
        Torus(0.028f, 0.009f, Paint.Glossy(color)).Turned(0, 0, 90).At(0.05f, 0.05f, 0));

    /// <summary>A fan of small cards, each with a feeling's face, the labels that the catcher's badge is one of.</summary>
    private static SceneObject FeelingCards() => Group("Feeling cards",
        Several(3, i => Group("Card",
            RoundedBox(new(0.11f, 0.006f, 0.14f), Palette.White, 0.006f).At(0, 0.003f, 0),
            Quad(new(0.085f, 0.085f), new Material { Name = "Card face", Color = Palette.White, Texture = EmotionFaces.Badge((EmotionType)(i * 2 + 1)), TextureIsDecal = true })
                .At(0, 0.0075f, 0.012f).Turned(90, 0, 0))
            .At(-0.1f + i * 0.1f, 0.004f * i, 0).Turned(0, -14 + i * 14, 0)));

    /// <summary>Invisible walls on the frame and a floor below, out of the finger's way.</summary>
    private static SceneObject Walls()
    {
        const float y = Top + WallHeight / 2;
        var walls = Group("Walls",
            Solid("Far wall", new(Width, WallHeight, 0.1f)).At(0, y, InnerFar + 0.05f),
            Solid("Near wall", new(Width, WallHeight, 0.1f)).At(0, y, InnerNear - 0.05f),
            Solid("Left wall", new(0.1f, WallHeight, Depth)).At(-InnerHalfWidth - 0.05f, y, CentreZ),
            Solid("Right wall", new(0.1f, WallHeight, Depth)).At(InnerHalfWidth + 0.05f, y, CentreZ),
            Solid("Floor", new(8, 0.1f, 8)).At(0, -0.05f, 0));
        return walls.OnLayer(EmotionsSortGameplayController.UnpickableLayer);
    }

    private static SceneObject Solid(string name, Vector3 size) => new SceneObject(name).With(new BoxCollider { Size = size });
}
