/*
 * Carries one level's patient count and height ranges, which SizeMeRightController.LoadGame copies
 * and announces on its hub once the room's parts are initialized.
 */
namespace Bedside.Game;

/// <summary>A level of the growing game.</summary>
public sealed class SizeMeRightLevelDataModel(int patientsToCure, int targetMin, int targetMax, float patientMin, float patientMax)
    : BaseLevelDataModel(MiniGameNames.SizeMeRight)
{
    public int PatientsToCure = patientsToCure;
    public int TargetHeightMin = targetMin;
    public int TargetHeightMax = targetMax;
    public float PatientHeightMin = patientMin;
    public float PatientHeightMax = patientMax;
}
