/*
 * Carries one level's settings, copied from the constructor into writable fields that the
 * controller, queue and report card read during play.
 */
namespace Bedside.Game;

/// <summary>A level of the screening game.</summary>
public sealed class PatientDetectorLevelDataModel(
    int patientsToCheck,
    int minPatientsWithSpecifiedGender,
    int maxPatientsWithSpecifiedGender,
    int patientsAge,
    int patientsSymptoms,
    int patientsTemperture,
    int strikes,
    int gender) : BaseLevelDataModel(MiniGameNames.PatientDetector)
{
    private const int MaxStrikes = 10;

    public int PatientsToCheck = patientsToCheck;
    public int MinPatientsWithSpecifiedGender = minPatientsWithSpecifiedGender;
    /// <summary>
    /// Inclusive: the queue draws from the minimum up to this value.
    /// </summary>
    public int MaxPatientsWithSpecifiedGender = maxPatientsWithSpecifiedGender;
    public int PatientSymptoms = patientsSymptoms;
    public int PatientsAge = patientsAge;
    public int PatientsTemperature = patientsTemperture;
    /// <summary>
    /// Capped from above only: 12 becomes 10, 7 stays 7.
    /// </summary>
    public int Strikes = Math.Min(strikes, MaxStrikes);
    /// <summary>
    /// Must be 0 or 1, since the queue gets the other gender with Gender ^ 1.
    /// </summary>
    public int Gender = gender;
}
