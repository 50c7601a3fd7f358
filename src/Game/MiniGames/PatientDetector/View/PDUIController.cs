namespace Bedside.Game;

/// <summary>
/// The screening screens: the start menu with the board that says whom to admit, the strike row, the stamp after each
/// verdict, and on the very first patient a hand that shows which way to throw. It also picks the level's symptom.
/// </summary>
public sealed class PDUIController : Component
{
    public const string TutorialKey = "PDShowTutorial";

    /// <summary>Where the board flies off to, in its parent's units: down and out to the left.</summary>
    public static readonly Vector3 BoardAway = new(-520, -350, 0);

    private const float TutorialDelay = 2;
    private const float HandReach = 75;

    public PDUIRefs refs = null!;

    private int _strikesCount;
    private Sequence? _statusSequence;
    private Sequence? _mainMenuFadeSequence;
    private Sequence? _tutorialSequence;
    private Tween? _tutorialDelay;

    /// <summary>Strike marks made in this level.</summary>
    public int StrikesCount => _strikesCount;

    public bool IsTutorialShowing => refs.TutorialHand.ActiveInHierarchy;

    public void Initialize()
    {
        InitializeText();
        _strikesCount = 0;
        refs.ImgStatus.TweenAlpha(0, 0.25f).For(this);
        // A failed level is loaded again at once, under its fail card: the menu waits for the level to be shown, or
        // the board and its button would stick out round the card.
        refs.MainMenu.Active = false;
        refs.GameplayScreen.Active = false;
        var board = refs.MainMenuLevelCriteriaContainer;
        board.Active = false;
        refs.StrikesContainer.Active = false;
        refs.TutorialHand.Active = false;
        board.TweenLocalPosition(Vector3.Zero, 1).For(this);
        board.TweenLocalRotation(Vector3.Zero, 1).For(this);
        InitializeEvents();
    }

    /// <summary>The start menu and its board, once the level is on screen.</summary>
    public void ShowMainMenu()
    {
        refs.MainMenu.Active = true;
        refs.MainMenuLevelCriteriaContainer.Active = true;
    }

    public void InitializeText()
    {
        refs.TapToPayText.Text = Platform.TextTable.Get(LanguageConstants.TAP_TO_PLAY);
        refs.BoardSymptomText.Text = refs.MachineSymptomText.Text = Platform.TextTable.Get(LanguageConstants.SYMPTOM);
        refs.BoardHeaderText.Text = refs.MachineAdmitIfText.Text = Platform.TextTable.Get(LanguageConstants.ADMIT_IF);
        refs.AdmitText.Text = Platform.TextTable.Get(LanguageConstants.ADMIT);
        refs.DontAdmitText.Text = Platform.TextTable.Get(LanguageConstants.DONT_ADMIT);
    }

    public void InitializeEvents()
    {
        PatientDetectorEventManager.OnUISetLevelCriteria += SetLevelCriteria;
        PatientDetectorEventManager.OnPatientReachedMachine += ShowTutorial;
        PatientDetectorEventManager.OnSwipePatientReportStatus += OnSwiped;
        PatientDetectorEventManager.OnPatientWrongDecisionMade += WrongMoveCrossFeedback;
        EventManager.OnStartGame += GameStarted;
        refs.BtnStart.Clicked += SequenceMainMenuTransition;
    }

    public void UninitializeEvents()
    {
        PatientDetectorEventManager.OnUISetLevelCriteria -= SetLevelCriteria;
        PatientDetectorEventManager.OnPatientReachedMachine -= ShowTutorial;
        PatientDetectorEventManager.OnSwipePatientReportStatus -= OnSwiped;
        PatientDetectorEventManager.OnPatientWrongDecisionMade -= WrongMoveCrossFeedback;
        EventManager.OnStartGame -= GameStarted;
        refs.BtnStart.Clicked -= SequenceMainMenuTransition;
    }

    /// <summary>At unload: nothing of this level's screens goes on into the next.</summary>
    public void GameComplete()
    {
        UninitializeEvents();
        Tween.KillAll(this);
        _tutorialSequence = _statusSequence = _mainMenuFadeSequence = null;
        _tutorialDelay = null;
        refs.TutorialHand.Active = false;
        refs.GameplayScreen.Active = false;
    }

    /// <summary>Fills the board: the symptom to admit, drawn at random when the level leaves it open, and the body named.</summary>
    public void SetLevelCriteria(PatientDetectorLevelDataModel dataModel)
    {
        ResetStrikes();
        var sprites = Configs.PatientDetectorGameConfigs.PatientSymptomSprites;
        int symptom = dataModel.PatientSymptoms;
        if (symptom == -1 || symptom >= sprites.Length)
        {
            symptom = Rng.Range(0, sprites.Length);
        }

        refs.Symptom.Sprite = sprites[symptom];
        PDConstants.Symptoms = [symptom];
        refs.Age.Text = dataModel.Gender != 0 ? "Female" : "Male";
        refs.MainMenuSymptom.Sprite = refs.Symptom.Sprite;
        refs.MainMenuAge.Text = refs.Age.Text;
        refs.StrikesContainer.Active = dataModel.Strikes > 0;
        SetUpStrikes(dataModel.Strikes);
    }

    /// <summary>The start button: the menu goes, play begins, and the board jumps and flies off.</summary>
    public void SequenceMainMenuTransition()
    {
        refs.MainMenu.Active = false;
        EventManager.DoFireStartGameEvent();
        _mainMenuFadeSequence?.Kill();
        var board = refs.MainMenuLevelCriteriaContainer;
        _mainMenuFadeSequence = new Sequence()
            .Append(board.PunchScale(new Vector3(0.05f), 0.5f, 4, 1))
            .AppendCallback(() => refs.GameplayScreen.Active = true)
            .Append(board.TweenLocalRotation(new Vector3(0, 0, 45), 2))
            .Join(board.TweenLocalPosition(BoardAway, 1));
        _mainMenuFadeSequence.OnComplete(() =>
        {
            board.Active = false;
            refs.MainMenuBg.TweenAlpha(1, 0.2f).For(this);
        });
        _mainMenuFadeSequence.For(this);
    }

    public void ShowTutorial()
    {
        if (Preferences.GetInt(TutorialKey) != 1)
        {
            _tutorialDelay?.Kill();
            _tutorialDelay = Tween.After(TutorialDelay, StartTutorialSequence).For(this);
        }
    }

    /// <summary>The hand swings the way the patient in the scanner should go; it is shown once, ever.</summary>
    public void StartTutorialSequence()
    {
        _tutorialSequence?.Kill();
        var hand = refs.TutorialHand;
        var click = refs.TutorialClick;
        float reach = PDConstants.InfectedPatient ? HandReach : -HandReach;
        _tutorialSequence = new Sequence()
            .Append(hand.TweenLocalPosition(Axis.X, 0, 0.25f))
            .AppendCallback(() => (hand.Active, click.Active) = (true, true))
            .Append(click.PunchScale(new Vector3(0.2f), 0.5f, 4, 1))
            .Append(hand.TweenLocalPosition(Axis.X, reach, 1))
            .AppendInterval(0.75f)
            .AppendCallback(() => click.Active = false)
            .Append(hand.TweenLocalPosition(Axis.X, 0, 0.25f));
        _tutorialSequence.Looped(Tween.Forever);
        _tutorialSequence.For(this);
        Preferences.SetInt(TutorialKey, 1);
    }

    public void HideTutorial()
    {
        _tutorialSequence?.Kill();
        _tutorialSequence = null;
        refs.TutorialHand.Active = false;
    }

    public void OnSwiped(bool rejected)
    {
        HideTutorial();
        StatusSequence(rejected);
    }

    /// <summary>The stamp comes down with the verdict and fades.</summary>
    public void StatusSequence(bool rejected)
    {
        _statusSequence?.Kill();
        var stamp = refs.ImgStatus;
        var rest = stamp.Owner.Position;
        stamp.TweenAlpha(1, 0.25f).For(this);
        stamp.Sprite = rejected ? refs.SpriteNotAdmitted : refs.SpriteAdmitted;
        _statusSequence = new Sequence()
            .Append(stamp.Owner.PunchScale(new Vector3(0.02f), 1, 4, 1))
            .Append(stamp.TweenAlpha(0, 0.25f));
        _statusSequence.OnComplete(() => stamp.Owner.Position = rest);
        _statusSequence.For(this);
    }

    /// <summary>Marks the next strike red, after the controller has counted it.</summary>
    public void WrongMoveCrossFeedback()
    {
        var strikes = refs.Strikes;
        if (_strikesCount >= strikes.Length)
        {
            return;
        }

        var mark = strikes[_strikesCount].StrikeImage;
        mark.Sprite = refs.RedStrike;
        mark.Owner.PunchScale(new Vector3(0.2f), 0.5f, 4, 1).For(this);
        _strikesCount++;
    }

    public void GameStarted()
    {
    }

    /// <summary>Does nothing; nothing raises it here.</summary>
    public void DetectedSymptom(int symptom)
    {
    }

    public void ResetStrikes()
    {
        foreach (var strike in refs.Strikes)
        {
            strike.StrikeImage.Sprite = refs.GreenStrike;
            strike.StrikeImage.Owner.Active = false;
        }
    }

    public void SetUpStrikes(int count)
    {
        for (int i = 0; i < Math.Min(count, refs.Strikes.Length); i++)
        {
            refs.Strikes[i].StrikeImage.Owner.Active = true;
        }
    }
}
