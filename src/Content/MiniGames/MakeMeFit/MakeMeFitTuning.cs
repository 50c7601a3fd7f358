namespace Bedside.Content;

/// <summary>
/// The slimming game's tuning. A patient takes 2.5 to 3.8 s of holding; the walks are short enough that a level of
/// four to nine patients lasts between about 15 and 60 s.
/// </summary>
public static class MakeMeFitTuning
{
    public static MakeMeFitGameConfig Game => new()
    {
        Name = nameof(Configs.MakeMeFitGameConfigs),
        PatientScaleMargin = 0.05f,
        DistanceInQueue = 1.3f,
        MovementInQueueSpeed = 0.7f,
        MovementOutOfHospitalSpeed = 1,
        RotationSpeedMultiplier = 1,
        MoveOutOfMachineTime = 0.6f,
        PatientXOffset = 0.15f,
        InputDelta = 90,
        MidLevelInterDelay = 0.5f,
        PatientPrefab = MakeMeFitPatient.Build(),
    };

    public static MakeMeFitViewConfig View => new() { Name = nameof(Configs.MakeMeFitViewConfigs) };
}
