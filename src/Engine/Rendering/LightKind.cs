namespace Bedside.Engine;

public enum LightKind
{
    /// <summary>Shines everywhere along its object's forward axis.</summary>
    Sun,

    /// <summary>Shines all round, out to its range.</summary>
    Point,
}
