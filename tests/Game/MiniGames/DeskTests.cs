using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>A mini-game test that sits at the playtest's desk, on a throw-away save, without a window.</summary>
public abstract class DeskTests : IDisposable
{
    private PlaytestRun? _session;
    private Stage? _stage;

    public void Dispose()
    {
        _stage?.Dispose();
        _session?.Dispose();
        GameStatics.Reset();
        GC.SuppressFinalize(this);
    }

    protected MiniGameDesk Open(string tier, int seed, string? language = null)
    {
        _session = PlaytestRun.Begin(new PlaytestOptions(seed, tier, language, null));
        _stage = Stage.Open(window: false)!;
        return MiniGameDesk.Open(_session, _stage);
    }
}
