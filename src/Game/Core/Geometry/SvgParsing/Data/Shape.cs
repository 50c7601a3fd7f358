namespace Bedside.Game.SvgParsing.Data;

/// <summary>The paint that every shape of a drawing has.</summary>
public abstract class Shape
{
    /// <summary>The fill as eight hexadecimal digits, alpha last.</summary>
    public string HTMLFillColor = "";
    public string Id = "";
    public bool HasStroke;
    public float StrokeWidth;
    public bool HasFill;
    public Color FillColor;
    public Color StrokeColor;
}
