namespace Bedside.Game;

/// <summary>Picks the VIP level to play: the tuned ones in order, then gold plating on a random layout for ever.</summary>
public sealed class DentistVipLevelController
{
    public const int GoldPlatingTool = 4;

    private static DentistGameConfig Config => Configs.DentistGameConfigs;

    public DentistVipLevelDataModel CurrentLevelModel
    {
        get
        {
            int number = DentistVipLevelState.LevelNumber;
            return number >= 1 && number <= Config.VipLevels.Length ? Config.VipLevels[number - 1] : GenerateVipLevel();
        }
    }

    public void LevelCompleted() => DentistVipLevelState.LevelNumber++;

    public static DentistVipLevelDataModel GenerateVipLevel() => new()
    {
        Tools = [GoldPlatingTool],
        GoldTeethLevel = (int)MathF.Ceiling(Rng.Range(1f, 4f)),
    };
}
