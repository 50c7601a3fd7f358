namespace Bedside.Game;

/// <summary>
/// The report screen: it rises when play begins and shows a card for each scanned patient. While the player drags, the
/// verdict on the side of the drag grows and the other shrinks; the card goes at the verdict and comes back with the
/// next scan, and a wrong verdict flies a red cross up into the strike row.
/// </summary>
public sealed class PDReportCardController : Component
{
    private const float RiseTime = 0.5f;
    private const float LabelRest = 0.5f;
    private const float LabelLargest = 1.5f;
    private const float LabelGrowth = 0.01f;
    private const float LabelRate = 15;

    public PDReportCardRefs refs = null!;

    /// <summary>The symptom ids of the card's three highlight slots, which this card leaves at the first symptom.</summary>
    private readonly int[] _spriteIds = new int[3];

    private Sequence? _strikeSequence;
    private PatientDetectorLevelDataModel _dataModel = null!;
    private bool _isGameOver;
    private bool _addReportUpdateDelay;
    private bool _enableGuideFirstPatient;
    private bool _beginDrag;
    private int _strikes;
    private Vector3 _wrongMoveImagePos;
    private Vector3 txtSize;
    private float dragDelta;
    private Color _guideRest;

    private static PatientDetectorViewConfig Look => Configs.PatientDetectorViewConfigs;

    /// <summary>Crosses landed in the strike row in this level.</summary>
    public int Strikes => _strikes;

    public bool IsCardShown => refs.ReportCard.ActiveInHierarchy;

    public void Initialize(PatientDetectorLevelDataModel dataModel)
    {
        Reset();
        InitializeEvents();
        _strikes = 0;
        _dataModel = dataModel;
        (_isGameOver, _addReportUpdateDelay) = (false, false);
        (_enableGuideFirstPatient, _beginDrag) = (true, true);
        refs.ReportCardRecttransform.AnchoredPosition = Vector2.Zero;

        // A kept screen starts the next level without the last verdict's colour.
        refs.GuideContainerImage.Color = _guideRest;
        refs.AdmitTextContainer.Owner.Active = true;
        refs.PassTextContainer.Owner.Active = true;
        ShowSymptoms();
        refs.StrikeCrossImage.Active = false;
        refs.LevelEndStatusContainer.Owner.Active = false;
        refs.ReportCard.Active = true;
    }

    public void Reset()
    {
        _strikes = 0;
        _strikeSequence?.Kill();
        SetInitialState();
    }

    public void StartGame()
    {
        ResetReportCardState();
        SetGameplayState();
    }

    public void InitializeEvents()
    {
        PatientDetectorEventManager.OnSetPatientsReportCard += ResetReportCardState;
        PatientDetectorEventManager.OnAllowPatientReportSwipe += OnReportCardSwipe;
        PatientDetectorEventManager.OnPatientWrongDecisionMade += WrongMoveCrossFeedback;
        PatientDetectorEventManager.OnSwipePatientReportStatus += SequencePatientPass;
        PatientDetectorEventManager.OnReportThresholdReached += ThresholdReached;
    }

    public void UninitializeEvents()
    {
        PatientDetectorEventManager.OnSetPatientsReportCard -= ResetReportCardState;
        PatientDetectorEventManager.OnAllowPatientReportSwipe -= OnReportCardSwipe;
        PatientDetectorEventManager.OnPatientWrongDecisionMade -= WrongMoveCrossFeedback;
        PatientDetectorEventManager.OnSwipePatientReportStatus -= SequencePatientPass;
        PatientDetectorEventManager.OnReportThresholdReached -= ThresholdReached;
    }

    /// <summary>A new scan result: the card comes back with both verdicts at half size.</summary>
    public void ResetReportCardState()
    {
        if (_isGameOver)
        {
            return;
        }

        _beginDrag = true;
        refs.ReportCard.Active = true;
        foreach (var label in Labels)
        {
            label.LocalScale = new Vector3(LabelRest);
            label.Active = true;
        }
    }

    /// <summary>The drag so far, in pixels; 0 once a drag has fallen short.</summary>
    public void OnReportCardSwipe(float delta)
    {
        if (_beginDrag)
        {
            _beginDrag = false;
            Vibration.Vibrate(ImpactFeedback.Light);
        }

        txtSize = Vector3.One * delta * LabelGrowth;
        dragDelta = delta;
        if (delta > 0)
        {
            txtSize = ClampLength(new Vector3(LabelRest) + txtSize, LabelLargest);
        }
        else if (delta < 0)
        {
            txtSize = ClampLength(new Vector3(LabelRest) - txtSize, LabelLargest);
        }
        else
        {
            foreach (var label in Labels)
            {
                label.TweenScale(LabelRest, 0.1f).For(this);
            }
        }
    }

    public void ThresholdReached() => Vibration.Vibrate(ImpactFeedback.Light);

    /// <summary>The verdict is in: the card goes, and its frame takes the verdict's colour.</summary>
    public void SequencePatientPass(bool rejected)
    {
        Vibration.Vibrate(ImpactFeedback.Medium);
        _enableGuideFirstPatient = false;
        refs.ReportCard.Active = false;
        foreach (var label in Labels)
        {
            label.Active = false;
        }

        refs.PatientPassStatusImage.Owner.Active = false;
        refs.PatientPassStatusImage.Sprite = refs.UICanvas.TickSprite;
        refs.GuideContainerImage.Color = rejected ? refs.LevelFailColor : refs.LevelUpColor;
    }

    /// <summary>A wrong verdict: the screen jolts and a red cross flies up into the next mark of the strike row.</summary>
    public void WrongMoveCrossFeedback()
    {
        Vibration.Vibrate(ImpactFeedback.Heavy);
        _addReportUpdateDelay = true;
        var cross = refs.PatientPassStatusImage;
        cross.Sprite = refs.UICanvas.RedStrike;
        _wrongMoveImagePos = cross.Owner.Position;

        // The verdict hid the card and this mark with it; the cross is shown for its flight.
        cross.Owner.Active = true;
        _strikeSequence?.Kill();
        var strikes = refs.UICanvas.Strikes;
        var target = strikes[Math.Min(_strikes, strikes.Length - 1)].StrikeImage;
        _strikeSequence = new Sequence()
            .Append(refs.Screen.PunchScale(new Vector3(0.05f), 1, 4, 1))
            .Append(cross.Owner.TweenPosition(target.Owner.Position, 1).Eased(Ease.InQuint));
        _strikeSequence.OnComplete(() =>
        {
            cross.Owner.Active = false;
            var mark = strikes[Math.Min(_strikes, strikes.Length - 1)].StrikeImage;
            mark.Sprite = refs.UICanvas.RedStrike;
            mark.Owner.PunchScale(new Vector3(0.2f), 1, 4, 1).For(this);
            cross.Owner.Position = _wrongMoveImagePos;
            cross.Sprite = refs.UICanvas.TickSprite;
            _strikes++;
        });
        _strikeSequence.For(this);
    }

    public void ShowSymptoms() => refs.ReportCardRecttransform.TweenAnchoredPosition(Vector2.Zero, 0.5f).Eased(Ease.InOutElastic).For(this);

    public void SetGameplayState() => refs.ScreenRectTansform.TweenAnchoredY(Look.IPadGameplayHeight, RiseTime).For(this);

    public void SetInitialState()
    {
        Tween.KillAll(this);
        refs.ScreenRectTansform.AnchoredPosition = new Vector2(0, Look.IPadInitialHeight);
    }

    /// <summary>Nothing calls it.</summary>
    public void SetGameObjectStatus(SceneObject target, bool status) => target.Active = status;

    /// <summary>Nothing calls it: lights the highlight of a slot that shows the board's symptom.</summary>
    public void CorrectOptionsHighlight(PDReportModel model)
    {
        Image?[] highlights = [refs.SymptomHighlight1, refs.SymptomHighlight2, refs.SymptomHighlight3];
        float alpha = refs.SymptomHighlight1?.Alpha ?? 1;
        for (int k = 0; k < highlights.Length; k++)
        {
            if (highlights[k] is { } highlight)
            {
                highlight.Color = _dataModel.PatientSymptoms != -1 && _spriteIds[k] == model.CorrectSymptom ? refs.LevelUpColor : Color.White.WithAlpha(alpha);
            }
        }
    }

    protected override void OnWake() => _guideRest = refs.GuideContainerImage.Color;

    protected override void OnUpdate()
    {
        if (_beginDrag || dragDelta == 0)
        {
            return;
        }

        float rate = Maths.Clamp01(Clock.Delta * LabelRate);
        var (growing, shrinking) = dragDelta > 0
            ? (refs.AdmitTextContainer.Owner, refs.PassTextContainer.Owner)
            : (refs.PassTextContainer.Owner, refs.AdmitTextContainer.Owner);
        growing.LocalScale = Vector3.Lerp(growing.LocalScale, txtSize, rate);
        shrinking.LocalScale = Vector3.Lerp(shrinking.LocalScale, new Vector3(LabelRest), rate);
    }

    private SceneObject[] Labels => [refs.AdmitTextContainer.Owner, refs.PassTextContainer.Owner];

    private static Vector3 ClampLength(Vector3 value, float length) =>
        value.Length() > length ? Vector3.Normalize(value) * length : value;
}
