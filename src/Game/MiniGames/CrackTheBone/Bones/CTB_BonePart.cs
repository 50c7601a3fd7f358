namespace Bedside.Game;

/// <summary>One bone as found on the patient: its place, where it was pushed to and where the drag has got to.</summary>
public sealed class CTB_BonePart
{
    public CTB_BoneType BoneType;
    public CTB_BonePartRefs partRefs = null!;
    public Vector3 finalPosition;

    /// <summary>Where the bone lay when it was found, before any push of its own or of the limb that carries it.</summary>
    public Vector3 restPosition;
    public float displacementDistance;
    public Vector3 displacementDirection;
    public Vector3 diplacePosition;
    public Vector3 currentPosition;
}
