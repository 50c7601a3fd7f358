/*
 * Swaps black teeth for white ones in stages told apart by _grabbedTooth, _pushToothIn and
 * _animatingGrabbedToothTool. With nothing held, OnUpdate lines up the pliers and tries GrabTooth.
 * StartPulling then subscribes MoveGrabbedTooth to the drag, which pulls until StartSwap sends the
 * pliers away and afterwards pushes until FancyToothCompleted. Meanwhile the real tooth is hidden
 * and a copy rides on the pliers. LoadData has to come before the other steps, since it records
 * the model's rest position.
 */
namespace Bedside.Game;

/// <summary>
/// The tooth replacer. The pliers line up with the nearest tooth; near a black one a press grips it, dragging pulls it
/// out with a wobble, the pliers fly off and come back with a new white tooth, and dragging again pushes it in.
/// </summary>
public sealed class DentistFancyToothToolController : DentistBaseToolController<DentistFancyToothToolRefs>
{
    /// <summary>
    /// Both limits are values of _toolCurrentProgress, which starts from 0 for the pull and again
    /// for the push.
    /// </summary>
    private const float PulledOut = 0.5f;
    private const float PushedIn = 0.45f;

    private int replacedCount;
    private int fancyTeethCount;
    private DentistTeethRefs[] _teethRefs = [];
    private Vector3 _toolModelInitialPosition;
    /// <summary>
    /// The last unfinished tooth that was nearest; it is kept while the pliers pass ordinary teeth,
    /// so GrabTooth checks the distance itself.
    /// </summary>
    private DentistTeethRefs? _currentFancyTooth;
    private DentistTeethRefs? _grabbedTooth;
    private SceneObject? _grabbedFancyToothClone;
    private bool _animatingGrabbedToothTool;
    private bool _pushToothIn;
    private float _toolCurrentProgress = -1;
    private Vector3 _toolInitialEulerAngles;
    private Vector3 _toolInitialPosition;
    private Vector3 _toolTargetPosition;

    /// <summary>A tooth is held, from the grip to the end of the push.</summary>
    public bool IsHolding => _grabbedTooth is not null;

    /// <summary>The new tooth is on its way in; the drag now pushes.</summary>
    public bool IsPushing => _pushToothIn;

    public bool IsSwapping => _animatingGrabbedToothTool;

    /// <summary>Where the pliers grip, in the world.</summary>
    public Vector3 ToolPoint => _refs.Owner.ToWorld(_toolModelInitialPosition);

    protected override int TargetCount => fancyTeethCount;

    private SceneObject ToolModel => _refs.ToolModel;

    public override void LoadData(DentistLevelDataModel dataModel)
    {
        base.LoadData(dataModel);
        // A VIP level takes the larger number: a count of 2 with three black teeth asks for 3.
        fancyTeethCount = dataModel is DentistVipLevelDataModel vip ? Math.Max(vip.FancyTeethCount, vip.BlackTeeth.Length) : dataModel.FancyTeethCount;
        _toolModelInitialPosition = ToolModel.LocalPosition;
    }

    public override void SetActive(bool state)
    {
        base.SetActive(state);
        if (state)
        {
            // Gathered when the tool's turn comes, so a tooth that is inactive at that moment is
            // not considered.
            _teethRefs = [.. Scenes.FindAll<DentistTeethRefs>().Where(tooth => tooth.Owner.ActiveInHierarchy)];
        }
    }

    public override void Reset()
    {
        // The event is static and would go on calling this tool after a reset in mid-drag.
        // Removing a handler that is not subscribed does nothing.
        DentistInputEventManager.OnDrag -= MoveGrabbedTooth;
        base.Reset();
        ToolModel.KillTweens();
        replacedCount = 0;
        ToolModel.LocalPosition = _toolModelInitialPosition;
        _grabbedFancyToothClone?.Destroy();
        (_grabbedFancyToothClone, _grabbedTooth, _currentFancyTooth) = (null, null, null);
        (_pushToothIn, _animatingGrabbedToothTool) = (false, false);
    }

    public void UpdateModel()
    {
        // Taken from the rest position, so the slide below does not affect the search.
        var point = ToolPoint;
        DentistTeethRefs? nearest = null;
        foreach (var tooth in _teethRefs)
        {
            if (nearest is null || Vector3.Distance(tooth.Owner.Position, point) < Vector3.Distance(nearest.Owner.Position, point))
            {
                nearest = tooth;
            }
        }

        if (nearest is null)
        {
            return;
        }

        ToolModel.LocalPosition = ToolModel.LocalPosition with { Z = _refs.Owner.ToLocal(nearest.Owner.Position).Z };
        // Ordinary teeth have no script and fail the pattern: the pliers still line up with them
        // but cannot choose them.
        if (nearest.FancyToothScript is { IsComplete: false })
        {
            _currentFancyTooth = nearest;
        }
    }

    public bool GrabTooth()
    {
        var point = ToolPoint;
        if (_currentFancyTooth?.FancyTooth is not { ActiveInHierarchy: true } fancy
            || Vector3.Distance(_currentFancyTooth.Owner.Position, point) > Config.ToothPullToolGrabDistance)
        {
            return false;
        }

        _grabbedTooth = _currentFancyTooth;
        // For the upper jaw the tool is turned over and the model set one unit below the tooth;
        // for the lower jaw it stands upright, one unit above.
        bool upper = _refs.ToolMovement.TargetHeight > 0;
        var angles = _refs.Owner.EulerAngles;
        _refs.Owner.EulerAngles = angles with { Z = upper ? 180 : 0 };
        ToolModel.Position = fancy.Position + Vector3.Up * (upper ? -1 : 1);
        // The copy is only for show, so its script is removed; completion is recorded on the real
        // tooth.
        var carried = fancy.CopyDormant();
        carried.Name = "Carried tooth";
        carried.Active = true;
        carried.Require<DentistFancyTooth>().Destroy();
        // Without a parent the local scale is the world scale, so the real tooth's world pose can
        // be assigned directly. Parenting with the pose kept then makes the copy follow the pliers
        // without a jump.
        carried.SetParent(null, keepWorldPose: false);
        (carried.Position, carried.Rotation, carried.LocalScale) = (fancy.Position, fancy.Rotation, fancy.WorldScale);
        carried.SetParent(ToolModel, keepWorldPose: true);
        _grabbedFancyToothClone = carried;
        // The real tooth is recoloured as it is hidden, so it is already white when
        // FancyToothCompleted shows it again.
        fancy.Require<MeshRenderer>().Material = Configs.DentistViewConfigs.FancyToothMaterial;
        fancy.Active = false;
        return true;
    }

    public void MoveGrabbedTooth(Vector2 delta)
    {
        // Drags that arrive during the swap are dropped, as the sequence is then moving the model.
        if (_animatingGrabbedToothTool || _grabbedTooth is null)
        {
            return;
        }

        DentistHapticsController.PlayLightHaptic();
        float dt = Clock.Delta;
        if (!_pushToothIn)
        {
            // Progress grows with the length of the drag in either direction, so dragging back
            // does not undo the pull.
            _toolCurrentProgress += dt * delta.Length() * Config.ToothPullOutSpeed;
            float k = Maths.Clamp01(Config.ToothPullMovementCurve.Evaluate(_toolCurrentProgress));
            ToolModel.Position = Vector3.Lerp(_toolInitialPosition, _toolTargetPosition, k);
            // The remainder keeps the curve's input below 1 and repeats the wobble: progress 0.3
            // with a wave of 5 gives 1.5 and so reads the curve at 0.5.
            float wave = Config.ToothPullMovementNoiseCurve.Evaluate(_toolCurrentProgress * Config.ToothPullMovementNoiseWave % 1);
            // The angles are put back before each wobble, and the position was set anew above, so
            // wobbles do not add up.
            ToolModel.EulerAngles = _toolInitialEulerAngles;
            var wobble = new Vector3(Config.ToothPullMovementNoiseScale * wave, 0, Config.ToothPullMovementNoiseScale * wave);
            // A zero wobble has no direction to turn around, so it is skipped.
            if (wobble.Length() > 0 && _grabbedFancyToothClone is not null)
            {
                ToolModel.RotateAround(_grabbedFancyToothClone.Position, wobble.Normalized, wobble.Length());
            }

            if (_toolCurrentProgress >= PulledOut)
            {
                StartSwap();
            }

            return;
        }

        _toolCurrentProgress += dt * delta.Length() * Config.ToothPushBackSpeed;
        // The push runs in a straight line without curve or wobble. It ends at progress 0.45,
        // short of the target, where the real tooth replaces the copy.
        ToolModel.Position = Vector3.Lerp(_toolInitialPosition, _toolTargetPosition, Maths.Clamp01(_toolCurrentProgress));
        if (_toolCurrentProgress >= PushedIn)
        {
            DentistInputEventManager.OnDrag -= MoveGrabbedTooth;
            DentistEventManager.DoFireSetWorldRotationStateEvent(true);
            // Needs the held tooth, so it runs before the fields are cleared; clearing
            // _grabbedTooth lets OnUpdate look for the next one.
            FancyToothCompleted(_grabbedTooth);
            ToolModel.LocalPosition = _toolModelInitialPosition;
            _refs.ToolMovement.Enabled = true;
            _pushToothIn = false;
            (_currentFancyTooth, _grabbedTooth) = (null, null);
            DentistHapticsController.PlaySuccessHaptic();
        }
    }

    public void FancyToothCompleted(DentistTeethRefs tooth)
    {
        replacedCount++;
        if (replacedCount == fancyTeethCount)
        {
            DentistEventManager.DoFireToolCompletedEvent();
        }

        _grabbedFancyToothClone?.Destroy();
        _grabbedFancyToothClone = null;
        if (tooth.FancyTooth is { } fancy)
        {
            fancy.Active = true;
            tooth.FancyToothScript!.IsComplete = true;
        }
    }

    /// <summary>
    /// Covers being disabled in mid-drag, when the static event would otherwise keep calling this
    /// tool.
    /// </summary>
    protected override void OnDisable() => DentistInputEventManager.OnDrag -= MoveGrabbedTooth;

    protected override void OnUpdate()
    {
        // While a tooth is held, the drag handler and the swap sequence move the model, so lining
        // up has to pause.
        if (_grabbedTooth is not null)
        {
            return;
        }

        UpdateModel();
        if (Pointer.Held && IsInPlace && GrabTooth())
        {
            StartPulling();
        }
    }

    private void StartPulling()
    {
        // With the orbit and the turning of the world both off, the start and target positions
        // below stay valid during the drag.
        _refs.ToolMovement.Enabled = false;
        _pushToothIn = false;
        DentistInputEventManager.OnDrag += MoveGrabbedTooth;
        DentistEventManager.DoFireSetWorldRotationStateEvent(false);
        _toolCurrentProgress = 0;
        _toolInitialPosition = ToolModel.Position;
        // The pull leads to world height 0: a model at height 1 moves down, one at -1 moves up.
        _toolTargetPosition = _toolInitialPosition with { Y = 0 };
        _toolInitialEulerAngles = ToolModel.EulerAngles;
    }

    private void StartSwap()
    {
        _animatingGrabbedToothTool = true;
        _pushToothIn = true;
        _toolCurrentProgress = 0;
        _toolInitialPosition = ToolModel.Position;
        // The hidden real tooth still marks the socket, so the push aims there.
        _toolTargetPosition = _grabbedTooth!.FancyTooth!.Position;
        ToolModel.EulerAngles = _toolInitialEulerAngles;
        // The same point as _toolInitialPosition, so the push starts exactly where the pliers
        // return.
        var back = ToolModel.Position;
        // The copy changes its material while the pliers are at the hiding position, so the tooth
        // that comes back looks like a new one.
        new Sequence()
            .AppendInterval(0.1f)
            .Append(ToolModel.TweenPosition(Config.ToolHidePosition, 0.3f).Eased(Ease.Linear))
            .AppendInterval(0.03f)
            .AppendCallback(() => _grabbedFancyToothClone?.Require<MeshRenderer>().Material = Configs.DentistViewConfigs.FancyToothMaterial)
            .Append(ToolModel.TweenPosition(back, 0.3f).Eased(Ease.Linear))
            .OnComplete(() =>
            {
                // From here MoveGrabbedTooth accepts drags again, now as a push.
                _animatingGrabbedToothTool = false;
                DentistHapticsController.PlayWarningHaptic();
            });
        DentistHapticsController.PlaySuccessHaptic();
    }
}
