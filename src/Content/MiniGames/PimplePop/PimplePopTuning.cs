namespace Bedside.Content;

/// <summary>How the hands answer the mouse while squeezing and while painting the mask.</summary>
public static class PimplePopTuning
{
    public static PimplePopGameConfig Game => new()
    {
        Name = nameof(Configs.PimplePopGameConfigs),
        HandSensitivity = 0.01f,
        HandSensitivityWhilePopping = 0.004f,
        ForceOnPimple = 0.01f,
        FacemaskTubeSensitivity = 0.01f,
    };

    public static PimplePopViewConfig View => new() { Name = nameof(Configs.PimplePopViewConfigs) };
}
