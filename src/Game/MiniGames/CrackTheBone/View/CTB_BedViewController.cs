namespace Bedside.Game;

/// <summary>Dresses the bed in its normal or its dark look.</summary>
public sealed class CTB_BedViewController : Component
{
    public CTB_BedViewRefs Refs = null!;
    public Material NormalBedMaterial = new();
    public Material BlackBedMaterial = new();

    public void ShowNormalView() => Refs.BedRenderer.Material = NormalBedMaterial;

    public void ShowBlackBedlView() => Refs.BedRenderer.Material = BlackBedMaterial;
}
