namespace Bedside.Game;

/// <summary>A character who walks routes and pauses between them, at an interaction point if one is near.</summary>
public abstract class CharacterMovementController<T> : MultipleMovementController<T>
    where T : CharacterMovementRefs
{
    private const float StandUpTime = 0.3f;
    private const float SettleTime = 0.2f;
    private const float HoldRetryTime = 0.25f;

    protected DepartmentInteractionController? _departmentInteractionController;
    protected DepartmentInteractionPoint? currentInteractionPoint;

    private Routine? movementRoutine;

    // Set while the character has got up from a seat and not yet walked on: the next walk sets out from where it stands.
    private bool _risen;

    protected CharacterAnimationController CharacterAnimationController { get; private set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        if (MovementRefs.CharacterAnimator is not null)
        {
            InitializeAnimator();
        }
    }

    public void UpdateAnimationState(CharacterAnimationType animationType) =>
        CharacterAnimationController.UpdateAnimation(animationType);

    public void SetActiveState(bool state) => Owner.Active = state;

    public void InitializeMovementBehavior(MovementPaths paths, bool isUnlocked)
    {
        SetMultiplePathsList(paths);
        StartFollowingPath(isUnlocked);
    }

    /// <summary>Shows the character and sends it on its next walk, or hides it. One without routes stays hidden.</summary>
    public virtual void StartFollowingPath(bool isUnlocked)
    {
        bool walks = isUnlocked && PathsToMoveAround is { Paths.Count: > 0 };
        SetActiveState(walks);
        movementRoutine?.Stop();
        movementRoutine = walks ? StartRoutine(MoveToNextPointDelayCall(0)) : null;
    }

    protected void InitializeAnimator()
    {
        CharacterAnimationController = new(MovementRefs.CharacterAnimator!);
        UpdateAnimationState(CharacterAnimationType.Idle);
    }

    protected virtual IEnumerable<Wait> MoveToNextPointDelayCall(float delay)
    {
        yield return Wait.Seconds(delay);
        if (currentInteractionPoint is { IsGone: false })
        {
            UpdateAnimationState(CharacterAnimationType.Stand);
            yield return Wait.Seconds(GetUp(currentInteractionPoint.AnimationType));
        }

        while (!CanMoveOn())
        {
            yield return Wait.Seconds(HoldRetryTime);
        }

        MoveToNextPoint();
        movementRoutine = null;
    }

    protected abstract void MoveToNextPoint();

    /// <summary>Whether the next walk may start now; asked again a moment later until it may.</summary>
    protected virtual bool CanMoveOn() => true;

    /// <summary>
    /// Off a seat the body comes forward over the feet as it rises, and the character's place comes with it, a step
    /// clear of the seat; the walk starts once the character is up.
    /// </summary>
    private float GetUp(CharacterAnimationType seated)
    {
        var tuning = Configs.GameConfigs;
        if (!CharacterAnimationController.IsSeatedPosture(seated) || tuning.StandUpSeconds <= 0)
        {
            return StandUpTime;
        }

        var walker = MovementRefs.ObjectToMove;
        walker.TweenLocalPosition(walker.LocalPosition + walker.LocalRotation * Vector3.Forward * tuning.StandUpStep, tuning.StandUpSeconds).Eased(Ease.InOutQuad);
        _risen = true;
        return Math.Max(StandUpTime, tuning.StandUpSeconds);
    }

    protected void Walk(PathData path, CharacterAnimationType gait = CharacterAnimationType.Walk)
    {
        if (_risen && path.Path.Count >= 2)
        {
            // The route leaves from the seat; it leaves from the spot in front of it instead, where the character now stands.
            path = new PathData { Path = [MovementRefs.ObjectToMove.LocalPosition, .. path.Path.Skip(1)] };
        }

        _risen = false;
        SetMovementPath(path);
        UpdateAnimationState(gait);
        StartMovement();
    }

    /// <summary>Uses the interaction point at the end of a route, or idles where there is none, and then walks on.</summary>
    protected void PauseAtRouteEnd(float idleTime)
    {
        var walker = MovementRefs.ObjectToMove;
        float distance = float.MaxValue;
        var point = _departmentInteractionController?.GetClosestInteractionPoint(walker.Position, ref distance);
        currentInteractionPoint = distance <= Configs.GameConfigs.VisitorInteractionMinSqrtDistance ? point : null;
        UpdateAnimationState(currentInteractionPoint?.AnimationType ?? CharacterAnimationType.Idle);
        if (currentInteractionPoint is not null)
        {
            walker.TweenPosition(currentInteractionPoint.Owner.Position, SettleTime);
            walker.TweenRotation(currentInteractionPoint.Owner.EulerAngles, SettleTime);
        }

        movementRoutine?.Stop();
        movementRoutine = StartRoutine(MoveToNextPointDelayCall(currentInteractionPoint?.InteractionDuration ?? idleTime));
    }
}
