namespace Bedside.Engine;

/// <summary>
/// An animation, described as functions of its phase from 0 to 1 (see <see cref="Keys"/>). A track names an object
/// below the animator, or <see cref="Self"/>; a track whose object is missing is ignored.
/// </summary>
public sealed class Clip : Asset
{
    /// <summary>The target that stands for the animator's own object.</summary>
    public const string Self = "";

    public Clip(string name, float seconds, bool loops = false) => (Name, Seconds, Loops) = (name, seconds, loops);

    public float Seconds { get; }

    public bool Loops { get; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float Phase, Action<SceneObject> Call)> Events { get; } = [];

    internal List<Action<SceneObject, float>> Drivers { get; } = [];

    public Clip Position(string target, Func<float, Vector3> local) => With(target, Channel.Property.Position, t => local(t).AsVector4());

    public Clip Rotation(string target, Func<float, Quaternion> local) => With(target, Channel.Property.Rotation, t => local(t).AsVector4());

    public Clip Rotation(string target, Func<float, Vector3> eulerAngles) => Rotation(target, t => Quaternion.Euler(eulerAngles(t)));

    public Clip Scale(string target, Func<float, Vector3> local) => With(target, Channel.Property.Scale, t => local(t).AsVector4());

    /// <summary>Animates anything else, without blending: called every step with the animator's object and the phase.</summary>
    public Clip Drive(Action<SceneObject, float> apply)
    {
        Drivers.Add(apply);
        return this;
    }

    /// <summary>Calls back with the animator's object each time the clip reaches a phase.</summary>
    public Clip Event(float phase, Action<SceneObject> call)
    {
        Events.Add((phase, call));
        return this;
    }

    /// <summary>
    /// Samples every track now instead of on its first use. It is safe on any thread, so a clip can be readied in the
    /// background while the game loads; a track sampled twice at once gives the same values either way.
    /// </summary>
    public void Bake()
    {
        foreach (var track in Tracks)
        {
            track.Prepare();
        }
    }

    private Clip With(string target, Channel.Property kind, Func<float, Vector4> valueAt)
    {
        Tracks.Add(new Track(new Channel(target, kind), valueAt, Seconds));
        return this;
    }
}
