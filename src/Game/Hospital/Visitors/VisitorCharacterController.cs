namespace Bedside.Game;

/// <summary>A visitor, who walks the routes of one set in order, stopping on the way, and then leaves.</summary>
public sealed class VisitorCharacterController : CharacterMovementController<VisitorCharacterRefs>
{
    private int _lastPathId;
    private CharacterLoader? _characterLoader;
    private Action<VisitorCharacterController> _onVisitorPathCompleted = null!;

    public override void Initialize()
    {
        base.Initialize();
        _characterLoader ??= TakeBody();
        _lastPathId = 0;
        currentInteractionPoint = null;
        SetActiveState(false);
        MovementSpeed = Configs.GameConfigs.VisitorMovementSpeed;
    }

    public void InjectReferences(DepartmentInteractionController? interactions, Action<VisitorCharacterController> onPathCompleted)
    {
        _departmentInteractionController = interactions;
        _onVisitorPathCompleted = onPathCompleted;
    }

    protected override IEnumerable<Wait> MoveToNextPointDelayCall(float delay)
    {
        if (_lastPathId >= PathsToMoveAround.Paths.Count)
        {
            _onVisitorPathCompleted(this);
            yield break;
        }

        if (_lastPathId == 0)
        {
            // Otherwise a newcomer would show for a step wherever the pool left it.
            MovementRefs.ObjectToMove.LocalPosition = PathsToMoveAround.Paths[0].Path[0];
        }

        foreach (var wait in base.MoveToNextPointDelayCall(delay))
        {
            yield return wait;
        }
    }

    protected override void MoveToNextPoint() =>
        Walk(PathsToMoveAround.Paths[Math.Min(_lastPathId++, PathsToMoveAround.Paths.Count - 1)]);

    protected override void FinalPointReached()
    {
        base.FinalPointReached();
        PauseAtRouteEnd(idleTime: 0);
    }

    private CharacterLoader TakeBody()
    {
        var body = CharacterLoader.FromPool(Configs.GameConfigs.GetCharacterModelForType(CharacterModelType.Random));
        MovementRefs.CharacterAnimator = body.Owner.Require<CharacterRefs>().CharacterAnimator;
        body.Owner.PlaceUnder(MovementRefs.ObjectToMove);
        InitializeAnimator();
        return body;
    }
}
