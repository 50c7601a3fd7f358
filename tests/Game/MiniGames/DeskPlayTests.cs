using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>What every mini-game's play tests share: a throw-away run with its desk, put away after each test.</summary>
public abstract class DeskPlayTests : IDisposable
{
    private PlaytestRun? _session;
    private Stage? _stage;

    /// <summary>The stage of the run that <see cref="Open"/> began.</summary>
    protected Stage Stage => _stage!;

    public void Dispose()
    {
        _stage?.Dispose();
        _session?.Dispose();
        GameStatics.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>Whether the tier keeps a mini-game's scene loaded between levels.</summary>
    protected static bool Keeps(string tier) =>
        !Configs.OptimizationConfigs.GetPerformanceSettings(PlatformType.ANDROID, Tiers.Parse(tier)!.Value)!.UnloadMiniGames;

    protected MiniGameDesk Open(string tier, int seed)
    {
        _session = PlaytestRun.Begin(new PlaytestOptions(seed, tier, null, null));
        _stage = Stage.Open(window: false)!;
        return MiniGameDesk.Open(_session, _stage);
    }
}
