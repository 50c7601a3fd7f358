using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The x-ray tablet, lying flat with its screen up: a chunky frame in a teal bumper, the glass that shows the x-ray
/// picture, the curtain that keeps it dark until it is switched on, cross hairs over the scanner in the middle, the
/// scanner's lamp, the bar that fills while a scan runs and the tick that pops up. Its x is the screen's right and its
/// z the screen's up.
/// </summary>
public static class XrayTablet
{
    public static readonly Vector2 GlassSize = new(0.5f, 0.36f);

    /// <summary>The side of the scanner's square in the middle of the glass.</summary>
    public const float ScannerSize = 0.09f;

    private static readonly Quaternion FacingUp = Quaternion.Look(Vector3.Down, Vector3.Forward);

    public static SceneObject Build(RenderTarget picture, out XrayTabletScreenController screen, out XrayScanningController scanner, out XrayTabletWindow window)
    {
        var glassLook = new Material { Name = "Tablet glass", Texture = picture, Unlit = true, Effect = "Window" };
        var glass = Quad(GlassSize, glassLook).At(0, 0.036f, 0.012f);
        glass.LocalRotation = FacingUp;
        var lampLook = new Material { Name = "Scanner lamp", Color = Palette.Slate, Unlit = true };

        var face = Ui.InWorld("Tablet face",
            Ui.Picture(null, GlassSize.X * 100, GlassSize.Y * 100).Tinted(Palette.Ink).Ref(out Image curtain),
            CrossHairs(),
            Ui.Area("Fill bar holder", 30, 4, Ui.ProgressBar(300, 40, Palette.Lime, out var fill).Hidden().As(out var bar)).Scaled(0.1f).At(0, -13.5f),
            Ui.Title("X-RAY", 40, 200).Scaled(0.1f).At(0, -20.6f)).At(0, 0.038f, 0.012f);
        face.LocalRotation = FacingUp;

        var tick = Ui.InWorld("Tick face", Ui.Icon(Icons.Tick, 300));
        tick.LocalRotation = FacingUp;
        var tickMover = Group("Tick", tick).Hidden();
        var tickHolder = Group("Tick holder", tickMover).At(0, 0.06f, 0.012f).Scaled(0.03f);

        var scannerObject = Group("Scanner").With(new BoxCollider { IsTrigger = true, Size = new(ScannerSize, 0.8f, ScannerSize), Center = new(0, -0.35f, 0) });
        var tablet = Group("X-ray tablet",
            RoundedBox(new(0.62f, 0.05f, 0.5f), Paint.Glossy(Palette.Teal), 0.025f),
            RoundedBox(new(0.56f, 0.02f, 0.44f), Paint.Glossy(Palette.Ink), 0.01f).At(0, 0.022f, 0),
            Sphere(0.016f, lampLook).Scaled(1, 0.5f, 1).At(0.24f, 0.034f, 0.2f),
            Cylinder(0.014f, 0.006f, Palette.Slate).At(-0.24f, 0.033f, 0.2f),
            glass, face, tickHolder, scannerObject).Scaled(1.2f);

        var fillView = tablet.Add(new XrayFillBarView { FillBarObj = bar, FillBarImage = fill });
        var tickView = tablet.Add(new XrayTickView { TickObjToMove = tickMover, TickImage = tick.GetInChildren<Graphic>(includeInactive: true)! });
        screen = tablet.Add(new XrayTabletScreenController { ScreenCurtain = curtain });
        scanner = scannerObject.Add(new XrayScanningController { TabletScannerMaterial = lampLook, XrayFillBarView = fillView, XrayTickView = tickView });
        window = tablet.Add(new XrayTabletWindow());
        return tablet;
    }

    /// <summary>Four corners round the scanner's square, so the player knows where to aim.</summary>
    private static SceneObject CrossHairs()
    {
        float half = ScannerSize * 50;
        var white = Color.White.WithAlpha(0.75f);
        SceneObject Stroke(float x, float y, float width, float height) => Ui.Picture(null, width, height).Tinted(white).At(x, y);
        SceneObject Corner(int x, int y) => Ui.Area("Corner", 0, 0,
            Stroke(x * (half - 1.25f), y * half, 3, 0.5f),
            Stroke(x * half, y * (half - 1.25f), 0.5f, 3));
        return Ui.Area("Cross hairs", half * 2, half * 2, Corner(-1, 1), Corner(1, 1), Corner(-1, -1), Corner(1, -1));
    }
}
