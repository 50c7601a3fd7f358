namespace Bedside.Engine;

/// <summary>
/// Plays a graph's clips on the objects below it, as its parameters say. Parameters and layer weights survive hiding
/// and can be set while hidden; the clips start afresh each time it is enabled.
/// </summary>
public sealed class Animator : Component
{
    [Copied] private readonly List<(string Name, int Value)> _parameters = [];

    private Playback[]? _layers;
    private PoseMixer? _mixer;

    /// <summary>The states and clips. A new graph starts its layers afresh; the parameters are kept.</summary>
    public AnimatorGraph Graph
    {
        get;
        set => (field, _layers, _mixer) = (value, null, null);
    } = new();

    public float Speed { get; set; } = 1;

    /// <summary>Where in their cycle looping clips begin, so that a crowd does not move in step.</summary>
    public float CycleOffset { get; set; }

    private Playback[] Layers => _layers ??= [.. Graph.Layers.Select(_ => new Playback())];

    private PoseMixer Mixer => _mixer ??= new PoseMixer(Graph, Owner);

    public int GetInt(string name) => IndexOf(name) is >= 0 and var index ? _parameters[index].Value : 0;

    public void SetInt(string name, int value)
    {
        if (IndexOf(name) is >= 0 and var index)
        {
            _parameters[index] = (name, value);
        }
        else
        {
            _parameters.Add((name, value));
        }
    }

    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    /// <summary>Stays set until a state takes it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void SetLayerWeight(int layer, float weight) => Layers[layer].Weight = weight;

    /// <summary>The name of the state that a layer is playing.</summary>
    public string? StateName(int layer = 0) => Layers[layer].State?.Name;

    /// <summary>Cuts to the start of a state. A clip that does not loop plays through before the conditions count again.</summary>
    public void Play(string state, int layer = 0, float phase = 0)
    {
        var found = Array.Find(Graph.Layers[layer], candidate => candidate.Name == state)
            ?? throw new ArgumentException($"{this} has no state \"{state}\".");
        Layers[layer].Enter(found, phase, playsThrough: found.Clip is { Loops: false });
        Mixer.BeginFade(0);
    }

    /// <summary>Back to how it was authored, for a pooled object that is handed out again.</summary>
    public void ResetParameters()
    {
        _parameters.Clear();
        Speed = 1;
        Array.ForEach(Layers, layer => (layer.State, layer.Weight) = (null, 1));
    }

    /// <summary>Advances by a time and poses the objects, enabled or not. With 0 it shows the present state at once.</summary>
    public void Advance(float seconds)
    {
        for (int i = 0; i < Layers.Length; i++)
        {
            var layer = Layers[i];
            ChooseState(layer, Graph.Layers[i]);
            layer.Advance(seconds * Speed);
            if (layer is { State.Clip: { } clip, Weight: > 0 })
            {
                Mixer.Add(clip, layer.Phase, layer.Weight);
            }
        }

        Mixer.Apply(seconds);
        foreach (var layer in Layers)
        {
            layer.CallBack(Owner);
        }
    }

    protected internal override void OnAnimate() => Advance(Clock.Delta);

    protected internal override void OnDisable()
    {
        Array.ForEach(Layers, static layer => layer.State = null);
        Mixer.BeginFade(0);
    }

    private int IndexOf(string name)
    {
        int index = _parameters.Count - 1;
        while (index >= 0 && _parameters[index].Name != name)
        {
            index--;
        }

        return index;
    }

    private void ChooseState(Playback layer, AnimatorState[] states)
    {
        foreach (var state in states)
        {
            if (state.Trigger is { } trigger && GetBool(trigger))
            {
                SetBool(trigger, false);
                Enter(layer, state);
                return;
            }
        }

        foreach (var state in layer.IsPlayingThrough ? [] : states)
        {
            if (state.When?.Invoke(this) == true)
            {
                if (!ReferenceEquals(state, layer.State))
                {
                    Enter(layer, state);
                }

                return;
            }
        }
    }

    private void Enter(Playback layer, AnimatorState state)
    {
        // The first state after enabling has nothing to fade from.
        if (layer.State is not null)
        {
            Mixer.BeginFade(state.Fade);
        }

        bool triggered = state.Trigger is not null;
        layer.Enter(state, state.Clip is { Loops: true } && !triggered ? CycleOffset : 0, playsThrough: triggered || state.PlaysThrough);
    }
}
