namespace Bedside.Game;

/// <summary>
/// Every tuning asset of the game. <see cref="ConfigsInjector"/> fills each field from the resource "Assets/" + its name, so a
/// new asset needs only a field and a resource of that name. A mini-game declares its fields in a part of its own.
/// </summary>
public static partial class Configs
{
    public static AppConfig AppConfigs = null!;

    public static GameConfig GameConfigs = null!;

    public static LevelConfig LevelConfigs = null!;

    public static OptimizationConfig OptimizationConfigs = null!;

    /// <summary>A copy of the asset, since the remote values are written into it.</summary>
    public static RemoteAppConfig RemoteAppConfigs = null!;

    public static ViewConfig ViewConfigs = null!;
}
