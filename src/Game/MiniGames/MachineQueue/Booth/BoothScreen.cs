namespace Bedside.Game;

/// <summary>
/// A booth game's screen behaviour: a badge turns over as each patient is done, praise pops up over the machine, and
/// on the very first patient a hand shows that holding does the work.
/// </summary>
public abstract class BoothScreen : Component
{
    /// <summary>Shared by both booth games: whichever is played first shows the hand for both.</summary>
    public const string TutorialKey = "SMRShowTutorial";

    private const float PraiseLow = 96;
    private const float PraiseHigh = 175;

    public BoothUIRefs refs = null!;

    private int _patientIndex;
    private bool _isBurst;
    private Sequence? _feedbackTextSequence;
    private Sequence? _tutorialSequence;

    public bool IsTutorialShowing => refs.TutorialContainer.ActiveInHierarchy;

    protected abstract BoothEventHub Hub { get; }

    /// <summary>The words under the hand.</summary>
    protected abstract string HoldText { get; }

    public void Initialize()
    {
        _patientIndex = 0;
        _isBurst = false;
        refs.TutorialContainer.Active = false;
        refs.MainMenu.Active = false;
        refs.GameplayScreen.Active = true;
        refs.FeedbackImg.Owner.Active = false;
        if (refs.TutorialLabel is { } hold)
        {
            hold.Text = Platform.TextTable.Get(HoldText);
        }

        Hub.OnScalePatient += HideTutorial;
        Hub.OnPatientReachedMachine += ShowTutorial;
        Hub.OnSetPatientCount += SetupUIPatientCount;
        Hub.OnPerfectScale += ShowPerfectFeedbackText;
        Hub.OnPatientWrongDecisionMade += MarkBurst;
        Hub.OnDisabelInputToScale += UpdatePatientCountStatus;
    }

    public void GameComplete()
    {
        refs.GameplayScreen.Active = false;
        _feedbackTextSequence?.Kill();
        _tutorialSequence?.Kill();
        Hub.OnScalePatient -= HideTutorial;
        Hub.OnPatientReachedMachine -= ShowTutorial;
        Hub.OnSetPatientCount -= SetupUIPatientCount;
        Hub.OnPerfectScale -= ShowPerfectFeedbackText;
        Hub.OnPatientWrongDecisionMade -= MarkBurst;
        Hub.OnDisabelInputToScale -= UpdatePatientCountStatus;
    }

    /// <summary>More patients than badges leaves the badges as they were.</summary>
    public void SetupUIPatientCount(int count)
    {
        if (refs.PatientArray.Length < count)
        {
            return;
        }

        refs.ResetPatientSprites();
        for (int i = 0; i < count; i++)
        {
            refs.PatientArray[i].Owner.Active = true;
        }
    }

    public void UpdatePatientCountStatus()
    {
        if (_patientIndex >= refs.PatientArray.Length)
        {
            return;
        }

        var icon = refs.PatientArray[_patientIndex++];

        // A patient that burst stops the machine as a cured one does, but its badge must not read as cured.
        if (_isBurst)
        {
            _isBurst = false;
            return;
        }

        icon.Owner.PunchScale(new Vector3(0.75f), 0.5f, 4, 1);
        icon.Sprite = refs.ResultSprite;
    }

    /// <summary>Heard just before the burst patient stops the machine, so that its badge is passed over.</summary>
    public void MarkBurst() => _isBurst = true;

    public void ShowPerfectFeedbackText(int state)
    {
        var sprites = refs.FeedbackSprites;
        int pick = state == 0 ? 0 : Rng.Range(1, sprites.Length);
        var image = refs.FeedbackImg;
        image.Sprite = sprites[pick];
        if (refs.FeedbackLabel is { } words && pick < refs.FeedbackTexts.Length)
        {
            words.Text = Platform.TextTable.Get(refs.FeedbackTexts[pick]);
        }

        image.Owner.Active = true;
        _feedbackTextSequence?.Kill();
        var badge = image.Owner;
        _feedbackTextSequence = new Sequence()
            .Append(image.TweenAlpha(1, 0.25f))
            .Join(badge.PunchScale(new Vector3(0.2f), 0.5f, 4, 1))
            .Append(badge.TweenLocalPosition(Axis.Y, PraiseHigh, 1))
            .Append(image.TweenAlpha(0, 0.5f));

        // The words are lettered over the picture and come and go with it.
        if (refs.FeedbackLabel is { } lettering)
        {
            float fadeOut = _feedbackTextSequence.Duration - 0.5f;
            _feedbackTextSequence.Insert(0, lettering.TweenAlpha(1, 0.25f)).Insert(fadeOut, lettering.TweenAlpha(0, 0.5f));
        }

        _feedbackTextSequence.OnComplete(() => badge.TweenLocalPosition(Axis.Y, PraiseLow, 0.25f));
    }

    public void ShowTutorial()
    {
        if (Preferences.GetInt(TutorialKey) == 1)
        {
            return;
        }

        Preferences.SetInt(TutorialKey, 1);
        ShowTutorialSequence();
    }

    public void HideTutorial()
    {
        _tutorialSequence?.Kill();
        _tutorialSequence = null;
        refs.TutorialContainer.Active = false;
    }

    private void ShowTutorialSequence()
    {
        _tutorialSequence?.Kill();
        var hand = refs.ImgHand;
        var click = refs.ImgClick;

        // Shown at once rather than at the sequence's first step, so the hand is there in the frame the patient turns round.
        refs.TutorialContainer.Active = true;
        _tutorialSequence = new Sequence()
            .AppendCallback(() => (refs.TutorialContainer.Active, hand.LocalScale, click.Active) = (true, Vector3.One, false))
            .Append(hand.TweenScale(0.75f, 1))
            .AppendCallback(() => click.Active = true)
            .Append(click.PunchScale(new Vector3(0.2f), 0.5f, 4, 1))
            .AppendInterval(1)
            .AppendCallback(() => click.Active = false);
        _tutorialSequence.Looped(Tween.Forever);
    }
}
