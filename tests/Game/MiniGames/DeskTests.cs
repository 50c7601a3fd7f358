using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>A mini-game test that sits at the playtest's desk, on a throw-away save, without a window.</summary>
public abstract class DeskTests : IDisposable
{
    private PlaytestRun? _run;
    private Stage? _stage;

    /// <summary>The stage of the run that <see cref="Open"/> began.</summary>
    protected Stage Stage => _stage!;

    public void Dispose()
    {
        _stage?.Dispose();
        _run?.Dispose();
        GameStatics.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>Whether the tier keeps a mini-game's scene loaded between levels.</summary>
    protected static bool Keeps(string tier) =>
        !Configs.OptimizationConfigs.GetPerformanceSettings(PlatformType.ANDROID, Tiers.Parse(tier)!.Value)!.UnloadMiniGames;

    protected MiniGameDesk Open(string tier, int seed, string? language = null)
    {
        _run = PlaytestRun.Begin(new PlaytestOptions(seed, tier, language, null));
        _stage = Stage.Open(window: false)!;
        return MiniGameDesk.Open(_run, _stage);
    }
}
