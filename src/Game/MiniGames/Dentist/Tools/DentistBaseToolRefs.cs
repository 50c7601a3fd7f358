namespace Bedside.Game;

/// <summary>What every tool has: the movement that keeps it orbiting the mouth with the camera.</summary>
public class DentistBaseToolRefs : Component
{
    public DentistToolMovementController ToolMovement = null!;
}
