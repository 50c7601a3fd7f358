namespace Bedside.Game;

/// <summary>The drill: the tip it drills from and the dust it throws.</summary>
public sealed class DentistCavityRemoverToolRefs : DentistBaseToolRefs
{
    public SceneObject CavityRemovalPoint = null!;
    public Particles CavityRemovalParticle = null!;
}
