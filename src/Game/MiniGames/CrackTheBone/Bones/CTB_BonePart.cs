namespace Bedside.Game;

/// <summary>One bone as found on the patient: its place, where it was pushed to and where the drag has got to.</summary>
public sealed class CTB_BonePart
{
    public CTB_BoneType BoneType;
    public CTB_BonePartRefs partRefs = null!;
    public Vector3 finalPosition;
    public float displacementDistance;
    public Vector3 displacementDirection;
    public Vector3 diplacePosition;
    public Vector3 currentPosition;
}
