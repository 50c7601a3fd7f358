namespace Bedside.Game;

/// <summary>The screen over the floor: the step bar with a cell a department, the tick that flies to it, and the hint.</summary>
public sealed class MTFUIController : Component
{
    public LevelProgressHandler ProgressHandler = null!;
    public SceneObject ProgressBar = null!;
    public SceneObject Tick = null!;
    public SceneObject Tutorial = null!;

    public void InitializeEvents()
    {
        UnInitializeEvents();
        MopTheFloorEventManager.OnSetTutorialStatus += SetTutorialStatus;
        MopTheFloorEventManager.OnSpillCleanedTickAnimate += OnSplatterCleanCompleted;
        EventManager.OnInitializeLevelProgress += OnInitializeLevelProgress;

        // The hint opens the level as the scene first showed it, whatever the last one left.
        SetTutorialStatus(true);
    }

    public void UnInitializeEvents()
    {
        MopTheFloorEventManager.OnSetTutorialStatus -= SetTutorialStatus;
        MopTheFloorEventManager.OnSpillCleanedTickAnimate -= OnSplatterCleanCompleted;
        EventManager.OnInitializeLevelProgress -= OnInitializeLevelProgress;
    }

    public void SetTutorialStatus(bool status) => Tutorial.Active = status;

    public void SetProgressHandlerStatus(bool status) => ProgressBar.Active = status;

    /// <summary>Flies a tick from the janitor, given as a viewport point, to the bar.</summary>
    public void OnSplatterCleanCompleted(Vector3 viewport)
    {
        var from = new Vector3((viewport.X - 0.5f) * Screen.Width, (viewport.Y - 0.5f) * Screen.Height, 0);
        StepTick.Fly(Tick, from, ProgressHandler);
    }

    public void Reset()
    {
        Tick.KillTweens();
        Tick.Active = false;
        SetProgressHandlerStatus(false);
    }

    private void OnInitializeLevelProgress(int[] steps) => ProgressHandler.Initialize(steps);
}
