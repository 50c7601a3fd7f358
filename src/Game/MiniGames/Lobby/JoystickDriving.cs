namespace Bedside.Game;

/// <summary>How the joystick drives a body over the floor: a speed pulled into a band, eased in, and a heading that follows.</summary>
public static class JoystickDriving
{
    /// <summary>The vector at length <paramref name="max"/> if longer, at <paramref name="min"/> if shorter, otherwise as it is.</summary>
    public static Vector3 ClampMagnitude(Vector3 vector, float max, float min)
    {
        double length = vector.LengthSquared();
        double top = (double)max * max;
        double bottom = (double)min * min;
        if (top < length)
        {
            return vector.Normalized * max;
        }

        return length < bottom ? vector.Normalized * min : vector;
    }

    /// <summary>
    /// Eases the body's velocity towards the clamped target and turns it towards where it goes. Input whose unclamped speed
    /// is no more than the cut-off leaves both as they are.
    /// </summary>
    public static void Steer(Body body, Vector3 raw, float max, float min, float cutOff, float lerp, float turn)
    {
        var target = ClampMagnitude(raw, max, min);
        if (raw.Length() <= cutOff)
        {
            return;
        }

        body.Velocity += (target - body.Velocity) * Maths.Clamp01(lerp * Clock.Delta);
        var owner = body.Owner;
        var wanted = Quaternion.Look(target + owner.Forward, owner.Up);
        body.MoveRotation(owner.Rotation.SlerpTo(wanted, turn * Clock.Delta));
    }
}
