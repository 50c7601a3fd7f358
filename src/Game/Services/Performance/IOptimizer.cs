namespace Bedside.Game;

/// <summary>Something that adapts to the device's tier whenever its settings are applied.</summary>
public interface IOptimizer
{
    void Optimize(PerformanceSettingConfig settings);
}
