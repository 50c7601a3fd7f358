namespace Bedside.Game;

/// <summary>The screening room and its fixed points: the scanner, the spot where a patient waits for the verdict, the head of the line and where the decided go.</summary>
public sealed class PDEnvironmentController : Component
{
    public SceneObject Environment = null!;
    public Animator? MainDoorAnimator;
    public SceneObject CheckPoint = null!;
    public SceneObject ExitPoint = null!;
    public SceneObject SpawnPoint = null!;
    public SceneObject[] NegativePatientStandPoint = [];
    public SceneObject[] PositivePatientStandPoint = [];

    public void Initialize()
    {
    }

    public void Reset()
    {
    }

    public void SetEnvironmentStatus(bool status) => Environment.Active = status;
}
