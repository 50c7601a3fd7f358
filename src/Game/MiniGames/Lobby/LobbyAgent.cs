namespace Bedside.Game;

/// <summary>
/// A visitor that a navigation agent walks between a set of places, a new one every second, and that the player knocks
/// into the air. The lobbies keep it for scenes that want it; play does not set it walking.
/// </summary>
public abstract class LobbyAgent : Component
{
    private const float Lift = 10;

    public NavigationAgent NPC = null!;
    public Body RB = null!;
    public CapsuleCollider CapCollider = null!;
    public SceneObject[] Target = [];

    private SceneObject? _newPosition;

    public void MoveToTarget()
    {
        if (Target.Length == 0)
        {
            return;
        }

        _newPosition = Target[Rng.Range(0, Target.Length)];
        NPC.SetDestination(NPC.Owner.Position);
    }

    public IEnumerable<Wait> StartMoving()
    {
        MoveToTarget();
        while (true)
        {
            yield return Wait.Seconds(1);
            if (_newPosition is not null)
            {
                NPC.SetDestination(_newPosition.Position);
            }

            MoveToTarget();
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag != "Player")
        {
            return;
        }

        CapCollider.Enabled = false;
        NPC.UpdatePosition = false;
        RB.IsKinematic = false;
        RB.AddImpulse(Vector3.Up * Lift);
    }
}
