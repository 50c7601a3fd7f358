using Jitter2;
using Jitter2.Dynamics;

namespace Bedside.Engine;

/// <summary>A <see cref="Engine.Body"/>'s twin in the solver: takes its settings before a step and moves its object after.</summary>
internal sealed class MovingSolid(World world, Body body) : Solid(world, body.Owner)
{
    private static readonly TimeSpan TimeToSleep = TimeSpan.FromSeconds(0.5);

    private static readonly (Freeze Frozen, MotionAxes Axis)[] Axes =
    [
        (Freeze.PositionX, MotionAxes.LinearX), (Freeze.PositionY, MotionAxes.LinearY), (Freeze.PositionZ, MotionAxes.LinearZ),
        (Freeze.RotationX, MotionAxes.AngularX), (Freeze.RotationY, MotionAxes.AngularY), (Freeze.RotationZ, MotionAxes.AngularZ),
    ];

    private (float Mass, bool IsKinematic, bool UsesGravity, Freeze Freeze)? _settings;
    private Vector3 _walk;
    private float _thinnest;

    public Body Body => body;

    public override void Push()
    {
        base.Push();
        var settings = (body.Mass, body.IsKinematic, body.UsesGravity, body.Freeze);
        if (_settings != settings)
        {
            _settings = settings;
            Configure();
        }

        Twin.Friction = body.Friction;
        Twin.Restitution = body.Bounciness;
        Twin.Damping = (Maths.Clamp01(body.Drag * Clock.Delta), Maths.Clamp01(body.AngularDrag * Clock.Delta));
        float restingSpeed = MathF.Sqrt(2 * body.SleepThreshold);
        Twin.DeactivationThreshold = (restingSpeed, restingSpeed);
        PushMotion();
    }

    public void Pull()
    {
        body.IsSleeping = !Twin.IsActive;
        if (body.IsKinematic || (body.IsSleeping && !HasBeenMoved))
        {
            body.Velocity = body.AngularVelocity = Vector3.Zero;
            return;
        }

        // Whatever is left of a walk's speed is taken back, so that it neither glides on nor rebounds from a wall.
        Vector3 velocity = Twin.Velocity;
        float walked = Maths.Clamp(Vector3.Dot(velocity - body.Velocity, _walk.Normalized), 0, _walk.Length());
        body.Velocity = velocity - _walk.Normalized * walked;
        body.AngularVelocity = Twin.AngularVelocity;
        Quaternion rotation = Twin.Orientation;
        Owner.Rotation = rotation;
        Owner.Position = (Vector3)Twin.Position - rotation * CenterOfMass;
        RememberPose();
    }

    protected override void OnReshaped()
    {
        Twin.SetMassInertia(body.Mass);
        _thinnest = float.PositiveInfinity;
        foreach (var shape in Shapes)
        {
            _thinnest = MathF.Min(_thinnest, MathF.Min(shape.Size.X, MathF.Min(shape.Size.Y, shape.Size.Z)));
        }
    }

    private void Configure()
    {
        Twin.MotionType = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Twin.SetMassInertia(body.Mass);
        Twin.AffectedByGravity = body.UsesGravity;
        Twin.AllowedMotion = Axes.Where(axis => !body.Freeze.HasFlag(axis.Frozen))
            .Aggregate(MotionAxes.None, (all, axis) => all | axis.Axis);
        Twin.DeactivationTime = TimeToSleep;
        Twin.SetActivationState(true);
    }

    private void PushMotion()
    {
        _walk = body.Destination is { } destination ? (destination - Owner.Position) / Clock.Delta : Vector3.Zero;
        body.Destination = null;
        var velocity = body.IsKinematic ? Vector3.Zero : body.Velocity + _walk;
        var spin = body.IsKinematic ? Vector3.Zero : body.AngularVelocity.ClampLength(body.MaxAngularSpeed);
        // Setting a speed wakes a body, so one that is merely handed back would keep it from ever resting.
        if (velocity != (Vector3)Twin.Velocity || spin != (Vector3)Twin.AngularVelocity)
        {
            Twin.Velocity = velocity;
            Twin.AngularVelocity = spin;
        }

        // Looking ahead is dear, and only needed by what could get well into a wall within one step.
        Twin.EnableCcd = velocity.Length() * Clock.Delta > _thinnest / 4;
    }
}
