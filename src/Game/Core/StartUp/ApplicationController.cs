namespace Bedside.Game;

/// <summary>Starts the game once the gameplay scene is wired, and passes the platform's pause and quit notices on.</summary>
public sealed class ApplicationController : Component
{
    private bool _isGameLoaded;

    public GameController GameController { get; set; } = null!;

    public void AppInBackGroundState()
    {
        if (_isGameLoaded)
        {
            EventManager.DoFireApplicationPauseEvent();
        }
    }

    public void ResumeApplication()
    {
        if (_isGameLoaded)
        {
            EventManager.DoFireApplicationResumeEvent();
        }
    }

    public void LoadingComplete() => EventManager.DoFireGameLoadingCompleteEvent();

    protected override void OnStart()
    {
        Runtime.TargetFrameRate = 60;
        GameController.Initialize();
        _isGameLoaded = true;
        Tween.After(0.1f, LoadingComplete);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            AppInBackGroundState();
        }
        else
        {
            ResumeApplication();
        }
    }

    /// <summary>Leaving the game is a pause like any other: the time away is kept either way.</summary>
    protected override void OnQuit() => AppInBackGroundState();
}
