/*
 * Turns a route index into a walk for the patient. Initialize comes first, then InjectReferences,
 * which supplies the object, animator, routes and callback that the other calls rely on. A walk
 * stores its route in _currentPathData and goes through Walk in the base class; its end reaches
 * FinalPointReached, which informs the patient.
 */
namespace Bedside.Game;

/// <summary>Walks a patient along the routes of the queue and turns them to the desk after each.</summary>
public sealed class PatientMovementController : CharacterMovementController<PatientMovementRefs>
{
    private static readonly Vector3 FacingDesk = new(0, 90, 0);

    private Action _patientReachedPointCallBack = null!;
    private CharacterAnimationType _walkType = CharacterAnimationType.Walk;
    private float _movementSpeed;
    /// <summary>
    /// Carries the chosen route to the parameterless MoveToNextPoint override, so it must be set
    /// before that runs.
    /// </summary>
    private PathData _currentPathData = null!;

    public override void Initialize()
    {
        base.Initialize();
        // The unscaled speed is kept apart so that multipliers replace each other instead of
        // piling up: at a speed of 3, a multiplier of 2 gives 6 and a later 1 gives 3 again.
        _movementSpeed = Configs.GameConfigs.PatientQueueMovementSpeed;
        MovementSpeed = _movementSpeed;
    }

    public void InjectReferences(SceneObject objToMove, Animator animator, MovementPaths movementPaths, Action pointReachedCallBack)
    {
        _patientReachedPointCallBack = pointReachedCallBack;
        MovementRefs.ObjectToMove = objToMove;
        MovementRefs.CharacterAnimator = animator;
        SetMultiplePathsList(movementPaths);
        // The animator arrives only now, after Initialize, so the animation controller is built
        // here for the character just attached.
        InitializeAnimator();
    }

    public void MoveToInitialPosition(int id)
    {
        MovementRefs.ObjectToMove.LocalPosition = PathsToMoveAround.Paths[id].Path[0];
        MovementRefs.ObjectToMove.LocalEulerAngles = FacingDesk;
    }

    public void MoveToNextPoint(int id)
    {
        _currentPathData = PathsToMoveAround.Paths[id];
        MoveToNextPoint();
    }

    public void UpdateMovementPathsForVIPEntry(MovementPaths paths)
    {
        // Uses only the first route and leaves the stored set alone, so later steps still index
        // the queue's routes.
        _currentPathData = paths.Paths[0];
        MoveToNextPoint();
    }

    public void SetMovementSpeedMultiplier(float value) => MovementSpeed = _movementSpeed * value;

    public void SetWalkType(CharacterAnimationType walkType) => _walkType = walkType;

    public void PlayWalkAnimation() => UpdateAnimationState(_walkType);

    public void ChangeAnimationState(bool isFinalPoint) =>
        UpdateAnimationState(isFinalPoint ? CharacterAnimationType.Explain : CharacterAnimationType.Idle);

    public LiveMovementState GetMovementState() => MovementState;

    public Vector3 GetMoveableObjectPosition() => MovementRefs.ObjectToMove.LocalPosition;

    protected override void MoveToNextPoint() => Walk(_currentPathData, _walkType);

    protected override void FinalPointReached()
    {
        base.FinalPointReached();
        _patientReachedPointCallBack();
        MovementRefs.ObjectToMove.TweenLocalRotation(FacingDesk, 0.1f).Eased(Ease.OutQuad);
    }
}
