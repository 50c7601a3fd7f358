namespace Bedside.Game;

/// <summary>
/// Chooses the next car and its lane. The draw is tempered by two counters, so that a lane never gets more than two cars
/// running, and the counters carry on from level to level.
/// </summary>
public sealed class AmbulanceRushVehicleSpawner : Component
{
    public int countRight;
    public int countLeft;
    public int vehicleCount;
    public SceneObject[] staticVehicles = [];

    /// <summary>A new car, in its lane level with the spawn point, already on its way.</summary>
    public SceneObject GetVehicle(SceneObject spawnPoint)
    {
        var car = Rng.Pick(staticVehicles).Copy(Owner);
        car.Position = GetRandomVehiclePosition(spawnPoint.Position);
        var movement = car.Require<AmbulanceRushVehicleMovement>();
        movement.gameState = MiniGameState.Start;
        movement.StartMoving();
        return car;
    }

    public Vector3 GetRandomVehiclePosition(Vector3 vehicleSpawnerPosition) => InLane(vehicleSpawnerPosition, NextLane(Rng.Range(0, 2)));

    /// <summary>Where a car in the right lane would stand.</summary>
    public Vector3 GetExpectedVehiclePosition(Vector3 vehicleSpawnerPosition) => InLane(vehicleSpawnerPosition, 1);

    /// <summary>+1 for the right lane, -1 for the left, from a draw of 1 or 0.</summary>
    public int NextLane(int draw)
    {
        if (draw == 1)
        {
            countRight += 1;
            if (countRight < 2)
            {
                return 1;
            }

            countRight = 0;
            countLeft += 1;
            return -1;
        }

        countLeft += 1;
        if (countLeft < 2)
        {
            return -1;
        }

        countLeft = 0;
        countRight += 1;
        return 1;
    }

    private Vector3 InLane(Vector3 point, int lane)
    {
        var local = Owner.ToLocal(point);
        return Owner.ToWorld(local with { X = lane * AmbulanceRushGameConstants.laneChangeDistance });
    }
}
