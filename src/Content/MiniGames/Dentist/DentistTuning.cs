namespace Bedside.Content;

/// <summary>
/// The dentist's tuning and looks. The numbers keep the constructor's where the scene was built to them; those that differ
/// suit a mouse: the camera turns less than the tools so the cheeks never hide the teeth.
/// </summary>
public static class DentistTuning
{
    /// <summary>Off to the lower right, out of the picture, where a tool waits and reloads.</summary>
    public static readonly Vector3 Parked = new(13, -15, -10);

    public static DentistGameConfig Game => new()
    {
        Name = nameof(Configs.DentistGameConfigs),
        CavityCompleteThreshold = 0.12f,
        GoldToothMaterial = DentistLooks.GoldTooth,
        GoldPlateMaterial = DentistLooks.Gold,
        // A row of the table draws one of these at random, so they are alike in size: two or three teeth, in both jaws,
        // so that the draw alone changes little in how long a row takes.
        GoldToothLevels =
        [
            Gold(3, 10),
            Gold(2, 11),
            Gold(1, 4, 10),
            Gold(2, 8, 12),
            Gold(4, 9),
        ],
        GoldToothColor = Palette.Gold,
        GoldPlateColor = Palette.Gold,
        GoldToothHighlightColor1 = Palette.Cream,
        // A strong yellow at the top of the pulse, so that the teeth still to gild stand out from white ones at a glance.
        GoldToothHighlightColor2 = Palette.Yellow,
        ToothPullMovementCurve = new((0, 0), (0.25f, 0.6f), (0.5f, 1)),
        ToothPullMovementNoiseCurve = new((0, 0), (0.25f, 1), (0.5f, 0), (0.75f, -1), (1, 0)),
        ToothPullMovementNoiseScale = 14,
        WorldMovementAngleLimit = new(-62, 62),
        ToolHorizontalMovementAngleLimit = new(-62, 62),
        ToolVerticalMovementAngleLimit = new(-1.75f, 1.75f),
        CameraMovementAngleLimit = new(-16, 16),

        // Crooked teeth lean within the face's own plane, where the front view shows it, so the braces visibly set them straight.
        BraceRotationLimitX = 18,
        BraceRotationLimitZ = 6,

        // Wide enough in the narrow portrait picture for the whole arch, the back teeth included, wherever the view has
        // turned, and for the step bar to sit above the patient's eyes.
        // The way in shows the chair, its lamp and tray before the face fills the view, so the room reads as the dentist's.
        CameraStartZoom = 19,
        CameraInitialZoom = 12,
        CameraGameplayOrthoZoom = 6.4f,
        CameraGameplayTapOrthoZoom = 6.1f,
        CameraLevelEndZoom = 7.6f,
        ToolHidePosition = Parked,
        VipLevels =
        [
            new() { Tools = [1, 3], CavityTeethCount = 2, FancyTeethCount = 1, BlackTeeth = [2, 9] },
            new() { Tools = [4, 3], FancyTeethCount = 1, GoldTeethLevel = 2 },
            new() { Tools = [1, 2, 4], CavityTeethCount = 2, BrokenTeethCount = 1, GoldTeethLevel = 1 },
        ],
    };

    public static DentistViewConfig View => new()
    {
        Name = nameof(Configs.DentistViewConfigs),
        HeadColor = Wardrobe.SkinTones[1],
        PlaqueColors = [.. DentistLooks.Plaques.Select(plaque => plaque.Color)],
        PlaqueMaterials = [.. DentistLooks.Plaques.Select(plaque =>
        {
            Resources.Register("Dentist/" + plaque.Name, () => new Material { Name = plaque.Name, Color = plaque.Color, Gloss = 0.3f });
            return new ResourcesMaterial("Dentist/" + plaque.Name);
        })],
        ToothShineColor = Color.White,
        ToothShineMaterial = DentistLooks.Glow,
        ToothShineV2Material = DentistLooks.Shine,
        ToothShineV3Material = DentistLooks.Shine,
        NoFancyToothMaterial = DentistLooks.BlackTooth,
        FancyToothMaterial = DentistLooks.NewTooth,
    };

    private static DentistGoldToothLevelData Gold(params int[] teeth) => new() { toothIndices = teeth };
}
