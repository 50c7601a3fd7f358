/*
 * Turns requests from the bus into tween sequences, jumps or an animator clip, which move the
 * owner's local pose and the camera inherited from the base class. _cameraTransitionSeq holds the
 * current move; view switches, room moves and pans first kill the previous one through
 * ResetCameraTween. _camState gates input: Transitioning makes OnUpdate skip its work, and Reset
 * or the end of a pan puts it back to None. The zoom and pan helpers keep their own targets, so
 * moves made here must reset or update them too.
 */
namespace Bedside.Game;

/// <summary>
/// The one camera of the hospital: the perspective desk view and the orthographic world view, with the blends between
/// them, the fly-ins to the rooms, the way back to the desk, pans to new rooms and props, and the turn to the reception
/// computer when the ambulance calls. Other parts drive it only through the bus.
/// </summary>
public sealed class CameraController : PerspectiveSwitcher
{
    public const string CameraPanId = "CameraPanId";

    private const float WarmUpTime = 0.2f;
    private static readonly Vector3 WarmUpAngles = new(35, 200, 0);

    public SceneObject GameViewPoint = null!;
    public SceneObject WorldViewPoint = null!;
    public SceneObject DispatchPoint = null!;
    public SceneObject ComputerScreenViewPoint = null!;
    public Animator CameraAnimator = null!;
    public Color GreyColor;
    public Color DefaultColor;
    public FXAAEffect? FXAAEffect;

    private CameraState _camState;
    private Sequence? _cameraTransitionSeq;
    private CameraZoomController _cameraZoomController = null!;
    private CameraPanController _cameraPanController = null!;

    /// <summary>
    /// Set by PanTowardsGame and run by CameraDispatchOutComplete, which ties the caller's next
    /// step to the end of the clip.
    /// </summary>
    public Action? CameraDispatchOutCallBack { get; private set; }

    public CameraState State => _camState;

    private static ViewConfig Config => Configs.ViewConfigs;

    /// <summary>The end of a fly-in clip: the screen may now be covered.</summary>
    public void CameraDispatchOutComplete() => CameraDispatchOutCallBack?.Invoke();

    /// <summary>Called by the ambulance's fly-in on its way past the bay.</summary>
    public void PlayGameStartAnimation() =>
        EventManager.DoFirePlayGameStartAnimationEvent(EventManager.DoFireGetCurrentMiniGameDataEvent().AssociatedGame);

    public void Optimize(PerformanceSettingConfig settings)
    {
        if (FXAAEffect is not null)
        {
            FXAAEffect.Enabled = settings.FXAAEffect;
        }
    }

    protected override void OnWake()
    {
        // Each subscription here has its counterpart in OnDestroy; add or remove them in pairs, or
        // the static events keep calling a destroyed camera.
        EventManager.OnSwitchCameraPerspective += SwitchCameraPerspective;
        EventManager.OnDispatchCamera += DispatchCamera;
        EventManager.OnPanToWorldPosition += PanToWorldPosition;
        EventManager.OnSetCameraInput += SetCameraInput;
        EventManager.OnVipPatientArrived += OnVipPatientArrived;
        EventManager.OnPerformanceSettingsUpdated += Optimize;
        EventManager.OnTransitionOnRoomUnlockDeclined += TransitionOnRoomUnlockDeclined;
        // The order matters from here: the base wakes before _camera is first used, the helpers
        // are built around that camera, and Reset needs both helpers.
        base.OnWake();
        _camera.Background = DefaultColor;
        _cameraZoomController = new CameraZoomController(_camera);
        _cameraPanController = new CameraPanController(_camera);
        Reset();
        CameraAnimator.Enabled = false;
        CacheWorldView();
        // With a loading time of 5 seconds the slide to the desk begins after 4. The view is read
        // when the callback runs, not now.
        Tween.After(Configs.AppConfigs.AppLoadingTime * 0.8f, () => PanBackFromGame(
            () => EventManager.DoFireMovePatientsInQueueEvent(_cameraView), Config.PatientMoveInDelayOnBackFromGame));
    }

    protected override void OnDestroy()
    {
        EventManager.OnSwitchCameraPerspective -= SwitchCameraPerspective;
        EventManager.OnDispatchCamera -= DispatchCamera;
        EventManager.OnPanToWorldPosition -= PanToWorldPosition;
        EventManager.OnSetCameraInput -= SetCameraInput;
        EventManager.OnVipPatientArrived -= OnVipPatientArrived;
        EventManager.OnPerformanceSettingsUpdated -= Optimize;
        EventManager.OnTransitionOnRoomUnlockDeclined -= TransitionOnRoomUnlockDeclined;
    }

    /// <summary>
    /// Pan and zoom in the world view. A finger (or the held button, which is finger 0) goes to the touch handling; with
    /// none down the mouse's own handling runs, so that the wheel zooms on a machine that also has a touch screen.
    /// </summary>
    protected override void OnUpdate()
    {
        // Only the world view can be panned and zoomed by hand, and not while a scripted move is
        // under way.
        if (_cameraView == CameraView.Perspective || _camState == CameraState.Transitioning)
        {
            return;
        }

        var touches = Pointer.Touches;
        if (touches.Length > 0)
        {
            // Zoom goes first and both share the state by reference, so the pan sees whatever
            // state the zoom has just left.
            _cameraZoomController.HandleTouch(touches, ref _camState);
            _cameraPanController.HandleTouch(touches[0], ref _camState);
        }
        else
        {
            _cameraPanController.HandleMouse();
            _cameraZoomController.HandleMouse();
        }

        // These run on frames without input as well, after the handlers have had their say.
        _cameraPanController.PanCamera();
        _cameraZoomController.ZoomCamera();
    }

    protected override void CameraTransitionComplete()
    {
        // Reset comes last, so a state that a listener sets during the event is replaced by None.
        ResetCameraProjection();
        EventManager.DoFireCameraTransitionCompleteEvent(_cameraView);
        Reset();
    }

    private void Reset()
    {
        _cameraPanController.Reset();
        _cameraZoomController.Reset();
        _camState = CameraState.None;
    }

    private void ResetCameraTween()
    {
        // Killing a pan also runs its OnKill handler, so that pan's caller is called back from
        // here.
        _cameraTransitionSeq?.Kill();
        _cameraTransitionSeq = new Sequence();
    }

    /// <summary>
    /// Turns for 0.2 seconds, then jumps to the desk pose, which also resets the helpers and sets
    /// the wall height.
    /// </summary>
    private void CacheWorldView() => Owner.TweenLocalRotation(WarmUpAngles, WarmUpTime).OnComplete(ForceMoveTOGameView);

    private void SetCameraInput(CameraState state) => _camState = state;

    private void SwitchCameraPerspective(CameraView cameraView)
    {
        _camState = CameraState.Transitioning;
        CameraAnimator.Enabled = false;
        ResetCameraTween();
        if (cameraView == CameraView.Orthographic)
        {
            MoveToWorldView();
        }
        else
        {
            MoveToGameView();
        }
    }

    private void MoveToWorldView()
    {
        // Arrival is reported when the rotation time is up, whether or not the move has ended:
        // with a move of 1 second and a turn of 0.8, it comes at 0.8.
        _cameraTransitionSeq!
            .Append(Owner.TweenLocalPosition(WorldViewPoint.LocalPosition, Config.PerspectiveToOrthoMoveTime).Eased(Ease.OutSine))
            .Join(Owner.TweenLocalRotation(WorldViewPoint.LocalEulerAngles, Config.PerspectiveToOrthoRotationTime).Eased(Ease.OutSine))
            .InsertCallback(Config.PerspectiveToOrthoRotationTime, CameraTransitionComplete);
        ToggleCameraView(CameraView.Orthographic, Config.PerspectiveToOrthoSwitchTime);
        EventManager.DoFireChangeWallHeightEvent(CameraView.Orthographic);
    }

    private void MoveToGameView()
    {
        // Completion waits for the whole sequence here. With a move of 1 second and a turn of 0.9
        // that starts at 0.3, the turn ends at 1.2, while the walls change at 0.9 + 0.15 = 1.05.
        _cameraTransitionSeq!
            .Append(Owner.TweenLocalPosition(GameViewPoint.LocalPosition, Config.OrthoToPerspectiveMoveTime).Eased(Ease.OutQuad))
            .Insert(Config.OrthoToPerspectiveStartRotationTime,
                Owner.TweenLocalRotation(GameViewPoint.LocalEulerAngles, Config.OrthoToPerspectiveRotationTime).Eased(Ease.InOutQuad))
            .InsertCallback(Config.OrthoToPerspectiveRotationTime + 0.15f, () => EventManager.DoFireChangeWallHeightEvent(CameraView.Perspective))
            .InsertCallback(Config.PatientMoveInDelayOnBackFromWorldView, () => EventManager.DoFireMovePatientsInQueueEvent(CameraView.Perspective))
            .OnComplete(CameraTransitionComplete);
        ToggleCameraView(CameraView.Perspective, Config.OrthoToPerspectiveSwitchTime);
    }

    private void DispatchCamera(CameraState state, Action callBack, float callbackTime)
    {
        // The clip must let go of the camera before a tween moves it; PanTowardsGame switches the
        // animator on again if it needs it. States other than the two below do nothing more.
        CameraAnimator.Enabled = false;
        if (state == CameraState.DispatchOut)
        {
            PanTowardsGame(callBack);
        }
        else if (state == CameraState.DispatchIn)
        {
            PanBackFromGame(callBack, callbackTime);
        }
    }

    /// <summary>The fly-in clip of the current game's room; without camera moves the game loads at once.</summary>
    private void PanTowardsGame(Action callBack)
    {
        ResetCameraTween();
        CameraDispatchOutCallBack = callBack;
        if (!Configs.RemoteAppConfigs.CameraTransitionsActiveState)
        {
            callBack();
            return;
        }

        CameraAnimator.Enabled = true;
        // The clip numbers start one above the departments' values, so a department of value 0
        // selects 1.
        CameraAnimator.SetInt(CameraPanId, (int)EventManager.DoFireGetCurrentMiniGameDataEvent().Department + 1);
    }

    /// <summary>Slides in to the desk from just behind it; <paramref name="callbackTime"/> is a fraction of the slide.</summary>
    private void PanBackFromGame(Action callBack, float callbackTime)
    {
        ResetCameraTween();
        _camera.Background = DefaultColor;
        Owner.LocalPosition = DispatchPoint.LocalPosition;
        // Only the position is tweened below, so the camera keeps this rotation at the desk.
        Owner.LocalRotation = DispatchPoint.LocalRotation;
        float time = Config.WorldCameraDispatchInTime;
        // A fraction of 0.5 in a slide of 2 seconds runs the callback after 1 second.
        _cameraTransitionSeq!
            .Append(Owner.TweenLocalPosition(GameViewPoint.LocalPosition, time).Eased(Ease.OutQuad))
            .InsertCallback(time * callbackTime, callBack);
    }

    private void TransitionOnRoomUnlockDeclined()
    {
        // The jump restores the perspective view, which PanBackFromGame does not do itself; the
        // slide then starts over from the dispatch point. Its completion is announced halfway,
        // while the patients' delay counts in seconds from now.
        ForceMoveTOGameView();
        PanBackFromGame(CameraTransitionComplete, 0.5f);
        Tween.After(Config.PatientMoveInDelayOnBackFromGame, () => EventManager.DoFireMovePatientsInQueueEvent(_cameraView));
    }

    private void ForceMoveTOGameView() => ForceMoveTo(GameViewPoint, CameraView.Perspective);

    private void ForceMoveTOWorldView() => ForceMoveTo(WorldViewPoint, CameraView.Orthographic);

    /// <summary>A jump; the background is the ordinary one again after an ambulance call has greyed it.</summary>
    private void ForceMoveTo(SceneObject pose, CameraView view)
    {
        _camera.Background = DefaultColor;
        Owner.LocalPosition = pose.LocalPosition;
        Owner.LocalRotation = pose.LocalRotation;
        ToggleCameraView(view, 0);
        Reset();
        // Sent after the toggle, because it passes on the current view.
        EventManager.DoFireForceSetWallHeightEvent(_cameraView);
    }

    private void PanToWorldPosition(Vector3 position, Action callback, float zoomSize, bool resetCameraState)
    {
        CameraAnimator.Enabled = false;
        // Remembered before the jump below changes the view; it decides whether the end of the pan
        // also announces a change of view.
        bool switchPerspective = _cameraView == CameraView.Perspective;
        ResetCameraTween();
        if (switchPerspective)
        {
            ForceMoveTOWorldView();
        }

        position = _cameraPanController.EnsureBounds(position);
        // Set only now, because killing the old sequence and jumping to the world view can both
        // put the state back to None.
        _camState = CameraState.Transitioning;
        // A size of -1 asks for the initial zoom.
        float endSize = zoomSize == -1 ? _cameraZoomController.InitialSize : zoomSize;
        _cameraZoomController.SetTarget(endSize);
        ResetCameraProjection();

        // The configured value is the longest duration, not a speed: a distance of 4 takes 0.4 of
        // it, and 10 or more takes all of it.
        float duration = Config.CameraUnlockingPanSpeed * Maths.Clamp01(Vector3.Distance(position, Owner.LocalPosition) / 10);
        // Zooming in by 3 or more takes half the pan's duration, by 1.5 a quarter. Zooming out
        // clamps to 0, so the size changes at once.
        float sizeDuration = duration * 0.5f * Maths.Clamp01((_camera.OrthographicSize - endSize) / 3);
        var camera = _camera;
        // The zoom starts 0.1 seconds before arrival, or at the very start when the pan is shorter
        // than that.
        _cameraTransitionSeq!
            .Append(Owner.TweenLocalPosition(position, duration).Eased(Ease.OutQuad))
            .Insert(MathF.Max(duration - 0.1f, 0),
                Tween.To(() => camera.OrthographicSize, size => camera.OrthographicSize = size, endSize, sizeDuration).Eased(Ease.OutSine));

        // Whether the pan arrives or another camera move cuts it short, its caller hears of it once.
        _cameraTransitionSeq.OnKill(() =>
        {
            // Gives the pan helper the destination, so that its next PanCamera does not work from
            // an old target.
            _cameraPanController.SetTarget(position);
            callback();
            if (switchPerspective)
            {
                EventManager.DoFireCameraTransitionCompleteEvent(_cameraView);
            }

            // Without this the state stays Transitioning and hand control stays off until
            // SetCameraInput, a Reset or another pan changes it.
            if (resetCameraState)
            {
                _camState = CameraState.None;
            }

            ResetCameraProjection();
        });
    }

    private void OnVipPatientArrived(string minigame, bool showEmergencyEnterance)
    {
        // Other games' special patients leave the camera where it is.
        if (minigame == MiniGameNames.AmbulanceRush)
        {
            MoveToComputerScreenView();
        }
    }

    private void MoveToComputerScreenView()
    {
        float time = Config.TransitionToComputerScreenTime;
        var camera = _camera;
        // After a second's pause the move, the turn and the greying run together, so completion
        // comes at 1 + time. The grey stays until a jump or the slide back to the desk restores
        // the default colour.
        _cameraTransitionSeq = new Sequence()
            .AppendInterval(1)
            .Append(Owner.TweenLocalPosition(ComputerScreenViewPoint.LocalPosition, time).Eased(Ease.OutSine))
            .Join(Owner.TweenLocalRotation(ComputerScreenViewPoint.LocalEulerAngles, time).Eased(Ease.InOutSine))
            .Join(Tween.To(() => camera.Background, color => camera.Background = color, GreyColor, time));
        _cameraTransitionSeq.OnComplete(EventManager.DoFireTransitionToComputerScreenCompletedEvent);
    }
}
