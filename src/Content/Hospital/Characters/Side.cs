namespace Bedside.Content;

/// <summary>A person's right (+x) or left (-x), named as the bones are.</summary>
public readonly record struct Side(string Name, float X)
{
    public static readonly Side Right = new(nameof(Right), 1);
    public static readonly Side Left = new(nameof(Left), -1);

    public static readonly Side[] Both = [Right, Left];

    /// <summary>A point or direction moved to this side: given for the right, mirrored for the left.</summary>
    public Vector3 Of(Vector3 right) => right with { X = right.X * X };

    public override string ToString() => Name;
}
