namespace Bedside.Engine;

public enum BlendMode
{
    Opaque,

    /// <summary>See-through: drawn after everything opaque, far to near, without writing depth.</summary>
    Alpha,

    /// <summary>As <see cref="Alpha"/>, but adds light.</summary>
    Additive,
}
