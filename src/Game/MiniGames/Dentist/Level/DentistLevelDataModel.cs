namespace Bedside.Game;

/// <summary>A level of the dentist game.</summary>
public class DentistLevelDataModel() : BaseLevelDataModel(MiniGameNames.Dentist)
{
    /// <summary>The level's tools, in play order.</summary>
    public int[] Tools = [];
    public int CavityTeethCount;
    public int BrokenTeethCount;
    public int FancyTeethCount;
    public int GoldTeethLevel;
}
