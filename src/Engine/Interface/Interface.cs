namespace Bedside.Engine;

/// <summary>The camera that draws the screen canvases, and the pointer's way to the element under it.</summary>
public static class Interface
{
    /// <summary>The layer of everything on a screen canvas. A light with this mask lights the models within the interface.</summary>
    public const int Layer = 30;

    /// <summary>The whole screen is ten world units high.</summary>
    public const float UnitsPerPixel = 10f / Screen.Height;

    private static readonly List<Canvas> BackToFront = [];
    private static Camera? _camera;
    private static PointerTarget? _held;
    private static readonly List<Rect> ShownBoxes = [];
    private static long _shownBoxesStep = -1;

    /// <summary>Orthographic, drawn after every other camera, and kept across scenes.</summary>
    public static Camera Camera => _camera.IsAlive() ? _camera : _camera = CreateCamera();

    /// <summary>Whether a button, a drag surface or a blocking picture lies at a screen point.</summary>
    public static bool IsOver(Vector2 point) => HitAt(point) is not null;

    /// <summary>The button or drag surface that a press at a screen point would go to.</summary>
    public static PointerTarget? TargetAt(Vector2 point) => HitAt(point)?.GetInParents<PointerTarget>() is { Enabled: true } target ? target : null;

    internal static bool IsCamera(Camera camera) => camera == _camera;

    /// <summary>Whether anything that a screen canvas shows in this step overlaps a box on the screen.</summary>
    internal static bool Shows(Rect? box)
    {
        if (_shownBoxesStep != Clock.Step)
        {
            ShownBoxes.Clear();
            foreach (var canvas in BackToFront)
            {
                if (canvas.OnScreen)
                {
                    canvas.AddShownBoxes(ShownBoxes);
                }
            }

            _shownBoxesStep = Clock.Step;
        }

        // Asked for every sign in every frame drawn from above, so it allocates nothing.
        if (box is { } seen)
        {
            foreach (var shown in ShownBoxes)
            {
                if (seen.Overlaps(shown))
                {
                    return true;
                }
            }
        }

        return false;
    }

    internal static void Add(Canvas canvas) =>
        BackToFront.Insert(BackToFront.FindLastIndex(other => Depth(other).CompareTo(Depth(canvas)) <= 0) + 1, canvas);

    internal static void Remove(Canvas canvas) => BackToFront.Remove(canvas);

    /// <summary>Whatever takes a press keeps the pointer until the release.</summary>
    internal static void Advance()
    {
        if (Pointer.Pressed)
        {
            _held = TargetAt(Pointer.Position);
            Tell(static target => target.Press());
        }
        else if (Pointer.Delta != Vector2.Zero)
        {
            Tell(static target => target.Drag());
        }

        if (Pointer.Released)
        {
            Tell(static target => target.Release());
            _held = null;
        }
    }

    internal static void Reset()
    {
        BackToFront.Clear();
        ShownBoxes.Clear();
        (_camera, _held, _shownBoxesStep) = (null, null, -1);
    }

    private static (bool, int) Depth(Canvas canvas) => (canvas.OnScreen, canvas.Order);

    private static void Tell(Action<PointerTarget> notice)
    {
        if (_held is { IsRunning: true })
        {
            Faults.Run(notice, _held);
        }
    }

    private static SceneObject? HitAt(Vector2 point)
    {
        for (int i = BackToFront.Count - 1; i >= 0; i--)
        {
            if (BackToFront[i].HitAt(point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static Camera CreateCamera()
    {
        var owner = new SceneObject("Interface camera") { LocalPosition = new(0, 0, -10) };
        var camera = owner.Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = Screen.Height * UnitsPerPixel / 2,
            Far = 20,
            ClearsBackground = false,
            Order = 1000,
            Layers = 1 << Layer,
        });
        owner.KeepAcrossScenes();
        return camera;
    }
}
