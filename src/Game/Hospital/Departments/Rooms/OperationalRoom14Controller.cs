/*
 * Drives the ambulance out along a path when the AmbulanceRush game starts, and puts it back when
 * the world view loads. Initialize records the parked pose that ResetAmbulance restores, so it has
 * to run before the first reset.
 */
namespace Bedside.Game;

/// <summary>Treatment room 14, the ambulance bay: the ambulance drives out when its game starts and is back when the player is.</summary>
public sealed class OperationalRoom14Controller : OperationalDepartmentController<OperationalRoom14Refs>
{
    private const float DriveTime = 0.8f;
    private const float LookAhead = 0.1f;
    private const float ParkTime = 0.3f;

    private Vector3 _ambulanceInitialPosition;
    private Vector3 _ambulanceInitialRotation;

    public override void Initialize()
    {
        base.Initialize();
        var ambulance = OperationalDepartmentRefs.AmbulanceToMove;
        _ambulanceInitialPosition = ambulance.Position;
        _ambulanceInitialRotation = ambulance.EulerAngles;
    }

    public override void RegisterEvents()
    {
        base.RegisterEvents();
        // Named methods rather than lambdas, so that UnRegisterEvents can remove these same
        // handlers.
        EventManager.OnPlayGameStartAnimation += PlayGameStartAnimation;
        EventManager.OnLoadWorldView += ResetAmbulance;
    }

    public override void UnRegisterEvents()
    {
        base.UnRegisterEvents();
        EventManager.OnPlayGameStartAnimation -= PlayGameStartAnimation;
        EventManager.OnLoadWorldView -= ResetAmbulance;
    }

    public void PlayGameStartAnimation(MiniGameType miniGame)
    {
        if (miniGame.MiniGame == MiniGameNames.AmbulanceRush)
        {
            PlayAmbulanceOutAnimation();
        }
    }

    public void PlayAmbulanceOutAnimation()
    {
        var refs = OperationalDepartmentRefs;
        var ambulance = refs.AmbulanceToMove;
        var stop = refs.AmbulanceStopPoint;
        // Ease.InCubic starts slowly and gathers speed. The move onto the stop point begins only
        // when the path completes, so the whole drive takes 0.8 + 0.3 = 1.1 seconds.
        ambulance.TweenPath([.. refs.PointsForPathAnimation.Select(point => point.Position)], DriveTime, LookAhead).Eased(Ease.InCubic).OnComplete(() =>
        {
            ambulance.TweenPosition(stop.Position, ParkTime);
            ambulance.TweenRotation(stop.EulerAngles, ParkTime);
        });
    }

    public void ResetAmbulance()
    {
        var ambulance = OperationalDepartmentRefs.AmbulanceToMove;
        // Comes first, because a tween still running would carry the ambulance away from the pose
        // set below.
        ambulance.KillTweens();
        ambulance.Position = _ambulanceInitialPosition;
        ambulance.EulerAngles = _ambulanceInitialRotation;
    }
}
