namespace Bedside.Game;

/// <summary>A red spot that pulses over a body part with bones to set.</summary>
public sealed class CTB_PainPointRefs : Component
{
    public CTB_PartType PartType { get; set; }

    public MeshRenderer RedSpotSpriteRenderer = null!;
}
