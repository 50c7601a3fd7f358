/*
 * Reads row cells by zero-based column and turns failures into InvalidDataException messages that
 * count cells from 1. Typed readers go through Parse, which gets its cell from Text;
 * LoadDataUsingCSV then adds the line and section to the message.
 */
namespace Bedside.Game;

/// <summary>Typed access to the cells of one row. A cell that is missing or malformed is reported by its column.</summary>
internal static class MetaRow
{
    public static string Text(this string[] cells, int column) =>
        column < cells.Length ? cells[column] : throw new InvalidDataException($"cell {column + 1} is missing");

    public static int Int(this string[] cells, int column) => cells.Parse(column, Utility.ToInt, "a whole number");

    public static float Float(this string[] cells, int column) => cells.Parse(column, Utility.ToFloat, "a number");

    public static double Double(this string[] cells, int column) => cells.Parse(column, Utility.ToDouble, "a number");

    /// <summary>
    /// Only 1 is true; 0, 2 or -1 is false, and text that is no whole number throws.
    /// </summary>
    public static bool Flag(this string[] cells, int column) => cells.Int(column) == 1;

    /// <summary>
    /// One bad entry fails the whole cell: "1;x;3" gives no partial list.
    /// </summary>
    public static int[] List(this string[] cells, int column) =>
        cells.Parse(column, cell => Array.ConvertAll(cell.Split(';'), Utility.ToInt), "a list of whole numbers");

    /// <summary>
    /// Only format and overflow errors are translated; other exceptions pass through unchanged.
    /// </summary>
    private static T Parse<T>(this string[] cells, int column, Func<string, T> parse, string kind)
    {
        var cell = cells.Text(column);
        try
        {
            return parse(cell);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new InvalidDataException($"cell {column + 1} (\"{cell}\") is not {kind}", error);
        }
    }
}
