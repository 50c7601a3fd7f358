/*
 * Carries position, rotation and scale alike as a Vector4, so that tracks and the mixer need not
 * tell them apart. Equality by target and kind lets clips share one mixer slot.
 */
namespace Bedside.Engine;

/// <summary>One animated property of one named object.</summary>
internal readonly record struct Channel(string Target, Channel.Property Kind)
{
    public enum Property
    {
        Position,
        Rotation,
        Scale,
    }

    public Vector4 Read(SceneObject target) => Kind switch
    {
        Property.Position => target.LocalPosition.AsVector4(),
        Property.Rotation => target.LocalRotation.AsVector4(),
        _ => target.LocalScale.AsVector4(),
    };

    public void Write(SceneObject target, Vector4 value)
    {
        switch (Kind)
        {
            case Property.Position:
                target.LocalPosition = value.AsVector3();
                break;
            case Property.Rotation:
                target.LocalRotation = value.AsQuaternion();
                break;
            default:
                target.LocalScale = value.AsVector3();
                break;
        }
    }

    /// <summary>
    /// A rotation's four numbers form one orientation, so it goes through Quaternion.Lerp; position
    /// and scale mix number by number, 2 to 4 at 0.25 giving 2.5.
    /// </summary>
    public Vector4 Mix(Vector4 from, Vector4 to, float t) =>
        Kind == Property.Rotation ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4() : Vector4.Lerp(from, to, t);
}
