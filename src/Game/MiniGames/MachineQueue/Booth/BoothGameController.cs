namespace Bedside.Game;

/// <summary>
/// A booth game's level: a line of patients walks one at a time into the machine, and the level is won when every one
/// has been treated. The last one stays inside and dances under the confetti. Each game loads its own parts in its own
/// order; the rest of the level runs alike.
/// </summary>
public abstract class BoothGameController<TRefs> : BaseMiniGameController<TRefs> where TRefs : BoothRefs
{
    protected int _patientsLeft;
    protected bool _isLevelFailed;

    /// <summary>Decisions still to come in this level.</summary>
    public int PatientsLeft => _patientsLeft;

    protected abstract BoothEventHub Hub { get; }

    public override void LoadGame(BaseLevelDataModel dataModel)
    {
        // A kept scene was put away at the last unload.
        Owner.Active = true;
        base.LoadGame(dataModel);
    }

    public override void PostLoadGame()
    {
        MiniGameRefs.Owner.Active = true;
        EventManager.DoFireStartGameEvent();
    }

    public override void StartGame()
    {
        MiniGameRefs.Input.Activate();
        MiniGameRefs.Machine.StartGame();
        Hub.DoFirePatientMoveToNextPointEvent();
    }

    public override void CompleteGame() => MiniGameRefs.Input.Deactivate();

    public override void FailGame() => MiniGameRefs.Input.Deactivate();

    public override void UnLoadGame()
    {
        base.UnLoadGame();
        var refs = MiniGameRefs;
        refs.Machine.Reset();
        refs.Line.UnloadPatients();
        refs.Camera.UnInitializeEvents();
        refs.Screen.GameComplete();
        refs.Input.UninitializeEvents();
        refs.Environment.Reset();
        refs.Owner.Active = false;
    }

    protected override void RegisterEvents()
    {
        Hub.OnPatientDecisionMade += PatientDecisionMade;
        Hub.OnPatientWrongDecisionMade += PatientWrongDecisionMade;
    }

    protected override void UnregisterEvents()
    {
        Hub.OnPatientDecisionMade -= PatientDecisionMade;
        Hub.OnPatientWrongDecisionMade -= PatientWrongDecisionMade;
    }

    private void PatientDecisionMade()
    {
        if (_patientsLeft-- == 1 && !_isLevelFailed)
        {
            MiniGameRefs.Environment.PlayConfetti();
            Vibration.Vibrate(ImpactFeedback.Medium);
            EventManager.DoFireCompleteGameEvent();
        }
    }

    /// <summary>One patient lost fails the level at once; the host shows its fail screen and loads the level again.</summary>
    private void PatientWrongDecisionMade()
    {
        _isLevelFailed = true;
        Vibration.Vibrate(ImpactFeedback.Medium);
        EventManager.DoFireFailGameEvent();
    }
}
