namespace Bedside.Game;

/// <summary>The strength of a haptic pulse.</summary>
public enum ImpactFeedback
{
    Light,
    Medium,
    Heavy,
}
