namespace Bedside.Content;

/// <summary>
/// Nine tube holders on a circle about the mixer, 40 degrees apart. Each new tube steps four holders on, so a level of
/// few tubes still spreads them round the circle, and no two ever share a holder. The holders leave a gap on the line
/// from the play view to the dispenser's tray, so that no tube hides the flask as it arrives.
/// </summary>
public static class SortMedicineTuning
{
    /// <summary>
    /// The medicines' colours, one a filled tube, in the order that levels take them. They differ in lightness by a tenth of
    /// the scale or more as well as in hue, so that every pair can be told apart without telling red from green.
    /// </summary>
    public static readonly Color[] Colours =
        [Palette.Red, Palette.Yellow, Palette.Navy.Darker(0.4f), Palette.Green, Palette.White, Palette.Purple.Darker(0.2f), Palette.Brown.Darker(0.3f)];

    public static SortMedicineGameConfig Game => new()
    {
        Name = nameof(Configs.SortMedicineGameConfigs),
        XOffsetBetweenTubes = 0.5f,
        ZOffsetBetweenTubes = 0.5f,
        XEvenOffset = 0.25f,
        radius = 0.95f,
        initialAngle = 90,
        angleIncrement = 160,
        DistanceBetweenMedicineScaleMultiplier = 1,
    };

    public static SortMedicineViewConfig View => new()
    {
        Name = nameof(Configs.SortMedicineViewConfigs),
        RoomViewFOV = 50,
        RoomViewNearClipping = 0.3f,
        GameplayViewFOV = 50,
        GameplayViewNearClipping = 0.1f,
    };
}
