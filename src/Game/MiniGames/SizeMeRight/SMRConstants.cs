namespace Bedside.Game;

/// <summary>The growing room's fixed points and the line's counters, shared by its parts and filled afresh at every load.</summary>
public static class SMRConstants
{
    public static Vector3 CheckPoint;
    public static Vector3 ExitPoint;
    public static Vector3 SpawnPoint;
    public static SceneObject[] NegativeStandPoints = [];
    public static SceneObject[] PositiveStandPoints = [];

    /// <summary>One counter a loaded patient: entry k starts at k and falls by one each time somebody ahead leaves.</summary>
    public static List<int> PatientArray = [];

    public static void Clear()
    {
        (CheckPoint, ExitPoint, SpawnPoint) = (Vector3.Zero, Vector3.Zero, Vector3.Zero);
        (NegativeStandPoints, PositiveStandPoints) = ([], []);
        PatientArray = [];
    }
}
