namespace Bedside.Engine;

/// <summary>A channel's values over a clip, sampled once from the function that describes them.</summary>
internal sealed class Track(Channel channel, Func<float, Vector4> valueAt, float seconds)
{
    public Channel Channel => channel;

    private Vector4[] Samples => field ??= Bake();

    /// <summary>Samples the channel now, if it has not been sampled yet.</summary>
    public void Prepare() => _ = Samples;

    public Vector4 At(float phase)
    {
        var samples = Samples;
        float along = phase * (samples.Length - 1);
        int index = (int)along;
        return index >= samples.Length - 1 ? samples[^1] : channel.Mix(samples[index], samples[index + 1], along - index);
    }

    private Vector4[] Bake()
    {
        int steps = Math.Max((int)Clock.StepsIn(seconds), 1);
        Vector4[] samples = [.. Enumerable.Range(0, steps + 1).Select(step => valueAt((float)step / steps))];
        return Array.TrueForAll(samples, sample => sample == samples[0]) ? [samples[0]] : samples;
    }
}
