/*
 * Checks by reflection that the public static fields of Configs hold assets matching their
 * declarations, and which of them share the stored asset.
 */
using System.Reflection;
using Bedside.Game;

namespace Bedside.Tests;

public sealed class ConfigsTests : IDisposable
{
    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EveryTuningAssetIsFoundUnderItsFieldsNameAndTheRemoteValuesAreACopy()
    {
        var fields = typeof(Configs).GetFields(BindingFlags.Public | BindingFlags.Static);

        // IsType demands the exact type and fails on null, so the next line can read the name.
        Assert.All(fields, field => Assert.IsType(field.FieldType, field.GetValue(null)));
        Assert.All(fields, field => Assert.Equal(field.Name, ((Asset)field.GetValue(null)!).Name));
        Assert.DoesNotContain(fields, field => field.Name.StartsWith(MiniGameNames.AmbulanceRush, StringComparison.Ordinal));

        var stored = ConfigsInjector.GetConfigAsset<RemoteAppConfig>(nameof(Configs.RemoteAppConfigs))!;
        // Writing 3 here must leave the stored asset at 1, whereas GameConfigs is the stored
        // object itself.
        Configs.RemoteAppConfigs.UpgradesCostMultiplier = 3;
        Assert.Equal(1, stored.UpgradesCostMultiplier);
        Assert.Same(Configs.GameConfigs, ConfigsInjector.GetConfigAsset<GameConfig>(nameof(Configs.GameConfigs)));
    }
}
