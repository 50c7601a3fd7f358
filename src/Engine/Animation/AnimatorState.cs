namespace Bedside.Engine;

/// <summary>A clip and when to play it. A state without a clip leaves the pose to the layers below.</summary>
public sealed record AnimatorState(Clip? Clip)
{
    public string Name { get; init; } = Clip?.Name ?? "";

    /// <summary>The state plays while this holds and no state before it in the layer does.</summary>
    public Func<Animator, bool>? When { get; init; }

    /// <summary>The trigger that plays the clip once through.</summary>
    public string? Trigger { get; init; }

    /// <summary>A clip that does not loop plays through once entered, before the conditions count again.</summary>
    public bool PlaysThrough { get; init; }

    /// <summary>The seconds of the cross-fade into this state.</summary>
    public float Fade { get; init; } = 0.2f;

    /// <summary>The state to put last: it plays whenever no other does.</summary>
    public static AnimatorState Otherwise(Clip? clip) => new(clip) { When = _ => true };

    public static AnimatorState WhenInt(string parameter, int value, Clip? clip) => new(clip) { When = animator => animator.GetInt(parameter) == value };

    public static AnimatorState WhenBool(string parameter, Clip? clip) => new(clip) { When = animator => animator.GetBool(parameter) };

    public static AnimatorState OnTrigger(string trigger, Clip clip) => new(clip) { Trigger = trigger };
}
