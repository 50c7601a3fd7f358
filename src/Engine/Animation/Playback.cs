/*
 * Counts passes through a layer's clip and derives the phase and the due events from that count.
 * Enter sets it, Advance moves it, and CallBack follows once the pose is written.
 */
namespace Bedside.Engine;

/// <summary>Where one layer of an animator is in its clip.</summary>
internal sealed class Playback
{
    private double _cycles;
    private double _calledUpTo;
    private bool _playsThrough;

    public AnimatorState? State { get; set; }

    public float Weight { get; set; } = 1;

    public float Phase => (float)(State?.Clip?.Loops == true ? _cycles - Math.Floor(_cycles) : Math.Clamp(_cycles, 0, 1));

    public bool IsPlayingThrough => _playsThrough && _cycles < 1 && State is not null;

    /// <summary>
    /// The mark starts just short of the phase, so that an event exactly there still runs.
    /// </summary>
    public void Enter(AnimatorState state, float phase, bool playsThrough) =>
        (State, _cycles, _calledUpTo, _playsThrough) = (state, phase, phase - 1e-9, playsThrough);

    public void Advance(float seconds) => _cycles += State?.Clip is { } clip ? seconds / Math.Max(clip.Seconds, Clock.Delta) : 0;

    /// <summary>Runs the clip's drivers, and the events passed since the last call.</summary>
    public void CallBack(SceneObject owner)
    {
        if (State?.Clip is not { } clip)
        {
            return;
        }

        foreach (var driver in clip.Drivers)
        {
            driver(owner, Phase);
        }

        var (from, to) = (_calledUpTo, _cycles);
        // Stored before the calls, so that an event that enters another state keeps the mark Enter
        // sets.
        _calledUpTo = to;
        foreach (var (phase, call) in clip.Events)
        {
            // Going from 0.9 to 1.3, a looping clip's event at 0.25 runs, as floor(1.05) exceeds
            // floor(0.65).
            if (clip.Loops ? Math.Floor(to - phase) > Math.Floor(from - phase) : from < phase && phase <= to)
            {
                call(owner);
            }
        }
    }
}
