namespace Bedside.Game;

/// <summary>The gold layouts of the levels.</summary>
public static class DentistLevelsController
{
    /// <summary>The layout of that number, from 1; any other number, as every row of the table has, draws one at random.</summary>
    public static DentistGoldToothLevelData GenerateGoldToothData(int levelNumber)
    {
        var layouts = Configs.DentistGameConfigs.GoldToothLevels;
        int index = levelNumber - 1;
        return index >= 0 && index < layouts.Length ? layouts[index] : layouts[Rng.Range(0, layouts.Length)];
    }
}
