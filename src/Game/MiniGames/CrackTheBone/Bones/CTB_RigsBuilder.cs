namespace Bedside.Game;

/// <summary>The patient's rig layers. While they are on, the limbs follow their bones; off, the animation has them.</summary>
public sealed class CTB_RigsBuilder : Component
{
    public List<CTB_RigLayer> Layers = [];
}
