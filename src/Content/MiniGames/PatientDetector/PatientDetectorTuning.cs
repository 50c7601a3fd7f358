namespace Bedside.Content;

/// <summary>
/// The screening game's tuning. A patient takes about four seconds from stepping into the scanner to waiting for the
/// verdict, so a line of five to eleven lasts between about 20 and 60 s. The scan is shorter than the two seconds
/// after which the first-play hand reads its verdict, and a throw is a drag of about an eighth of the screen's width.
/// </summary>
public static class PatientDetectorTuning
{
    public static PatientDetectorGameConfig Game => new()
    {
        Name = nameof(Configs.PatientDetectorGameConfigs),
        DistanceInQueue = PatientDetectorScene.Spacing,
        MovementInQueueSpeed = 0.5f,
        MovementInQueueAutomaticSpeed = 0.5f,
        MovementOutOfHospitalSpeed = 1.4f,
        RotationSpeedMultiplier = 1,
        MoveOutOfMachineTime = 0.4f,
        MachineScanTime = 1.3f,
        PatientXOffset = 0.42f,
        CameraDefaultRotation = new(17, 0, 0),
        InputDelta = 90,
        PatientPointerPositiveColor = Palette.Green,
        PatientPointerNegativeColor = Palette.Red,
        PatientAge = new(6, 90),
        PatientFever = new(36.2f, 40.5f),
        PatientSymptom = new(0, 6),
        PatientSymptomSprites = Symptoms.All,
        PatientNames = ["Ada", "Ben", "Cleo", "Dev", "Emil", "Fay", "Gus", "Hana"],
        PatientPrefabs = [ScreeningPatient.Build()],
    };

    public static PatientDetectorViewConfig View => new()
    {
        Name = nameof(Configs.PatientDetectorViewConfigs),
        InitialCameraXRotation = 2,
        GameplayCameraXRotation = 17,
        IPadInitialHeight = ScreeningScreen.ScreenHidden,
        IPadGameplayHeight = ScreeningScreen.ScreenShown,
    };
}
