namespace Bedside.Content;

/// <summary>The parts of a room that its own rules drive: a flashing lamp, a machine, a trigger, an ambulance.</summary>
public sealed record RoomSpecials
{
    /// <summary>The lamp that flashes while the room works.</summary>
    public Light? MachineLight { get; init; }

    /// <summary>The machine's animator, with the int "MovementState" or the bool "On".</summary>
    public Animator? MachineAnimator { get; init; }

    /// <summary>Where the machine's particles come out.</summary>
    public SceneObject? MachineParticles { get; init; }

    /// <summary>The box that the staff walk through to start the machine, with its notifier.</summary>
    public BoxCollider? AnimationTrigger { get; init; }

    public RoomCollisionNotifier? TriggerNotifier => AnimationTrigger?.Owner.Get<RoomCollisionNotifier>();

    public SceneObject? AmbulanceToMove { get; init; }

    /// <summary>The ambulance's way out to the street, by world positions.</summary>
    public SceneObject[] PointsForPathAnimation { get; init; } = [];

    public SceneObject? AmbulanceStopPoint { get; init; }
}
