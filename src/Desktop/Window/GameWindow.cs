using System.Diagnostics;
using System.Runtime.InteropServices;
using Bedside.Platform;

namespace Bedside.Desktop;

/// <summary>
/// The game's one window: a portrait canvas of 720 × 1280 logical pixels, letterboxed in a window of any size and drawn
/// at its real resolution. It turns the mouse into the pointer, runs the fixed steps that real time asks for and draws.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The most steps that one drawn frame runs; a slower machine plays in slow motion rather than in jumps.</summary>
    public const int MostStepsAFrame = 6;

    private readonly FrameCollector _collector = new();
    private readonly Renderer _renderer;
    private readonly Stopwatch _time = Stopwatch.StartNew();
    private readonly List<PosixSignalRegistration> _signals = [];
    private readonly ButtonEdges? _edges = ButtonEdges.Listen();
    private readonly List<bool> _heard = [];
    private double _lastFrame;
    private double _owed;
    private bool _minimised;
    private bool _held;
    private bool _focused;
    private bool _ignoresHeld;
    private Vector2 _pointer;
    private volatile bool _signalled;

    private GameWindow()
    {
        _renderer = new Renderer();
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
        {
            _signals.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                _signalled = true;
            }));
        }

        Runtime.IsRealTime = true;
        Engine.Renderer.BuildsAhead = true;
    }

    /// <summary>Whether the player, the system or the game has asked for the window to close.</summary>
    public bool ShouldClose => _signalled || Runtime.QuitRequested || Raylib.WindowShouldClose();

    /// <summary>What draws the window, as the graphics driver names it.</summary>
    public static string GraphicsName { get; private set; } = "none";

    /// <summary>What the last drawn frame cost.</summary>
    public FrameStats Stats => _renderer.Stats;

    /// <summary>The canvas's size in real pixels.</summary>
    public (int Width, int Height) CanvasPixels => Letterbox() is var box ? (box.Width, box.Height) : default;

    /// <summary>Opens the window, or says in one line why it cannot and returns null.</summary>
    /// <param name="size">The window's inner size in real pixels; by default it fits the screen.</param>
    public static GameWindow? Open(string title = "Bedside", (int Width, int Height)? size = null, bool hidden = false)
    {
        if (Display.Missing() is { } reason)
        {
            Console.Error.WriteLine($"No window can be opened: {reason}.");
            return null;
        }

        Raylib.SetTraceLogLevel(Environment.GetEnvironmentVariable("BEDSIDE_GL_LOG") is null ? TraceLogLevel.Warning : TraceLogLevel.All);
        // Running on while minimised, so that the game hears of it and pauses; the frame loop then idles by itself.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (hidden ? ConfigFlags.HiddenWindow : 0));
        try
        {
            OpeningLog.Around(() => Raylib.InitWindow(size?.Width ?? Screen.Width / 2, size?.Height ?? Screen.Height / 2, title));
        }
        catch (DllNotFoundException exception)
        {
            Console.Error.WriteLine($"No window can be opened: {exception.Message}");
            return null;
        }

        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("No window can be opened: there is no display to open it on (is DISPLAY set?).");
            return null;
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(90, 160);
        if (size is null)
        {
            FitScreen();
        }

        // The tier scorer must know whether a card or a software rasteriser draws.
        GraphicsName = Gl.RendererName();
        DeviceInfo.DescribeGraphics(GraphicsName);
        try
        {
            return new GameWindow();
        }
        catch (InvalidOperationException exception)
        {
            Console.Error.WriteLine($"No window can be opened: {exception.Message}");
            Raylib.CloseWindow();
            return null;
        }
    }

    /// <summary>
    /// Opens the window, lets <paramref name="setUp"/> load the first scene, and plays until the window is closed.
    /// Returns the process's exit code: 1 if no window could be opened.
    /// </summary>
    public static int Run(Action? setUp = null, (int Width, int Height)? size = null)
    {
        using var window = Open(size: size);
        if (window is null)
        {
            return 1;
        }

        setUp?.Invoke();
        while (!window.ShouldClose)
        {
            window.Frame();
        }

        Runtime.Quit();
        return 0;
    }

    /// <summary>One frame: the pointer, the steps that the time since the last frame asks for, and the drawing.</summary>
    public void Frame()
    {
        // No faster than the game asks; automatic runs call Draw directly and are never held back.
        double shortest = 1.0 / Math.Max(Runtime.TargetFrameRate, 1);
        double early = shortest - (_time.Elapsed.TotalSeconds - _lastFrame);
        if (early > 0.002)
        {
            Thread.Sleep(TimeSpan.FromSeconds(early - 0.001));
        }

        double now = _time.Elapsed.TotalSeconds;
        double real = now - _lastFrame;
        _lastFrame = now;
        Clock.RealFrameTime = (float)real;

        if (Raylib.IsWindowMinimized())
        {
            if (!_minimised)
            {
                _minimised = true;
                Release();
                Runtime.Pause(true);
            }

            // Put away: nothing to draw, so the game only listens for being brought back.
            Thread.Sleep(100);
            Raylib.PollInputEvents();
            _owed = 0;
            return;
        }

        if (_minimised)
        {
            _minimised = false;
            Runtime.Pause(false);
        }

        _owed = Math.Min(_owed + real, MostStepsAFrame * Clock.Delta);
        int steps = (int)((_owed + 1e-6) / Clock.Delta);
        _owed -= steps * Clock.Delta;
        Step(steps);
        Draw();
    }

    /// <summary>Runs steps, sharing the pointer's movement since the last frame among them.</summary>
    public void Step(int steps)
    {
        var from = _pointer;
        var to = _pointer = PointerPosition();
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0)
        {
            Pointer.FeedWheel(wheel * 0.1f);
        }

        for (int i = 1; i < steps; i++)
        {
            Pointer.FeedPosition(Vector2.Lerp(from, to, (float)i / steps));
            Runtime.Step();
        }

        // The button's edges go in with the last step, each to a step of its own from there on.
        Pointer.FeedPosition(to);
        FeedButton();
        if (steps > 0)
        {
            Runtime.Step();
        }
    }

    /// <summary>
    /// One step on the mouse as the window hears it, without drawing: for a run that moves the real pointer from outside
    /// and draws only now and then, so the window's events are taken in here rather than after a drawn frame.
    /// </summary>
    public void StepOnRealPointer()
    {
        Raylib.PollInputEvents();
        Step(1);
    }

    /// <summary>A logical point of the canvas (origin bottom left) as a point of the window, in its own pixels from the top left.</summary>
    public static Vector2 WindowPoint(Vector2 logical)
    {
        var box = Letterbox();
        var real = logical * box.Width / Screen.Width + new Vector2(box.X, box.Y);
        float toReal = Raylib.GetRenderWidth() / (float)Math.Max(Raylib.GetScreenWidth(), 1);
        return new Vector2(real.X, Raylib.GetRenderHeight() - real.Y) / toReal;
    }

    /// <summary>Draws the scenes as they stand, without stepping.</summary>
    public void Draw()
    {
        var box = Letterbox();
        _collector.PixelScale = box.Width / (float)Screen.Width;
        _collector.Collect();
        Raylib.BeginDrawing();
        _renderer.Render(_collector, box.Width, box.Height, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), (box.X, box.Y));
        Raylib.EndDrawing();
    }

    /// <summary>Saves the canvas as last drawn, at the window's real resolution, as a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        var (pixels, width, height) = _renderer.ReadCanvas();
        fixed (byte* data = pixels)
        {
            var image = new Raylib_cs.Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
            {
                Directory.CreateDirectory(folder);
            }

            if (!Raylib.ExportImage(image, path))
            {
                throw new IOException($"The screenshot could not be written to {path}.");
            }
        }
    }

    public void Dispose()
    {
        foreach (var signal in _signals)
        {
            signal.Dispose();
        }

        _renderer.Dispose();
        _edges?.Dispose();
        Raylib.CloseWindow();
    }

    private static void FitScreen()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var (width, height) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (width <= 0 || height <= 0)
        {
            return;
        }

        // The tallest portrait window that leaves room for the system's bars.
        int tall = Math.Min((int)(height * 0.9f), (int)(width * 0.9f / Screen.Aspect));
        int wide = (int)MathF.Round(tall * Screen.Aspect);
        Raylib.SetWindowSize(wide, tall);
        var origin = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)origin.X + (width - wide) / 2, (int)origin.Y + (height - tall) / 2);
    }

    /// <summary>The canvas's place in the window, in real pixels from the bottom left.</summary>
    private static (int X, int Y, int Width, int Height) Letterbox()
    {
        var (width, height) = (Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));
        float scale = MathF.Min(width / (float)Screen.Width, height / (float)Screen.Height);
        var (wide, tall) = (Math.Max((int)MathF.Round(Screen.Width * scale), 1), Math.Max((int)MathF.Round(Screen.Height * scale), 1));
        return ((width - wide) / 2, (height - tall) / 2, wide, tall);
    }

    /// <summary>The mouse in logical pixels from the canvas's bottom left; outside the canvas it goes on beyond 0..720.</summary>
    private static Vector2 PointerPosition()
    {
        var box = Letterbox();
        var mouse = Raylib.GetMousePosition();
        float toReal = Raylib.GetRenderWidth() / (float)Math.Max(Raylib.GetScreenWidth(), 1);
        var real = new Vector2(mouse.X * toReal, Raylib.GetRenderHeight() - mouse.Y * toReal);
        return (real - new Vector2(box.X, box.Y)) * Screen.Width / box.Width;
    }

    private void FeedButton()
    {
        bool focused = Raylib.IsWindowFocused();
        bool lost = _focused && !focused;
        _focused = focused;
        if (lost)
        {
            Release();
        }

        if (_edges is null)
        {
            // After losing focus a button that is still down counts again only once it has come up.
            bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
            _ignoresHeld = (_ignoresHeld || lost) && down;
            Feed(down && !_ignoresHeld);
            return;
        }

        _heard.Clear();
        _edges.Take(_heard);
        foreach (bool press in _heard)
        {
            // The server reports presses anywhere on the screen: only those on the window begin a touch.
            Feed(press ? _held || Raylib.IsCursorOnScreen() : false);
        }
    }

    private void Feed(bool held)
    {
        if (held != _held)
        {
            _held = held;
            Pointer.FeedButton(held);
        }
    }

    /// <summary>Letting go of the window lets go of the pointer.</summary>
    private void Release()
    {
        if (_held)
        {
            _held = false;
            Pointer.FeedButton(false);
        }
    }
}
