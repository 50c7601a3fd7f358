/*
 * Loads the staff model and then alternates two kinds of walk: out along a randomly picked route,
 * and back along that route reversed. MoveToNextPoint flips the direction and starts the walk, and
 * FinalPointReached adds the pause at either end.
 */
namespace Bedside.Game;

/// <summary>A room's member of staff, who walks out along a random route and back along the same one, for ever.</summary>
public sealed class DepartmentCharacterController : CharacterMovementController<DepartmentCharacterRefs>
{
    private const float IdleTime = 5;

    public CharacterModelType ModelType;

    private bool _isMovingTowardsMachine;
    /// <summary>
    /// Kept from the outward walk so that the way back uses the same route: points A, B, C return
    /// as C, B, A.
    /// </summary>
    private int _lastPathId;

    public override void Initialize()
    {
        base.Initialize();
        MovementRefs.CharacterLoader.LoadCharacter(ModelType);
        MovementRefs.CharacterAnimator = MovementRefs.CharacterLoader.Owner.Require<CharacterRefs>().CharacterAnimator;
        InitializeAnimator();
        SetActiveState(false);
        MovementSpeed = Configs.GameConfigs.DepartmentManagerMovementSpeed;
    }

    public void InjectReferences(DepartmentInteractionController? interactions) => _departmentInteractionController = interactions;

    protected override void MoveToNextPoint()
    {
        // The flag starts false and is flipped before it is read, so the first walk goes outward.
        _isMovingTowardsMachine = !_isMovingTowardsMachine;
        if (_isMovingTowardsMachine)
        {
            _lastPathId = Rng.Range(0, PathsToMoveAround.Paths.Count);
            Walk(PathsToMoveAround.Paths[_lastPathId]);
        }
        else
        {
            Walk(new PathData { Path = [.. Enumerable.Reverse(PathsToMoveAround.Paths[_lastPathId].Path)] });
        }
    }

    protected override void FinalPointReached()
    {
        base.FinalPointReached();
        PauseAtRouteEnd(IdleTime);
    }
}
