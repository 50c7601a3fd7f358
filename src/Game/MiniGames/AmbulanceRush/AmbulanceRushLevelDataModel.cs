/*
 * Holds one level's travel time and speed ranges, which the run's constants and clock read on load
 * and start.
 */
namespace Bedside.Game;

/// <summary>A level of the ambulance run.</summary>
public sealed class AmbulanceRushLevelDataModel(
    float timeToTravel, float playerMinSpeed, float playerMaxSpeed, float obstacleMinSpeed, float obstacleMaxSpeed)
    : BaseLevelDataModel(MiniGameNames.AmbulanceRush)
{
    /// <summary>
    /// The constructor takes the player's speeds before the obstacles', unlike the field order
    /// here.
    /// </summary>
    public float TimeToTravel = timeToTravel;
    public float ObstacleMinSpeed = obstacleMinSpeed;
    public float ObstacleMaxSpeed = obstacleMaxSpeed;
    public float PlayerMinSpeed = playerMinSpeed;
    public float PlayerMaxSpeed = playerMaxSpeed;
}
