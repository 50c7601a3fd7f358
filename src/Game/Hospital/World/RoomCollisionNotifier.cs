namespace Bedside.Game;

/// <summary>Passes on the contacts of the collider beside it, whoever makes them. The rooms' machines start this way.</summary>
public sealed class RoomCollisionNotifier : Component
{
    public Action? TriggerEnter;
    public Action? TriggerExit;
    public Action? CollisionEnter;
    public Action? CollisionExit;

    protected override void OnTriggerEnter(Collider other) => TriggerEnter?.Invoke();

    protected override void OnTriggerExit(Collider other) => TriggerExit?.Invoke();

    protected override void OnCollisionEnter(Collision collision) => CollisionEnter?.Invoke();

    protected override void OnCollisionExit(Collision collision) => CollisionExit?.Invoke();
}
