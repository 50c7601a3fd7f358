namespace Bedside.Game;

/// <summary>
/// A visitor, who walks the routes of one set in order, stopping on the way, and then leaves. Before each walk the
/// visitor takes the spot at its end (a seat, a counter), and waits where it is while another visitor holds that spot,
/// so that two never head for one chair. A newcomer whose first stop is taken leaves again unseen.
/// </summary>
public sealed class VisitorCharacterController : CharacterMovementController<VisitorCharacterRefs>
{
    private int _lastPathId;
    private CharacterLoader? _characterLoader;
    private Action<VisitorCharacterController> _onVisitorPathCompleted = null!;
    private DepartmentInteractionPoint? _heldPoint;

    public override void Initialize()
    {
        base.Initialize();
        _characterLoader ??= TakeBody();
        _lastPathId = 0;
        LetGo();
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
        // A newcomer whose first stop is taken turns back unseen, so that newcomers never pile up on the way in.
        if (_lastPathId >= PathsToMoveAround.Paths.Count || (_lastPathId == 0 && SpotAhead() is { } first && !first.IsFreeFor(this)))
        {
            LetGo();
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

    protected override void MoveToNextPoint()
    {
        Walk(PathsToMoveAround.Paths[NextPathIndex]);
        _lastPathId++;
    }

    protected override bool CanMoveOn()
    {
        var spot = SpotAhead();
        bool free = spot is null || spot.TryHold(this);
        if (free && spot != _heldPoint)
        {
            _heldPoint?.Release(this);
            _heldPoint = spot;
        }

        // A newcomer who waits before its first walk stays unseen, rather than standing in the way in.
        if (_lastPathId == 0 && _characterLoader is not null)
        {
            _characterLoader.Owner.Active = free;
        }

        return free;
    }

    protected override void FinalPointReached()
    {
        base.FinalPointReached();
        PauseAtRouteEnd(idleTime: 0);
        if (currentInteractionPoint is not null)
        {
            currentInteractionPoint.Occupy(this);
        }
    }

    private int NextPathIndex => Math.Min(_lastPathId, PathsToMoveAround.Paths.Count - 1);

    /// <summary>The spot that the next walk ends at, by the same reach as the stop on arrival.</summary>
    private DepartmentInteractionPoint? SpotAhead()
    {
        var end = PathsToMoveAround.Paths[NextPathIndex].Path[^1];
        var place = MovementRefs.ObjectToMove.Parent?.ToWorld(end) ?? end;
        float distance = float.MaxValue;
        var spot = _departmentInteractionController?.GetClosestInteractionPoint(place, ref distance);
        return distance <= Configs.GameConfigs.VisitorInteractionMinSqrtDistance ? spot : null;
    }

    private void LetGo()
    {
        _heldPoint?.Release(this);
        _heldPoint = null;
        if (_characterLoader is not null)
        {
            _characterLoader.Owner.Active = true;
        }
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
