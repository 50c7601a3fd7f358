namespace Bedside.Engine;

/// <summary>
/// Layers of states. Each layer plays its first state whose condition holds, or stays as it is when none does;
/// a later layer overrides the properties that its clip animates.
/// </summary>
public sealed class AnimatorGraph : Asset
{
    private readonly Dictionary<Clip, int[]> _channelsOf = [];

    /// <summary>A graph of one layer.</summary>
    public AnimatorGraph(params AnimatorState[] states) : this(first: [states], rest: []) { }

    public AnimatorGraph(AnimatorState[] baseLayer, params AnimatorState[][] upperLayers) : this(first: [baseLayer], rest: upperLayers) { }

    private AnimatorGraph(AnimatorState[][] first, AnimatorState[][] rest)
    {
        Layers = [.. first, .. rest];
        var clips = Layers.SelectMany(layer => layer).Select(state => state.Clip).OfType<Clip>().Distinct().ToList();
        Channels = [.. clips.SelectMany(clip => clip.Tracks).Select(track => track.Channel).Distinct()];
        clips.ForEach(clip => _channelsOf[clip] = [.. clip.Tracks.Select(track => Array.IndexOf(Channels, track.Channel))]);
    }

    public AnimatorState[][] Layers { get; }

    internal Channel[] Channels { get; }

    /// <summary>A graph that just plays one clip.</summary>
    public static AnimatorGraph Playing(Clip clip) => new(AnimatorState.Otherwise(clip));

    internal int[] ChannelsOf(Clip clip) => _channelsOf[clip];
}
