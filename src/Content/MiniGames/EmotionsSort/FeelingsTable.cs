using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The therapy table: a broad wooden top with the tray of feelings in its middle and the catcher near the player's edge,
/// with glass walls that nobody sees round the top, so that a ball flung too far rolls back instead of off.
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
    /// that no ball can rest out of sight.
    /// </summary>
    public const float InnerHalfWidth = 0.9f;

    public const float InnerNear = -1.42f;
    public const float InnerFar = 1.32f;

    /// <summary>The middle of the tray, on the table's top.</summary>
    public static readonly Vector3 Tray = new(0, Top, 0.42f);

    /// <summary>Where the catcher stands, on the heap's near side, so that a refused ball is thrown back over it.</summary>
    public static readonly Vector3 Catcher = new(0, Top, -1.1f);

    /// <summary>
    /// The bowl's lip reaches as far as the heap is dropped from, corners of the drop included, so that every ball
    /// falls into the bowl and none lands on the bare table.
    /// </summary>
    public const float TrayRadius = 0.84f;

    /// <summary>
    /// The lip rises higher than a resting ball, so that balls shouldered aside by the heap roll back down into the bowl
    /// instead of over it onto the table. Outside it slopes down to the table with no upright face, so that a ball
    /// resting against it is lifted clear by the herding hop instead of being stopped by the lip.
    /// </summary>
    private const float RimHeight = 0.26f;

    /// <summary>Where the lip's outer slope meets the table.</summary>
    private const float SkirtRadius = 1.0f;

    /// <summary>
    /// The bowl's floor is flat in the middle and rises gently out to the lip, and the lip more steeply, so that a big
    /// heap slides back towards the middle as it settles instead of spreading.
    /// </summary>
    private const float BowlFlat = 0.3f;

    private const float BowlTop = 0.5f;
    private const float BowlRise = 0.06f;
    private const int BowlPieces = 24;

    private const float WallHeight = 1.6f;

    private static readonly Color Wood = Palette.Wood;

    public static SceneObject Build() => Group("Table",
        RoundedBox(new(Width, 0.08f, Depth), Paint.Glossy(Wood), 0.04f).At(0, Top - 0.04f, CentreZ),
        RoundedBox(new(Width - 0.16f, 0.012f, Depth - 0.16f), Wood.Lighter(0.18f), 0.006f).At(0, Top + 0.002f, CentreZ),
        Corners(Width - 0.24f, Depth - 0.3f, () => Cylinder(0.05f, Top - 0.08f, Paint.Glossy(Wood.Darker(0.2f))).At(0, (Top - 0.08f) / 2, 0)).At(0, 0, CentreZ),
        Solid("Table top", new(Width, 0.08f, Depth)).At(0, Top - 0.04f, CentreZ),
        TrayOfFeelings().At(Tray.X, Tray.Y, Tray.Z),
        Walls());

    /// <summary>A round bowl with a soft rim, lower than a herded ball hops.</summary>
    private static SceneObject TrayOfFeelings() => Group("Tray",
        Cylinder(BowlFlat + 0.01f, 0.022f, Palette.Lilac.Lighter(0.45f)).At(0, 0.011f, 0),
        Lathe(Palette.Lilac.Lighter(0.3f), new(TrayRadius - 0.02f, RimHeight - 0.005f), new(BowlTop, BowlRise + 0.012f), new(BowlFlat, 0.022f)),
        Lathe(Paint.Glossy(Palette.Purple.Lighter(0.2f)), new(SkirtRadius, 0.005f), new(TrayRadius + 0.02f, RimHeight - 0.005f)),
        Torus(TrayRadius, 0.028f, Paint.Glossy(Palette.Purple)).At(0, RimHeight - 0.01f, 0),
        Group("Bowl", Several(BowlPieces, i => Group("Slope",
            Slope(new(BowlFlat, 0), new(BowlTop, BowlRise)),
            Slope(new(BowlTop, BowlRise), new(TrayRadius, RimHeight)),
            Slope(new(TrayRadius, RimHeight), new(SkirtRadius, 0))).Turned(0, i * 360f / BowlPieces, 0))));

    /// <summary>One piece of the bowl's rising floor, from one (radius, height) out to another, wide enough to leave no gap.</summary>
    private static SceneObject Slope(Vector2 from, Vector2 to)
    {
        const float thickness = 0.02f;
        var run = to - from;
        float angle = MathF.Atan2(run.Y, run.X) * 180 / MathF.PI;
        float width = 2 * MathF.PI * MathF.Max(from.X, to.X) / BowlPieces * 1.1f;
        return Solid("Slope piece", new(width, thickness, run.Length()))
            .Turned(-angle, 0, 0).At(0, (from.Y + to.Y) / 2 - thickness / 2, (from.X + to.X) / 2);
    }

    /// <summary>Invisible walls round the top and a floor below, out of the finger's way.</summary>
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
