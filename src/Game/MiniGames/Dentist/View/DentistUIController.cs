namespace Bedside.Game;

/// <summary>Builds the step bar, shows the prompt and flies a tick from a finished tool to its step.</summary>
public sealed class DentistUIController : Component
{
    public DentistUIRefs Refs = null!;

    public void RegisterEvents()
    {
        EventManager.OnInitializeLevelProgress += OnInitializeLevelProgress;
        EventManager.OnLevelStepCompleted += OnLevelStepCompleted;
    }

    public void UnregisterEvents()
    {
        EventManager.OnInitializeLevelProgress -= OnInitializeLevelProgress;
        EventManager.OnLevelStepCompleted -= OnLevelStepCompleted;
    }

    public void SetTapToPlayState(bool state) => Refs.TapToPlay.Owner.Active = state;

    public void PostLoadGame()
    {
        Refs.TapToPlay.Text = Platform.TextTable.Get(LanguageConstants.TAP_TO_PLAY);
        Refs.ProgressHandler.Owner.Active = true;
    }

    public void UnloadGame()
    {
        Refs.ProgressHandler.Owner.Active = false;
        Refs.tickObject.KillTweens();
        Refs.tickObject.Active = false;
    }

    public Vector3 ConvertPositionToUiSpace(Vector3 world)
    {
        var camera = Scenes.FindAll<Camera>().FirstOrDefault(candidate => candidate.Target is null && candidate != Refs.UiCamera && candidate.Owner.Scene == Owner.Scene);
        var screen = camera?.WorldToScreen(world) ?? Vector3.Zero;
        return Canvas.ScreenToLocal(screen.XY);
    }

    private void OnInitializeLevelProgress(int[] steps) => Refs.ProgressHandler.Initialize(steps);

    private void OnLevelStepCompleted()
    {
        var tool = DentistEventManager.DoFireGetToolObjectEvent();
        var from = tool is null ? Vector3.Zero : ConvertPositionToUiSpace(tool.Position);
        StepTick.Fly(Refs.tickObject, from, Refs.ProgressHandler);
    }
}
