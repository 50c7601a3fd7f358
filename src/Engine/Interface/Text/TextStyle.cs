namespace Bedside.Engine;

/// <summary>How letters are dressed. The measures are shares of the letters' size, so that they shrink along with them.</summary>
public readonly record struct TextStyle
{
    /// <summary>How much thicker than the typeface the strokes are, which also rounds their corners.</summary>
    public float Weight { get; init; }

    public float Outline { get; init; }

    /// <summary>How far the drop shadow reaches below the outline.</summary>
    public float Shadow { get; init; }

    /// <summary>The colour of the outline and the shadow.</summary>
    public Color OutlineColor { get; init; }
}
