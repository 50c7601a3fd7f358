namespace Bedside.Game;

/// <summary>
/// What the screening room's parts share without a message: the latest scan's verdict, the room's fixed points, and
/// each patient's place counter for telling who is at the front.
/// </summary>
public static class PDConstants
{
    public const string IdleAnimation = "Idle";
    public const string WalkAnimation = "Walk";
    public const string SadIdleAnimation = "SadIdle";
    public const string SadWalkAnimation = "SadWalk";
    public const string HappyAnimation = "Happy";
    public const string DragAnimation = "Drag";
    public const string ScanAnimation = "Scan";

    public static bool SwipeAllowed;

    /// <summary>The latest scan showed the symptom that the board asks for.</summary>
    public static bool InfectedPatient;

    public static bool ProgressAutomatically;

    public static Vector3 CheckPoint;
    public static Vector3 ExitPoint;
    public static Vector3 SpawnPoint;
    public static SceneObject[] PatientSpawnPoints = [];
    public static SceneObject[] NegativeStandPoints = [];
    public static SceneObject[] PositiveStandPoints = [];

    /// <summary>One counter per patient of the level; the smallest belongs to the one whose turn it is.</summary>
    public static List<int> PatientArray = [];

    /// <summary>The symptoms that qualify; the board names exactly one.</summary>
    public static List<int> Symptoms = [];

    public static void Reset()
    {
        (SwipeAllowed, InfectedPatient, ProgressAutomatically) = (false, false, false);
        (CheckPoint, ExitPoint, SpawnPoint) = (Vector3.Zero, Vector3.Zero, Vector3.Zero);
        (PatientSpawnPoints, NegativeStandPoints, PositiveStandPoints) = ([], [], []);
        PatientArray = [];
        Symptoms = [];
    }
}
