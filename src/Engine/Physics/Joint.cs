namespace Bedside.Engine;

/// <summary>
/// Pins the body on this object to another body at a shared point, about which the two may turn as a doll's limbs do:
/// this object's axis may tilt from the other's by up to <see cref="SwingLimit"/> and twist about itself by up to
/// <see cref="TwistLimit"/>, both counted from how the two lay when they were linked. Linked bodies do not bump each other.
/// </summary>
public sealed class Joint : Component
{
    /// <summary>The body that this one hangs from.</summary>
    public Body? ConnectedBody { get; set; }

    /// <summary>Where the two meet, in this object's own frame.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>Along the limb, in this object's own frame.</summary>
    public Vector3 Axis { get; set; } = Vector3.Up;

    /// <summary>In degrees; 180 leaves the tilt free.</summary>
    public float SwingLimit { get; set; } = 180;

    /// <summary>In degrees either way; 180 leaves the twist free.</summary>
    public float TwistLimit { get; set; } = 180;

    protected internal override void OnEnable() => Physics.Add(this);

    protected internal override void OnDisable() => Physics.Remove(this);
}
