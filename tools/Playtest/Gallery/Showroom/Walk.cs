namespace Bedside.Playtest;

/// <summary>Carries a figure round a circle, facing the way it goes, as a stand-in for a walking visitor.</summary>
public sealed class Walk : Component
{
    public float Radius { get; set; } = 2;

    /// <summary>Where on the circle it starts, in degrees.</summary>
    public float Angle { get; set; }

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 0.5f;

    protected override void OnUpdate()
    {
        Angle += Speed / MathF.Max(Radius, 0.1f) * Clock.Delta * Maths.ToDegrees;
        var place = new Vector3(Maths.Sin(Angle) * Radius, 0, Maths.Cos(Angle) * Radius + 0.5f);
        Owner.LocalPosition = place;
        Owner.LocalRotation = Quaternion.Euler(0, Angle + 90, 0);
    }
}
