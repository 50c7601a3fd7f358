using Bedside.Desktop;

namespace Bedside.Playtest;

/// <summary>
/// Where an automatic run plays: without a window the game is only stepped; with one, every step is also drawn, so
/// that pictures can be taken of what a player would see.
/// </summary>
public sealed class Stage : IDisposable
{
    private readonly GameWindow? _window;

    private Stage(GameWindow? window) => _window = window;

    private readonly System.Diagnostics.Stopwatch _clock = new();
    private long _stepsPaced;

    /// <summary>The automatic player's pointer, fed before every step.</summary>
    public Hand Hand { get; } = new();

    /// <summary>
    /// Whether the steps keep to the wall clock, sixty a second, as in the window, so that what the game does in time (such
    /// as writing its save) happens as it does for a player. Otherwise a run goes as fast as it can.
    /// </summary>
    public bool Paced
    {
        get => _clock.IsRunning;
        set
        {
            _stepsPaced = 0;
            if (value)
            {
                _clock.Restart();
            }
            else
            {
                _clock.Reset();
            }
        }
    }

    /// <summary>
    /// Every how many steps the window draws; a picture is always drawn afresh. A run that only wants its pictures thins
    /// the drawing, since the game's rules never wait for a frame.
    /// </summary>
    public int DrawsEvery { get; set; } = 1;

    private long _steps;

    /// <summary>
    /// When set, the hand's gestures reach the game as real pointer events of the display, which the window hears as it
    /// hears a mouse; otherwise they are fed to the game directly.
    /// </summary>
    public XDisplay? RealPointer { get; set; }

    /// <summary>The real window, when the run draws.</summary>
    public GameWindow? Window => _window;

    /// <summary>Opens a stage, or returns null after one clear line when a window was asked for and none can be opened.</summary>
    public static Stage? Open(bool window, (int Width, int Height)? size = null)
    {
        if (!window)
        {
            return new Stage(null);
        }

        var opened = GameWindow.Open(size: size ?? (540, 960));
        if (opened is null)
        {
            return null;
        }

        // An automatic run repeats from its seed, so it waits for its jobs instead of racing them.
        Runtime.IsRealTime = false;
        return new Stage(opened);
    }

    /// <summary>
    /// Advances the game by whole steps, drawing a frame after each when there is a window. The window's own mouse is
    /// not read, unless the hand moves the display's real pointer: an automatic player moves the pointer itself.
    /// </summary>
    public void Advance(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Interruption.ThrowIfStopped();
            if (RealPointer is { } pointer && _window is { } window)
            {
                var (at, down) = Hand.Next();
                pointer.Send(GameWindow.WindowPoint(at), down);
                window.StepOnRealPointer();
                DrawNow();
                continue;
            }

            if (Paced && TimeSpan.FromSeconds(++_stepsPaced * (double)Clock.Delta) - _clock.Elapsed is { Ticks: > 0 } early)
            {
                Thread.Sleep(early);
            }

            Hand.Feed();
            Runtime.Step();
            DrawNow();
        }
    }

    private void DrawNow()
    {
        if (++_steps % DrawsEvery == 0)
        {
            _window?.Draw();
        }
    }

    /// <summary>
    /// Advances until a scene load is carried out: in a window a scene opens only once its meshes are built, which can
    /// take longer than a step. Says whether it opened.
    /// </summary>
    public bool AdvanceUntilOpen(SceneOperation load) => AdvanceUntil(() => load.IsDone, 60 * Clock.StepsPerSecond);

    /// <summary>Advances until <paramref name="done"/> holds or the steps run out; says whether it held.</summary>
    public bool AdvanceUntil(Func<bool> done, int mostSteps)
    {
        for (int i = 0; i < mostSteps && !done(); i++)
        {
            Advance();
        }

        return done();
    }

    /// <summary>Draws one frame of what is there now, without stepping, when there is a window.</summary>
    public void DrawFrame() => _window?.Draw();

    /// <summary>Saves what the window shows, when there is a window and a path.</summary>
    public void Shot(string? path)
    {
        if (_window is not null && path is not null)
        {
            _window.Draw();
            _window.SaveScreenshot(path);
            Console.WriteLine($"saved {path}");
        }
    }

    public void Dispose() => _window?.Dispose();
}
