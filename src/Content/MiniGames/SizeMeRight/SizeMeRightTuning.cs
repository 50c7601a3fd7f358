namespace Bedside.Content;

/// <summary>
/// The growing machine: a line spaced a metre apart, short walks, and a growth that starts gently and speeds up while
/// held. A patient takes one to two and a half seconds of holding, so a level of three to ten lasts about 15 to 60 s.
/// </summary>
public static class SizeMeRightTuning
{
    public static SizeMeRightGameConfig Game => new()
    {
        Name = nameof(Configs.SizeMeRightGameConfigs),
        PatientMinimumHeight = 0.6f,
        PatientMinimumHeightDifFromTarget = 0.15f,
        PatientMaxScaleLimit = 2.2f,
        PatientScaleMargin = 0.04f,
        DistanceInQueue = 1,
        MovementInQueueSpeed = 0.75f,
        MovementInQueueAutomaticSpeed = 0.5f,
        MovementOutOfHospitalSpeed = 1.6f,
        RotationSpeedMultiplier = 1,
        MoveOutOfMachineTime = 0.5f,
        PatientXOffset = 0.12f,
        XMovementOffset = new(-0.12f, 0.12f),
        InputDelta = 20,
        MidLevelInterDelay = 0.6f,
        PatientPrefab = SizeMeRightPatient.Build(),
    };

    public static SizeMeRightViewConfig View => new()
    {
        Name = nameof(Configs.SizeMeRightViewConfigs),
        InitialCameraRotation = new(10, 0, 0),
        GameplayCameraRotation = new(14, 0, 0),
    };
}
