namespace Bedside.Game;

/// <summary>The filler: the nozzle it fills from and its bubbles.</summary>
public sealed class DentistCavityFillerToolRefs : DentistBaseToolRefs
{
    public SceneObject CavityFillPointer = null!;
    public Particles bubbleParticles = null!;
}
