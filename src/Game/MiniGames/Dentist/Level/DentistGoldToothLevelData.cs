namespace Bedside.Game;

/// <summary>Which teeth get a gold plate: positions in the enabled-teeth list.</summary>
public sealed class DentistGoldToothLevelData
{
    public int[] toothIndices = [];
}
