/*
 * Runs one routine per level that adds up frame time and raises the threshold event near its end.
 * The run's controller sets the model on load and then starts the clock; a failed state, heard
 * through the base class, ends it early.
 */
namespace Bedside.Game;

/// <summary>The level's clock: from 95 % of the travel time it tells, every frame, that the road may close.</summary>
public sealed class AmbulanceRushLevelController : AmbulanceRushStateListener
{
    public const float ThresholdShare = 0.95f;

    public AmbulanceRushLevelDataModel? currentLevelModel;

    public void StartLevelTime()
    {
        StopRoutines();
        // Without a model the time is 0, the loop never runs and no threshold is raised.
        StartRoutine(WaitForLevelTime(currentLevelModel?.TimeToTravel ?? 0));
    }

    private IEnumerable<Wait> WaitForLevelTime(float levelTime)
    {
        float elapsed = 0;
        while (elapsed < levelTime)
        {
            elapsed += Clock.Delta;
            if (gameState == MiniGameState.Fail)
            {
                Log.Info("CR break...");
                yield break;
            }

            // With 60 seconds of travel this holds from 57 on.
            if (elapsed >= ThresholdShare * levelTime)
            {
                AmbulanceRushEventManager.DoFireOnLevelThresholdReached();
            }

            yield return Wait.Step;
        }
    }
}
