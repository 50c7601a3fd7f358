namespace Bedside.Game;

/// <summary>
/// Skin care: a seated patient's pimples are squeezed until they pop, and on some levels a face mask is then spread over
/// the face, left to dry and peeled off. The game cannot be lost; it starts from its own button.
/// </summary>
public sealed class PimplePopController : BaseMiniGameController<PimplePopRefs>
{
    private PimplePopLevelDataModel _dataModel = new();

    public PimplePopLevelDataModel LevelModel => _dataModel;

    public override void LoadGame(BaseLevelDataModel dataModel)
    {
        base.LoadGame(dataModel);
        _dataModel = dataModel as PimplePopLevelDataModel ?? new PimplePopLevelDataModel();
        var refs = MiniGameRefs;
        Owner.Active = true;
        refs.GameplayController.LoadGame(_dataModel);
        refs.CameraController.LoadGame();
        refs.UIController.LoadGame();
    }

    public override void PostLoadGame()
    {
        Owner.Active = true;
        MiniGameRefs.GameplayController.AnimateCharacters();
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
        MiniGameRefs.GameplayController.UnloadGame();
        MiniGameRefs.UIController.UnloadGame();
        Owner.Active = false;
    }

    protected override void RegisterEvents()
    {
        MiniGameRefs.GameplayController.RegisterEvents();
        MiniGameRefs.CameraController.RegisterEvents();
        MiniGameRefs.UIController.RegisterEvents();
    }

    protected override void UnregisterEvents()
    {
        MiniGameRefs.GameplayController.UnregisterEvents();
        MiniGameRefs.CameraController.UnregisterEvents();
        MiniGameRefs.UIController.UnregisterEvents();
    }
}
