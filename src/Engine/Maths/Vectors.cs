namespace Bedside.Engine;

/// <summary>Directions of the left-handed world, and vector arithmetic that never gives NaN.</summary>
public static class Vectors
{
    private const float Tiny = 1e-12f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector without a direction.</summary>
        public Vector3 Normalized => v.LengthSquared() > Tiny ? v / v.Length() : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        /// <summary>Interpolates with <paramref name="t"/> held to 0..1, which <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.</summary>
        public Vector3 LerpTo(Vector3 to, float t) => Vector3.Lerp(v, to, Maths.Clamp01(t));

        public Vector3 MoveTowards(Vector3 to, float step) => Vector3.Distance(v, to) <= step ? to : v + (to - v).Normalized * step;

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        /// <summary>Divides axis by axis; dividing by zero gives zero.</summary>
        public Vector3 DividedBy(Vector3 by) => new(Divide(v.X, by.X), Divide(v.Y, by.Y), Divide(v.Z, by.Z));
    }

    extension(Vector2 v)
    {
        /// <summary>The unit vector, or zero for a vector without a direction.</summary>
        public Vector2 Normalized => v.LengthSquared() > Tiny ? v / v.Length() : Vector2.Zero;

        public Vector3 WithZ(float z) => new(v, z);
    }

    private static float Divide(float value, float by) => MathF.Abs(by) > Tiny ? value / by : 0;
}
