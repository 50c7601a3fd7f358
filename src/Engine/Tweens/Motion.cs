namespace Bedside.Engine;

/// <summary>A single tween. <c>begin</c> reads the start value and gives back what applies an eased progress.</summary>
internal sealed class Motion : Tween
{
    private Func<Action<float>?>? _begin;
    private Action<float>? _apply;

    public Motion(float seconds, Func<Action<float>?> begin) => (Duration, _begin) = (MathF.Max(seconds, 0), begin);

    private protected override void Show(double time, int loop)
    {
        if (_begin is not null)
        {
            (_apply, _begin) = (_begin(), null);
        }

        float t = time >= Duration ? 1 : time <= 0 ? 0 : (float)(time / Duration);
        float progress = Curve?.Invoke(t) ?? (Ease ?? Engine.Ease.OutQuad).At(t);
        _apply?.Invoke(LoopKind == LoopKind.Incremental ? loop + progress : progress);
    }
}
