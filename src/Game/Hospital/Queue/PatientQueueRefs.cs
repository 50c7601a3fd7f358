namespace Bedside.Game;

/// <summary>The scene references of the queue.</summary>
public sealed class PatientQueueRefs : Component
{
    /// <summary>The queue's space: the desk is at its origin and the line runs along -x.</summary>
    public SceneObject PatientContainer = null!;

    /// <summary>The way in through the main door, by local positions.</summary>
    public List<SceneObject> PatientMoveInPoints = [];
}
