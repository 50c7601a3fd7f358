namespace Bedside.Game;

/// <summary>
/// Sorting feelings: a patient sits at the therapy table with a nurse, a heap of balls with faces between them. The
/// patient says which feeling troubles them; the player drags every ball of that feeling onto the catcher, which takes
/// it in, and refuses and throws back any other. The last right ball wins the level, which cannot be lost.
/// </summary>
public sealed class EmotionsSortController : BaseMiniGameController<EmotionsSortRefs>
{
    private EmotionsSortLevelDataModel _dataModel = new();

    /// <summary>The level as it is played: the row's own record, with a VIP's feeling put in.</summary>
    public EmotionsSortLevelDataModel LevelModel => _dataModel;

    public override void LoadGame(BaseLevelDataModel dataModel)
    {
        // The heap is built while the root is still active; a kept scene was put away at the last unload.
        Owner.Active = true;
        base.LoadGame(dataModel);

        // The row is shared by every play of this level, so a VIP's feeling goes into a copy and the next ordinary
        // patient sees the row's own.
        _dataModel = ((EmotionsSortLevelDataModel?)dataModel)?.Copy() ?? new EmotionsSortLevelDataModel();
        if (EventManager.DoFireGetCurrentMiniGameDataEvent() is { IsVip: true })
        {
            _dataModel.EmotionToRemove = Configs.EmotionsSortGameConfigs.VIPEmotion.EmotionType;
        }

        var refs = MiniGameRefs;
        refs.GameplayController.LoadGame(_dataModel);
        refs.TimeController.LoadGame(_dataModel);
        refs.UiController.LoadGame(_dataModel);
        refs.LevelController.LoadGame(_dataModel);
        refs.CameraController.MoveToRoomView();
        Owner.Active = false;
    }

    public override void PostLoadGame()
    {
        Owner.Active = true;
        EmotionsSortEventManager.DoFirePostLoadGameEvent();
    }

    public override void StartGame()
    {
    }

    public override void CompleteGame()
    {
    }

    public override void FailGame()
    {
    }

    public override void UnLoadGame()
    {
        base.UnLoadGame();
        var refs = MiniGameRefs;
        refs.GameplayController.UnLoadGame();
        refs.LevelController.UnLoadGame();
        refs.UiController.UnLoadGame();
        Owner.Active = false;
    }

    protected override void RegisterEvents()
    {
        var refs = MiniGameRefs;
        refs.GameplayController.RegisterEvents();
        refs.TimeController.RegisterEvents();
        refs.UiController.RegisterEvents();
        refs.LevelController.RegisterEvents();
        refs.CameraController.RegisterEvents();
    }

    protected override void UnregisterEvents()
    {
        var refs = MiniGameRefs;
        refs.GameplayController.UnRegisterEvents();
        refs.TimeController.UnRegisterEvents();
        refs.UiController.UnRegisterEvents();
        refs.LevelController.UnRegisterEvents();
        refs.CameraController.UnRegisterEvents();
    }
}
