namespace Bedside.Game;

/// <summary>The gold brush: its tip and the glitter it leaves.</summary>
public sealed class DentistGoldPlattingToolRefs : DentistBaseToolRefs
{
    public SceneObject Pointer = null!;
    public Particles bubbleParticles = null!;
}
