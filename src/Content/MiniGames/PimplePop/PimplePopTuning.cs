namespace Bedside.Content;

/// <summary>
/// How the hands answer the mouse. A tool moves a sixth of the drag that reaches it each step, so a drag of 0.03 a point
/// keeps the finger and the tube about under the pointer in the gameplay view; a brisk rub pops a pimple in a second or two.
/// </summary>
public static class PimplePopTuning
{
    public static PimplePopGameConfig Game => new()
    {
        Name = nameof(Configs.PimplePopGameConfigs),
        FaceTextures = PimpledFaces.Pictures.Value,
        FaceMaskTextures = MaskDesigns.All,
        FaceMaskBrushStroke = BrushStroke(),
        HandSensitivity = 0.03f,
        HandSensitivityWhilePopping = 0.12f,
        ForceOnPimple = 0.0007f,
        FacemaskTubeSensitivity = 0.03f,
    };

    public static PimplePopViewConfig View => new()
    {
        Name = nameof(Configs.PimplePopViewConfigs),
        Tick = Ui.Icon(Icons.Tick, 84).Named("Tick").Require<Image>(),
    };

    /// <summary>One dab of cream in the mask, painted red where it lies.</summary>
    private static SceneObject BrushStroke() => new SceneObject("Stroke").With(new PaintStamp { Color = new Color(1, 0, 0, 1) }).Hidden();
}
