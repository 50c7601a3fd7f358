namespace Bedside.Game;

/// <summary>The screening room's camera tilt and the heights of the report screen before and during play.</summary>
public sealed class PatientDetectorViewConfig : Asset
{
    public float InitialCameraXRotation;
    public float GameplayCameraXRotation;
    public float IPadInitialHeight;
    public float IPadGameplayHeight;
}
