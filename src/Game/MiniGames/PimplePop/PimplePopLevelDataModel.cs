namespace Bedside.Game;

/// <summary>A level of the skin-care game.</summary>
public sealed class PimplePopLevelDataModel() : BaseLevelDataModel(MiniGameNames.PimplePop)
{
    public int MinPimples;
    public int MaxPimples;
    public bool HasFaceMaskStep;
}
