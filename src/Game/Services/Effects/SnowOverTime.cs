namespace Bedside.Game;

/// <summary>Lets snow settle on a surface and melt again, over and over.</summary>
public sealed class SnowOverTime : MaterialOverTime
{
    public const string AmountProperty = "_SnowAmount";

    public float speed = 0.6f;
    public float totalTime;

    protected override string Property => AmountProperty;

    /// <summary>From 0 to 1.</summary>
    protected override float ValueAt => (MathF.Sin(totalTime * speed) + 1) * 0.5f;

    protected override void OnStart()
    {
        base.OnStart();

        // Three quarters of a turn: the surface starts bare.
        totalTime = 1 / speed * 4.71f;
    }

    protected override void Advance(float seconds) => totalTime += seconds;
}
