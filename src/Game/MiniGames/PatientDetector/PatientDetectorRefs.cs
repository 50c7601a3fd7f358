/*
 * Holds the scene parts that the controller loads, starts and unloads in its own order; null! only
 * silences the compiler, so a part left unassigned fails at its first use, mostly in LoadGame.
 */
namespace Bedside.Game;

/// <summary>What the screening scene hands its controller.</summary>
public sealed class PatientDetectorRefs : BaseMiniGameRefs
{
    public PDPatientQueueController PatientQueueController = null!;
    public PDInputController InputController = null!;
    public PDEnvironmentController EnvironmentController = null!;
    public PDMachineController MachineController = null!;
    public PDCameraController CameraController = null!;
    public PDUIController UIController = null!;
    public PDProfilePictureController PatientProfilePic = null!;
    public PDReportCardController PatientReportCard = null!;
    public Particles ConfettiParticle = null!;
}
