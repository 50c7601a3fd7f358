namespace Bedside.Content;

/// <summary>The slimming machine keeps the growing machine's pace, so that the two feel like one device.</summary>
public static class MakeMeFitTuning
{
    public static MakeMeFitGameConfig Game => new()
    {
        Name = nameof(Configs.MakeMeFitGameConfigs),
        PatientScaleMargin = 0.04f,
        DistanceInQueue = 1,
        MovementInQueueSpeed = 0.5f,
        MovementOutOfHospitalSpeed = 1.2f,
        RotationSpeedMultiplier = 1,
        MoveOutOfMachineTime = 0.5f,
        PatientXOffset = 0.12f,
        InputDelta = 20,
        MidLevelInterDelay = 0.6f,
    };

    public static MakeMeFitViewConfig View => new() { Name = nameof(Configs.MakeMeFitViewConfigs) };
}
