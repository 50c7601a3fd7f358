namespace Bedside.Game;

/// <summary>Treatment room 1, whose machine lamp flashes all the time.</summary>
public sealed class OperationalRoom1Controller : OperationalDepartmentController<OperationalRoom1Refs>
{
    private const float LampIntensity = 20.64f;
    private const float FlashTime = 0.3f;

    /// <summary>Dark and back within each flash.</summary>
    private static readonly Curve Flash = new((0, 0), (0.5f, 1), (1, 0));

    public override void Initialize()
    {
        base.Initialize();
        var lamp = OperationalDepartmentRefs.MachineLight;
        lamp.Intensity = LampIntensity;
        Tween.Value(LampIntensity, 0, FlashTime, value => lamp.Intensity = value).Eased(Flash).Looped(Tween.Forever).For(lamp);
    }
}
