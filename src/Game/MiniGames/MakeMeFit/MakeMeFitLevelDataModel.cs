/*
 * Carries one level's numbers to MakeMeFitController.LoadGame, which casts the base model to this
 * type.
 */
namespace Bedside.Game;

/// <summary>A level of the slimming game.</summary>
public sealed class MakeMeFitLevelDataModel(
    int patientsToCure, float targetMin, float targetMax, float patientMin, float patientMax)
    : BaseLevelDataModel(MiniGameNames.MakeMeFit)
{
    public int PatientsToCure = patientsToCure;
    public float TargetWeightMin = targetMin;
    public float TargetWeightMax = targetMax;
    /// <summary>
    /// Sent to the patients, whose SetScaleValues ignores both bounds and draws its own fullness.
    /// </summary>
    public float PatientWeightMin = patientMin;
    public float PatientWeightMax = patientMax;
}
