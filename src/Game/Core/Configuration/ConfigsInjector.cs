/*
 * Waking reflects over the public static fields of Configs and loads each from the resource that
 * bears its name, so GameConfigs comes from "Assets/GameConfigs".
 */
using System.Reflection;

namespace Bedside.Game;

/// <summary>Fills <see cref="Configs"/>. It stands first in the loading scene, so that it wakes before any reader.</summary>
public sealed class ConfigsInjector : Component
{
    public const string Folder = "Assets/";

    public static void LoadConfigs()
    {
        foreach (var field in typeof(Configs).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // SetValue throws if the asset's type does not fit the field, while a null result is
            // stored as it is.
            field.SetValue(null, field.Name == nameof(Configs.RemoteAppConfigs)
                ? InstantiateConfigAsset<RemoteAppConfig>(field.Name)
                : GetConfigAsset<Asset>(field.Name));
        }
    }

    public static T? GetConfigAsset<T>(string assetName) where T : Asset => Resources.Load<T>(Folder + assetName);

    public static T? InstantiateConfigAsset<T>(string assetName) where T : Asset, ICloneable =>
        (T?)GetConfigAsset<T>(assetName)?.Clone();

    protected override void OnWake() => LoadConfigs();
}
