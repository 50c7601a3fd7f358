/*
 * Keeps one slot for each channel of the graph, at the same index, with the rest value read on
 * construction. In a step the animator adds its layers' clips from the bottom up, then calls
 * Apply, which writes the blend and readies the slots for the next step. BeginFade comes before
 * that write, as it reads the pose off the objects.
 */
namespace Bedside.Engine;

/// <summary>Blends clips into one pose and puts it on the objects. A cross-fade starts from the pose as it stood.</summary>
internal sealed class PoseMixer
{
    private readonly AnimatorGraph _graph;
    private readonly Slot[] _slots;
    private float _fadeLength;
    private float _fadeLeft;

    public PoseMixer(AnimatorGraph graph, SceneObject root)
    {
        _graph = graph;
        Dictionary<string, SceneObject> byName = new() { [Clip.Self] = root };
        // The first object of a name wins; a missing one leaves a slot without a target, which
        // Apply does not write.
        root.Descendants().Skip(1).ToList().ForEach(part => byName.TryAdd(part.Name, part));
        _slots = [.. graph.Channels.Select(channel => byName.TryGetValue(channel.Target, out var target)
            ? new Slot { Target = target, Rest = channel.Read(target) }
            : default)];
    }

    public void BeginFade(float seconds)
    {
        (_fadeLength, _fadeLeft) = (seconds, seconds);
        for (int i = 0; i < _slots.Length; i++)
        {
            _slots[i].FadeFrom = _slots[i].Target is { } target ? _graph.Channels[i].Read(target) : default;
        }
    }

    public void Add(Clip clip, float phase, float weight)
    {
        var channels = _graph.ChannelsOf(clip);
        for (int i = 0; i < channels.Length; i++)
        {
            ref var slot = ref _slots[channels[i]];
            var track = clip.Tracks[i];
            // A partial weight mixes over what lower layers gave, or over rest: weight 0.25 from 0
            // to 4 gives 1.
            slot.Value = weight >= 1 ? track.At(phase) : track.Channel.Mix(slot.IsDriven ? slot.Value : slot.Rest, track.At(phase), weight);
            slot.IsDriven = true;
        }
    }

    /// <summary>Writes the pose. What no clip animates any more fades back to rest and is then left alone.</summary>
    public void Apply(float seconds)
    {
        _fadeLeft = MathF.Max(_fadeLeft - seconds, 0);
        // A finished or zero-length fade counts as 1, so a length of 0 never reaches SmoothStep.
        float fade = _fadeLeft > 0 ? Maths.SmoothStep(_fadeLength, 0, _fadeLeft) : 1;
        for (int i = 0; i < _slots.Length; i++)
        {
            ref var slot = ref _slots[i];
            if (slot.Target is not null && (slot.IsDriven || slot.IsAway))
            {
                var (channel, value) = (_graph.Channels[i], slot.IsDriven ? slot.Value : slot.Rest);
                channel.Write(slot.Target, fade < 1 ? channel.Mix(slot.FadeFrom, value, fade) : value);
                // Stays set through the fade back, so that the step that completes it still writes
                // rest once.
                slot.IsAway = slot.IsDriven || fade < 1;
            }

            slot.IsDriven = false;
        }
    }

    private struct Slot
    {
        public SceneObject? Target;
        public Vector4 Rest;
        public Vector4 Value;
        public Vector4 FadeFrom;
        public bool IsDriven;
        public bool IsAway;
    }
}
