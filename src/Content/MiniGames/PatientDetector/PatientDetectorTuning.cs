namespace Bedside.Content;

/// <summary>The screening queue: a short line, a two-second scan, and a swipe of a fifth of the canvas to decide.</summary>
public static class PatientDetectorTuning
{
    public static PatientDetectorGameConfig Game => new()
    {
        Name = nameof(Configs.PatientDetectorGameConfigs),
        DistanceInQueue = 1.2f,
        MovementInQueueSpeed = 0.6f,
        MovementInQueueAutomaticSpeed = 0.6f,
        MovementOutOfHospitalSpeed = 1.2f,
        RotationSpeedMultiplier = 1,
        MoveOutOfMachineTime = 0.4f,
        MachineScanTime = 2,
        PatientXOffset = 0.15f,
        CameraDefaultRotation = new(18, 0, 0),
        InputDelta = 140,
        PatientPointerPositiveColor = Palette.Green,
        PatientPointerNegativeColor = Palette.Red,
        PatientAge = new(6, 90),
        PatientFever = new(36.2f, 40.5f),
        PatientSymptom = new(0, 4),
        PatientNames = ["Ada", "Ben", "Cleo", "Dev", "Emil", "Fay", "Gus", "Hana"],
    };

    public static PatientDetectorViewConfig View => new()
    {
        Name = nameof(Configs.PatientDetectorViewConfigs),
        InitialCameraXRotation = 12,
        GameplayCameraXRotation = 18,
        IPadInitialHeight = -900,
        IPadGameplayHeight = -260,
    };
}
