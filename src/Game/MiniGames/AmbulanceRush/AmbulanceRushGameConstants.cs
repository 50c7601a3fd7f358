namespace Bedside.Game;

/// <summary>
/// The run's process-wide tuning. Every load overwrites the four speeds with its row, and they keep the last row's values
/// after the game is put away, until the next load.
/// </summary>
public static class AmbulanceRushGameConstants
{
    // Spelled so: it is the key under which every save already keeps the flag.
    public const string AMBULANE_RUSH_TUTORIAL_COMPLETED_KEY = "AMBULANE_RUSH_TUTORIAL_COMPLETED_KEY";

    public static float playerMoveMinSpeed;
    public static float playerMoveMaxSpeed;
    public static float vehicleSpawnMinTime;
    public static float vehicleSpawnMaxTime;
    public static float vehicleMoveMinSpeed;
    public static float vehicleMoveMaxSpeed;
    public static float laneChangeDistance;
    public static float laneChangeSpeed;
    public static float PedistrianDistanceFromRoad;
    public static float PedistrianMovementSpeed;
    public static float PedestrianSpawnMinTime;
    public static float PedestrianSpawnMaxTime;

    static AmbulanceRushGameConstants() => Reset();

    /// <summary>Back to the values that stand until the first load.</summary>
    public static void Reset()
    {
        playerMoveMinSpeed = 100;
        playerMoveMaxSpeed = 130;
        vehicleSpawnMinTime = 0.85f;
        vehicleSpawnMaxTime = 1.4f;
        vehicleMoveMinSpeed = 50;
        vehicleMoveMaxSpeed = 60;
        laneChangeDistance = 7;
        laneChangeSpeed = 3;
        PedistrianDistanceFromRoad = 15.5f;
        PedistrianMovementSpeed = 10;
        PedestrianSpawnMinTime = 0.35f;
        PedestrianSpawnMaxTime = 0.85f;
    }

    /// <summary>A load takes its speeds from the row.</summary>
    public static void TakeSpeeds(AmbulanceRushLevelDataModel row)
    {
        playerMoveMinSpeed = row.PlayerMinSpeed;
        playerMoveMaxSpeed = row.PlayerMaxSpeed;
        vehicleMoveMinSpeed = row.ObstacleMinSpeed;
        vehicleMoveMaxSpeed = row.ObstacleMaxSpeed;
    }
}
