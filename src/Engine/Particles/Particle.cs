namespace Bedside.Engine;

/// <summary>One live particle. Its position is in the world, or in the emitter's space when that does not simulate in the world.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Axis;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;

    public readonly float Life => Age / Lifetime;
}
