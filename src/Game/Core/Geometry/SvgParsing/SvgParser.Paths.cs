/*
 * Turns path data into one polyline. GeneratePath cuts the text into commands, Follow appends the
 * points of each in order, Flatten samples curves through BSpline, and WithoutRepeats cleans the
 * finished list. H, V and C start from the last point added, so a command that adds a point, such
 * as M, must come before them.
 */
using System.Text.RegularExpressions;
using Bedside.Game.SvgParsing.Data;

namespace Bedside.Game.SvgParsing;

// Only the absolute commands M, L, H, V, C and Z act; the others are passed over.
public static partial class SvgParser
{
    private const float SamePointDistance = 0.00001f;

    public static Data.Path GeneratePath(string pathString, float pointsPerUnit)
    {
        // Empty pieces are dropped because SvgCommand.Parse reads the first character.
        var commands = BeforeLetters().Split(pathString).Where(piece => piece != "").Select(SvgCommand.Parse).ToList();
        var path = new Data.Path();
        for (var i = 0; i < commands.Count; i++)
        {
            // In a run of the same letter, H or V, only the last acts: "H5H9" adds just the point
            // at x = 9.
            var isOverridden = commands[i].Command is 'H' or 'V' && commands.ElementAtOrDefault(i + 1)?.Command == commands[i].Command;
            if (!isOverridden)
            {
                Follow(commands[i], path, pointsPerUnit);
            }
        }

        // This runs after all commands because each flattened curve begins by repeating the point
        // before it. It needs at least one point, since it reads the last one.
        path.Points = WithoutRepeats(path.Points);
        return path;
    }

    private static void Follow(SvgCommand command, Data.Path path, float pointsPerUnit)
    {
        var (letter, numbers) = command;
        var points = path.Points;
        path.IsClosed |= letter == 'Z';
        points.AddRange(letter switch
        {
            'M' or 'L' => [new Vector2(numbers[0], numbers[1])],
            'H' => [points[^1] with { X = numbers[0] }],
            'V' => [points[^1] with { Y = numbers[0] }],
            'C' => Flatten(points[^1], numbers, pointsPerUnit),
            _ => [],
        });
    }

    private static Vector2[] Flatten(Vector2 from, float[] numbers, float pointsPerUnit)
    {
        var curve = new BSpline(new Vector3(from, 0), Point(0), Point(2), Point(4));
        // The sample count follows the length: 4.2 units at 10 points per unit give 42 positions.
        // The minimum of 3 keeps a middle point on short curves and keeps EvaluatePositions from
        // dividing by zero.
        var positions = new Vector3[Math.Max(3, (int)MathF.Round(curve.Length * pointsPerUnit))];
        curve.EvaluatePositions(positions);
        return Array.ConvertAll(positions, position => new Vector2(position.X, position.Y));

        Vector3 Point(int index) => new(numbers[index], numbers[index + 1], 0);
    }

    // The first point is compared with the last, so a closed outline keeps only one of the two.
    private static List<Vector2> WithoutRepeats(List<Vector2> points) =>
    [
        .. points.Zip(points.Prepend(points[^1]))
            .Where(pair => Vector2.DistanceSquared(pair.First, pair.Second) >= SamePointDistance * SamePointDistance)
            .Select(pair => pair.First),
    ];

    /// <summary>
    /// The lookahead consumes nothing, so each letter stays at the head of its piece: "M0,0L5,5"
    /// gives "M0,0" and "L5,5".
    /// </summary>
    [GeneratedRegex("(?=[A-Za-z])")]
    private static partial Regex BeforeLetters();
}
