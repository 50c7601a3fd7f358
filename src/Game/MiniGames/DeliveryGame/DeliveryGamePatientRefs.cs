namespace Bedside.Game;

/// <summary>The delivery group: the items it can bring, which one comes at which level, and its people.</summary>
public sealed class DeliveryGamePatientRefs : PatientRefs
{
    /// <summary>The item for each level, in level order.</summary>
    public int[] _PropsAppearanceSequence = [0];

    public SceneObject[] _propObjects = [];
    public Animator[] _characters = [];
}
