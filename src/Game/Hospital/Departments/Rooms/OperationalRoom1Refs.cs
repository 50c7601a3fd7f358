namespace Bedside.Game;

/// <summary>The scene references of treatment room 1, with the lamp of its machine.</summary>
public sealed class OperationalRoom1Refs : OperationalDepartmentRefs
{
    public Light MachineLight = null!;
}
