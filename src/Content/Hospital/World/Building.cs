using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The shell of the hospital: the walls that sink for the world view, the main door that slides open, the floor of
/// the reception and the lawn round it all.
/// </summary>
public static class Building
{
    /// <summary>How far above the floor a rug lies so that it covers the raised tiles of <see cref="Checks"/> rather than showing through them.</summary>
    public const float OnTiles = 0.03f;

    public static readonly Color WallColor = Palette.Mint.Lighter(0.55f);
    public static readonly Color WallTrim = Palette.Teal;

    /// <summary>Every wall of the plan, pivoted at the floor so that only their height changes with the view.</summary>
    public static SceneObject Walls(SceneObject door, IEnumerable<SceneObject> linings)
    {
        var (min, max) = Plan.Building;
        List<SceneObject> walls =
        [
            // The west front, with the main door in the middle and the ambulance bay open onto the street.
            Wall(new(-12, min.Y), new(-12, -1.6f)), Wall(new(-12, 1.6f), new(-12, 6.2f)),
            Wall(new(-12, 11.4f), new(-12, max.Y)),
            Wall(new(min.X, min.Y), new(max.X, min.Y)), Wall(new(min.X, max.Y), new(max.X, max.Y)), Wall(new(max.X, min.Y), new(max.X, max.Y)),

            // Between the cells: four walls along the block, the flanks of the reception, and the rows of rooms.
            .. new[] { 6f, 12f, 18f, 24f }.Select(x => Wall(new(x, min.Y), new(x, max.Y))),
            Wall(new(0, 6), new(0, max.Y)), Wall(new(0, min.Y), new(0, -6)), Wall(new(-6, 6), new(-6, max.Y)),
            Wall(new(min.X, 6), new(max.X, 6)), Wall(new(min.X, -6), new(-8.5f, -6)), Wall(new(-6.5f, -6), new(max.X, -6)),
            Wall(new(6, 0), new(18, 0)), Wall(new(24, 0), new(max.X, 0)),
        ];
        return Group("WallContainer", [.. walls, .. linings, door, Decor()]).Merged();
    }

    /// <summary>A wall between two points of the floor, white above a coloured skirting and topped with a rail.</summary>
    public static SceneObject Wall(Vector2 from, Vector2 to)
    {
        var along = to - from;
        float length = along.Length() + Plan.WallThickness;
        var turn = MathF.Atan2(along.X, along.Y) * Maths.ToDegrees;
        return Group("Wall",
            Box(new(Plan.WallThickness, Plan.WallHeight, length), WallColor).At(0, Plan.WallHeight / 2, 0),
            Box(new(Plan.WallThickness + 0.04f, 0.35f, length), WallTrim).At(0, 0.175f, 0),
            RoundedBox(new(Plan.WallThickness + 0.08f, 0.1f, length + 0.02f), WallTrim.Darker(0.1f), 0.03f).At(0, Plan.WallHeight, 0))
            .At(new Vector3((from.X + to.X) / 2, 0, (from.Y + to.Y) / 2)).Turned(0, turn);
    }

    /// <summary>
    /// Panels of a room's own colour on the insides of its walls, with a stripe at hand height, so that every room shows
    /// its colour from the desk and from above. The sides named in <paramref name="open"/> are left bare.
    /// </summary>
    public static SceneObject Lining(Vector3 centre, Vector2 size, Color color, params Heading[] open)
    {
        float inset = Plan.WallThickness / 2 + 0.012f;
        var (x, z) = (size.X / 2 - inset, size.Y / 2 - inset);
        (Heading Side, Vector3 Place, float Length, float Turn)[] sides =
            [(Heading.West, new(-x, 0, 0), size.Y, 0), (Heading.East, new(x, 0, 0), size.Y, 0), (Heading.South, new(0, 0, -z), size.X, 90), (Heading.North, new(0, 0, z), size.X, 90)];
        return Group("Lining", sides.Where(side => !open.Contains(side.Side)).Select(side => Group("Panel",
            Box(new(0.02f, 1.0f, side.Length - 0.24f), color.Lighter(0.45f)).At(0, 0.85f, 0),
            Box(new(0.03f, 0.12f, side.Length - 0.24f), color).At(0, 1.38f, 0)).At(side.Place).Turned(0, side.Turn))).At(centre);
    }

    /// <summary>Two glass panels in a frame that slide apart while "Open" holds.</summary>
    public static SceneObject MainDoor(out Animator animator)
    {
        const float Shut = 0.75f;
        const float Apart = 2.1f;
        var open = new Clip("Open", 1, loops: true).Position("Left", _ => new(0, 0, -Apart)).Position("Right", _ => new(0, 0, Apart));
        var shut = new Clip("Shut", 1, loops: true).Position("Left", _ => new(0, 0, -Shut)).Position("Right", _ => new(0, 0, Shut));
        var door = Group("MainDoor",
            Panel().Merged().Named("Left").At(0, 0, -Shut).Apart(),
            Panel().Merged().Named("Right").At(0, 0, Shut).Apart(),
            RoundedBox(new(0.3f, 0.3f, 3.6f), Paint.Glossy(Palette.Teal), 0.08f).At(0, 2.45f, 0),
            Furniture.CrossSign(1.1f, Palette.Green).Turned(0, 270).At(0.2f, 3.15f, 0));
        // The cross-fade between the two states is the slide.
        door.With(animator = new Animator { Graph = new AnimatorGraph(AnimatorState.WhenBool(WorldController.OpenParameter, open) with { Fade = 0.5f }, AnimatorState.Otherwise(shut) with { Fade = 0.5f }) });
        return door.At(Plan.MainDoor);
    }

    private static SceneObject Panel() => Group("Panel",
        RoundedBox(new(0.08f, 2.3f, 1.5f), Paint.Glass(Palette.Sky, 0.45f), 0.04f).At(0, 1.15f, 0),
        RoundedBox(new(0.12f, 2.3f, 0.08f), Paint.Glossy(Palette.White), 0.03f).At(0, 1.15f, -0.72f),
        RoundedBox(new(0.12f, 2.3f, 0.08f), Paint.Glossy(Palette.White), 0.03f).At(0, 1.15f, 0.72f),
        RoundedBox(new(0.12f, 0.08f, 1.5f), Paint.Glossy(Palette.White), 0.03f).At(0, 2.28f, 0),
        RoundedBox(new(0.12f, 0.08f, 1.5f), Paint.Glossy(Palette.White), 0.03f).At(0, 0.04f, 0));

    /// <summary>What hangs on the reception's walls and sinks with them: the welcome board, the clock and the posters.</summary>
    private static SceneObject Decor() => Group("Decor", Hung(
        Furniture.Poster("Hospital/Pictures/Welcome.svg", 1.6f, Palette.Blue).At(-11.86f, 1.6f, -3.6f).Turned(0, 270),
        Furniture.Poster("Hospital/Pictures/Heart.svg", 0.8f, Palette.Red).At(-11.86f, 1.5f, 3.6f).Turned(0, 270),
        Furniture.WallClock().At(-11.86f, 2.2f, 2.2f).Turned(0, 270),
        Furniture.Poster("Hospital/Pictures/Smile.svg", 0.7f, Palette.Purple).At(-5.5f, 1.5f, 5.86f),
        Furniture.Poster("Hospital/Pictures/Tooth.svg", 0.7f, Palette.Teal).At(-5.5f, 1.5f, -5.86f).Turned(0, 180)));

    /// <summary>
    /// Pieces that hang on a wall: each is drawn by itself rather than merged into the walls, so that it can sink with them
    /// for the view from above without being squashed.
    /// </summary>
    public static SceneObject[] Hung(params SceneObject[] pieces) => [.. pieces.Select(piece => piece.Merged().Apart().With(new WallDecor()))];

    /// <summary>The floors of the reception and of the upgrade rooms, and the grass, path and car park outside.</summary>
    public static SceneObject Grounds() => Group("Grounds",
        Box(new(140, 0.1f, 140), Palette.Lime.Darker(0.08f)).At(0, -0.07f, 0),
        Checks(Plan.Reception.Min, Plan.Reception.Max, Palette.White, Palette.Ice),
        Box(new(4.2f, 0.04f, 3.2f), Palette.Sand).At(-13.0f, 0.0f, 0),
        Box(new(1.2f, 0.02f, 2.2f), Palette.Red.Lighter(0.2f)).At(-11.3f, 0.04f, 0)).Merged();

    /// <summary>A checkerboard floor between two corners.</summary>
    public static SceneObject Checks(Vector2 min, Vector2 max, Color a, Color b, float tile = 1.5f)
    {
        int columns = (int)MathF.Round((max.X - min.X) / tile), rows = (int)MathF.Round((max.Y - min.Y) / tile);
        return Group("Checks",
            Box(new(max.X - min.X, 0.05f, max.Y - min.Y), a).At((min.X + max.X) / 2, 0.0f, (min.Y + max.Y) / 2),
            Several(columns * rows, i => (i % columns + i / columns) % 2 == 0
                ? Box(new(tile, 0.01f, tile), b).At(min.X + (i % columns + 0.5f) * tile, 0.03f, min.Y + (i / columns + 0.5f) * tile)
                : Group("Gap"))).Shadowless();
    }
}
