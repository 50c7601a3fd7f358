namespace Bedside.Game;

/// <summary>
/// X-ray scanning: the patient lies on the table with things swallowed inside. After the prompt a tablet slides in
/// over the patient; the player drags it about, and each thing that the tablet rests over long enough is found. When
/// every one is found the tablet leaves and the patient dances. The game cannot be lost.
/// </summary>
public sealed class XrayController : BaseMiniGameController<XrayRefs>
{
    /// <summary>The shadow reach of the table view, which is small and close.</summary>
    public const float ShadowDistance = 20;

    private const float UnloadDelay = 0.1f;

    private XrayLevelDataModel _dataModel = new();
    private int _objectsToScan;
    private bool _ending;
    private Tween? _deactivation;
    private Tween? _cameraOn;

    public XrayLevelDataModel LevelModel => _dataModel;

    /// <summary>Scans still needed to finish the level.</summary>
    public int ObjectsToScan => _objectsToScan;

    public override void LoadGame(BaseLevelDataModel dataModel)
    {
        // A put-away still pending from the last level, after a quick reload, must not reach this one.
        _deactivation?.Kill();
        _deactivation = null;
        _cameraOn?.Kill();
        base.LoadGame(dataModel);
        _dataModel = dataModel as XrayLevelDataModel ?? new XrayLevelDataModel();
        var refs = MiniGameRefs;

        // A row outside what the table offers still makes a level that can be finished.
        _objectsToScan = Math.Clamp(_dataModel.ObjectsToScan, 1, Math.Max(1, refs.XrayPropsController.SpawnController.Length));
        _ending = false;
        refs.XrayCameraController.SetCameraState(false);
        refs.XrayCharacterController.LoadCharacter();
        refs.XrayTabletMovementController.LoadGame();
        refs.XrayCameraController.SetInitialView();
        refs.XrayInputController.ResetFingerState();
        refs.XrayUiController.SetCanvasState(false);
        refs.XrayUiController.HideTapToPlay();
        refs.XrayUiController.HideDragHint();
        refs.XrayPropsController.InitializePool();
        refs.XrayPropsController.SpawnProps(_objectsToScan);
        refs.LevelProgressHandler.Initialize(new int[_objectsToScan]);
        EventManager.DoFireSetShadowDistanceEvent(ShadowDistance);
        Owner.Active = true;
    }

    public override void PostLoadGame()
    {
        var refs = MiniGameRefs;
        refs.XrayUiController.ShowTapToPlay();
        refs.XrayCameraController.SetGameplayView();
        _cameraOn = Tween.After(0.15f, () => refs.XrayCameraController.SetCameraState(true)).For(this);
        refs.XrayUiController.SetCanvasState(true);
    }

    public override void StartGame()
    {
        MiniGameRefs.XrayTabletMovementController.StartGame();
        MiniGameRefs.XrayUiController.HideTapToPlay();

        // The game has no tutorial; a newcomer is only told, once, that the tablet is dragged.
        if (_dataModel.LevelId <= 1)
        {
            MiniGameRefs.XrayUiController.ShowDragHint();
        }

        MiniGameRefs.XrayCameraController.SetXrayView();
    }

    public override void CompleteGame() => MiniGameRefs.XrayUiController.SetCanvasState(false);

    public override void FailGame()
    {
    }

    public override void UnLoadGame()
    {
        base.UnLoadGame();
        var refs = MiniGameRefs;
        StopRoutines();
        Tween.KillAll(this);
        refs.XrayCameraController.SetCameraState(false);
        refs.XrayTabletMovementController.UnInitializeEvents();
        refs.XrayTabletMovementController.MoveToInitialPosition();
        refs.XrayScanner.ResetScanner();
        refs.XrayUiController.HideDragHint();
        refs.XrayUiController.SetCanvasState(false);
        refs.XrayPropsController.ResetPool();
        EventManager.DoFireResetShadowDistanceToTableViewEvent();
        _deactivation = Tween.After(UnloadDelay, () =>
        {
            if (!Owner.IsGone)
            {
                Owner.Active = false;
            }
        });
    }

    protected override void RegisterEvents()
    {
        XrayEventManager.OnXrayScanComplete -= XrayScanComplete;
        XrayEventManager.OnXrayScanComplete += XrayScanComplete;
    }

    protected override void UnregisterEvents() => XrayEventManager.OnXrayScanComplete -= XrayScanComplete;

    /// <summary>Counts a scan. One that comes after the count has run out, while the tablet is leaving, starts no second end.</summary>
    public void XrayScanComplete()
    {
        if (_ending)
        {
            return;
        }

        _objectsToScan -= 1;
        MiniGameRefs.LevelProgressHandler.StepComplete();
        if (_objectsToScan <= 0)
        {
            LevelComplete();
        }
        else
        {
            EventManager.DoFireGameStepCompleteEvent();
        }
    }

    public void LevelComplete()
    {
        _ending = true;
        StartRoutine(EndRoutine());
    }

    public void PlayEmojiParticle(SceneObject point)
    {
        MiniGameRefs.EmojiParticle.Owner.Position = point.Position + Vector3.Up * 0.1f;
        MiniGameRefs.EmojiParticle.Play();
    }

    private IEnumerable<Wait> EndRoutine()
    {
        var refs = MiniGameRefs;
        yield return Wait.Seconds(1);
        refs.XrayTabletMovementController.CompleteGame();
        refs.XrayCameraController.SetGameplayView(refs.XrayCameraController.SetLevelEndView, switchProjection: true);
        yield return Wait.Seconds(0.5f);
        refs.XrayCharacterController.ShowLevelEndAnimation();
        yield return Wait.Seconds(1);
        EventManager.DoFireCompleteGameEvent();
        HapticsPlugin.Notify(NotificationFeedback.Success);
    }
}
