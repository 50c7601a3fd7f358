namespace Bedside.Content;

/// <summary>
/// How a held patient hangs: while the drag has hold of it the person swings from its chest, feet trailing, leaning
/// further the further the drag pulls it off the decision spot and swaying a little as it dangles; let go, it swings
/// back upright.
/// </summary>
public sealed class HeldLean : Component
{
    /// <summary>Where the person hangs from, above its feet.</summary>
    public const float PivotHeight = 1.25f;

    public PDPatientBehaviorController Patient = null!;

    /// <summary>The lean at a full pull, in degrees, and the pull off the spot, in metres, that makes it full.</summary>
    public float MostLean = 20;
    public float FullPull = 0.9f;

    /// <summary>The lean of a patient held on the spot itself, and the dangle's sway about it.</summary>
    public float HeldLeanAngle = 5;
    public float Sway = 4;
    public float SwayPeriod = 0.9f;

    private const float FollowRate = 12;

    private float _lean;
    private float _sway;

    /// <summary>A patient taken from the pool stands upright from the start.</summary>
    protected override void OnEnable()
    {
        _lean = _sway = 0;
        Owner.LocalRotation = Quaternion.Identity;
    }

    protected override void OnLateUpdate()
    {
        float lean = 0;
        float sway = 0;
        if (Patient.IsDragging)
        {
            var off = Patient.PatientTransform.Position - PDConstants.ExitPoint;
            float pull = MathF.Sqrt((off.X * off.X) + (off.Z * off.Z));
            lean = HeldLeanAngle + ((MostLean - HeldLeanAngle) * Maths.Clamp01(pull / FullPull));
            sway = Sway * Maths.Sin(360 * Clock.Time / SwayPeriod);
        }

        float rate = Maths.Clamp01(Clock.Delta * FollowRate);
        _lean += (lean - _lean) * rate;
        _sway += (sway - _sway) * rate;

        // The person inside faces the way its transform's back points, so a lean towards where it faces tips the top
        // that way and swings the feet behind.
        Owner.LocalRotation = Quaternion.Euler(-_lean, 0, _sway);
    }
}
