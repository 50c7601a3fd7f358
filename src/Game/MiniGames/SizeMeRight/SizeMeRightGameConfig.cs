/*
 * Adds height limits and the patient prefab to the shared booth tuning; SMRPatientQueueController
 * takes PatientPrefab from here.
 */
namespace Bedside.Game;

/// <summary>The growing machine's tuning.</summary>
public sealed class SizeMeRightGameConfig : BoothGameConfig
{
    public float PatientMinimumHeight;
    public float PatientMinimumHeightDifFromTarget;
    public float PatientMaxScaleLimit;
    public SMRPatientBehaviourController PatientPrefab = null!;
}
