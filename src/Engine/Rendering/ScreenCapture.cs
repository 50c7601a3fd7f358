namespace Bedside.Engine;

/// <summary>
/// A still of what the main camera showed, blurred, for the ground of a screen that holds the game up. It is taken once,
/// in the next frame that is drawn after <see cref="Take"/>, before the interface is drawn over it; show
/// <see cref="Picture"/> with a <see cref="TextureImage"/>. Without a window nothing is ever taken.
/// </summary>
public sealed class ScreenCapture
{
    private static readonly List<ScreenCapture> Waiting = [];

    /// <summary>A quarter of the screen's logical pixels each way is plenty for a blurred picture.</summary>
    public RenderTarget Picture { get; } = new(Screen.Width / 4, Screen.Height / 4) { Name = "Screen capture" };

    /// <summary>How far the blur spreads, in logical pixels.</summary>
    public float Blur { get; set; } = 24;

    /// <summary>Whether the picture has been taken since the last <see cref="Take"/>.</summary>
    public bool IsTaken { get; private set; }

    public void Take()
    {
        IsTaken = false;
        if (!Waiting.Contains(this))
        {
            Waiting.Add(this);
        }
    }

    /// <summary>For the renderer: the captures to take in this frame, which count as taken from now on.</summary>
    public static IReadOnlyList<ScreenCapture> TakeWaiting(List<ScreenCapture> into)
    {
        into.Clear();
        into.AddRange(Waiting);
        Waiting.Clear();
        foreach (var capture in into)
        {
            capture.IsTaken = true;
        }

        return into;
    }

    internal static void Reset() => Waiting.Clear();
}
