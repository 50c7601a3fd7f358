namespace Bedside.Game;

/// <summary>A tick that flies from where a step was done to the step bar and fills the step as it lands.</summary>
public static class StepTick
{
    public const float Delay = 0.2f;
    public const float Flight = 0.5f;

    /// <param name="from">Where it starts, in the space of the tick's parent.</param>
    public static void Fly(SceneObject tick, Vector3 from, LevelProgressHandler bar)
    {
        if (bar.currentIndex >= bar.Tiles.Count)
        {
            return;
        }

        var target = bar.CurrentTile.Owner.Position;
        tick.KillTweens();
        tick.LocalPosition = from;
        tick.Active = true;
        tick.TweenPosition(target, Flight).Eased(Ease.OutQuad).Delayed(Delay).OnComplete(() =>
        {
            tick.Active = false;
            bar.StepComplete();
        });
    }
}
