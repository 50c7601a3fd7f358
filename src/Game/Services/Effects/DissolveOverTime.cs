namespace Bedside.Game;

/// <summary>Dissolves a surface and brings it back, over and over.</summary>
public sealed class DissolveOverTime : MaterialOverTime
{
    public const string CutoffProperty = "_Cutoff";

    public float speed = 0.5f;
    public float t;

    protected override string Property => CutoffProperty;

    /// <summary>From -1 to 1.</summary>
    protected override float ValueAt => MathF.Sin(t * speed);

    protected override void Advance(float seconds) => t += seconds;
}
