namespace Bedside.Game;

/// <summary>One way in which the ambulance pulls up at the hospital: its way points, in order, and how long it takes.</summary>
[Copied]
public sealed class AmbulanceRushEndSequence
{
    public float SequenceDuration = 2;
    public SceneObject[] PointsTransforms = [];
}
