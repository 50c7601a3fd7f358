namespace Bedside.Content;

/// <summary>
/// The skeleton's glow mask: a four by four grid of cells over its texture coordinates, one cell for each bone that a
/// level can put out of place and the last for every bone that never glows.
/// </summary>
public static class BoneCells
{
    public const int Across = 4;
    public const float Size = 1f / Across;
    public const int Plain = Across * Across - 1;

    public static Vector2 Corner(int cell) => new(cell % Across * Size, cell / Across * Size);

    public static Vector2 Middle(int cell) => Corner(cell) + new Vector2(Size / 2);

    public static BoneUvCell[] Table => [.. Enum.GetValues<CTB_BoneType>().Select(bone => new BoneUvCell(bone, Corner((int)bone)))];
}
