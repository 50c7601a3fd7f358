namespace Bedside.Engine;

/// <summary>
/// Makes its object fall, slide and bump, shaped by the solid colliders on and below it. Setting the object's pose
/// puts the body there, whatever is frozen.
/// </summary>
public sealed class Body : Component
{
    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Against scenery this alone counts; between two bodies the greater does.</summary>
    public float Friction { get; set; } = 0.6f;

    public float Bounciness { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body goes only where its object is put, and others give way to it.</summary>
    public bool IsKinematic { get; set; }

    public Freeze Freeze { get; set; }

    /// <summary>In radians a second. Faster spins are cut down to it before each step.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    /// <summary>A body that stays below this energy for each unit of mass (half its speed squared) comes to rest.</summary>
    public float SleepThreshold { get; set; } = 0.005f;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public bool IsSleeping { get; internal set; }

    internal Vector3? Destination { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += IsKinematic ? Vector3.Zero : impulse / Mass;

    /// <summary>Walks to a point in the next physics step, stopped by what is in the way and gaining no speed from it.</summary>
    public void MovePosition(Vector3 position)
    {
        if (IsKinematic)
        {
            Owner.Position = position;
        }
        else
        {
            Destination = position;
        }
    }

    /// <summary>Turns the body, also while its rotation is frozen.</summary>
    public void MoveRotation(Quaternion rotation) => Owner.Rotation = rotation;

    protected internal override void OnEnable() => Physics.Add(this);

    protected internal override void OnDisable()
    {
        Physics.Remove(this);
        Velocity = AngularVelocity = Vector3.Zero;
        Destination = null;
    }
}
