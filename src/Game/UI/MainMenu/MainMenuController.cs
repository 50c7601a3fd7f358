/*
 * Shows the player's cash, earnings and progress through the day, and turns button presses into
 * game events. Values are pulled through EventManager and CurrencyManager at each refresh, and
 * Show or a subscribed event triggers it. Initialize has to run first, because it prepares the
 * nested controllers and records the scale that later animations return to. The progress dots are
 * pooled images, kept in a list whose length UpdateSubLevels matches to the day before it styles
 * them.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>
/// The heads-up display over the hospital: cash, the day and its dots, and the buttons of the hub. Its elements rest where the
/// template puts them, leave when play starts or the camera moves, and come back in the combination that the camera's place
/// asks for.
/// </summary>
public sealed partial class MainMenuController : BaseUIViewController<MainMenuViewRefs>
{
    private const int DotSpacing = 50;
    /// <summary>
    /// Scale of a dot at full spacing; UpdateSubLevels shrinks it in the same proportion as the
    /// spacing.
    /// </summary>
    private const float DotScale = 0.25f;

    /// <summary>The widest the dots may run, so that a long day keeps clear of the cash badge beside them.</summary>
    private const float MostDotsWidth = 320;

    /// <summary>
    /// The index in this list is the sub-level's index, so the order in which dots are added and
    /// removed matters.
    /// </summary>
    private readonly List<Image> _patientSubLevelsList = [];
    private Vector2 _subLevelBarSize;
    private Vector3 _cashPerSecondInitialScale = Vector3.One;

    /// <summary>
    /// A read-only view of the live list, so its contents change whenever UpdateSubLevels runs.
    /// </summary>
    public IReadOnlyList<Image> SubLevelDots => _patientSubLevelsList;

    public override void Show(object? model)
    {
        base.Show(model);
        // Cash has to be passed here, since UpdateCash returns early for any other currency.
        UpdateCash(Currency.Cash);
        UpdateDayText();
        UpdateSubLevels();
    }

    /// <summary>Play, and an accepted emergency call.</summary>
    public void StartGame()
    {
        MoveAwayButtons();
        // The view is hidden only once the buttons have had their time to move away, while the
        // pre-load event below fires without waiting for them.
        Tween.After(Configs.ViewConfigs.MainMenuMoveAwayButtonsTime, ButtonsTransitionComplete);
        EventManager.DoFirePreLoadGameEvent();
        Vibration.Vibrate(ImpactFeedback.Light);
    }

    /// <summary>Skip, and a declined emergency call.</summary>
    public void SkipGame()
    {
        // Unlike StartGame, this schedules no hide event, so the view is not closed from here.
        MoveAwayButtons();
        EventManager.DoFireSkipGameEvent();
        Vibration.Vibrate(ImpactFeedback.Light);
    }

    public void SettingsClicked()
    {
        EventManager.DoFireShowViewEvent(Views.Settings, null);
        Vibration.Vibrate(ImpactFeedback.Light);
    }

    /// <summary>
    /// The day index counts from zero, so day 0 is shown as 1.
    /// </summary>
    public void UpdateDayText() => _viewRefs.DayText.Text = TextTable.Format(LanguageConstants.DAY_X, EventManager.DoFireGetCurrentDayEvent() + 1);

    public void UpdateDay()
    {
        UpdateDayText();
        UpdateSubLevels();
    }

    /// <summary>
    /// Dots before the current sub-level get the done sprite, the one at it the active sprite and
    /// later ones the inactive sprite. With 5 levels and current 2, dots 0 and 1 are done, 2 is
    /// active, 3 and 4 are inactive. A current value of 5 would mark them all done.
    /// </summary>
    public void UpdateSubLevels()
    {
        var config = Configs.ViewConfigs;
        int total = EventManager.DoFireGetDayDataEvent(EventManager.DoFireGetCurrentDayEvent()).Levels;
        int current = EventManager.DoFireGetCurrentSubLevelEvent();
        // The list must hold exactly total dots before the loop below indexes it.
        UpdateSubLevelsList(total);
        float spacing = DotSpacingFor(total);
        for (int i = 0; i < total; i++)
        {
            _patientSubLevelsList[i].Sprite = i < current ? config.PatientDoneSprite : i == current ? config.PatientActiveSprite : config.PatientInActiveSprite;
            // Rewritten on every refresh, because the spacing may differ from the last day's.
            // Eight dots give a spacing of 40 and so a scale of 0.25 * 40 / 50 = 0.2.
            _patientSubLevelsList[i].Owner.LocalScale = new(DotScale * spacing / DotSpacing);
        }

        // The cell width follows the same spacing as the scale, so dots and gaps shrink together;
        // a container without a Row is left alone.
        if (_viewRefs.SubLevelsContainer.Get<Row>() is { } row)
        {
            row.CellWidth = spacing;
        }

        SetSubLevelBarSize(total, spacing);
    }

    /// <summary>
    /// Levels up to and including the cap show the plain play caption; beyond it the caption key
    /// comes from the current minigame's data.
    /// </summary>
    public void UpdatePlayText()
    {
        string key = EventManager.DoFireGetCurrentLevelEvent() <= Configs.ViewConfigs.ShowPlayTextLevelCap
            ? LanguageConstants.PLAY
            : EventManager.DoFireGetCurrentMiniGameDataEvent().MenuButtonContext;
        _viewRefs.PlayText.Text = TextTable.Get(key);
    }

    /// <summary>
    /// Each subscription here needs its counterpart in UnregisterEvents, or the handler would stay
    /// attached after the view stops listening.
    /// </summary>
    protected override void RegisterEvents()
    {
        EventManager.OnCameraTransitionComplete += CameraTransitionComplete;
        EventManager.OnUpdateCurrency += UpdateCash;
        EventManager.OnMoveMainMenuButtons += MoveButtons;
        EventManager.OnShowNotEnoughCash += ShowNotEnoughCash;
        EventManager.OnGenerateCashFromUpgradePosition += OnGenerateCashFromUpgradePosition;
        EventManager.OnResponseToVipPatient += OnResponseToVipPatient;
        EventManager.OnShowDepartmentUnlockAnimation += ShowDepartmentUnlockUI;
        _viewRefs.EmergencyCallController.RegisterEvents();
    }

    protected override void UnregisterEvents()
    {
        EventManager.OnCameraTransitionComplete -= CameraTransitionComplete;
        EventManager.OnUpdateCurrency -= UpdateCash;
        EventManager.OnMoveMainMenuButtons -= MoveButtons;
        EventManager.OnShowNotEnoughCash -= ShowNotEnoughCash;
        EventManager.OnGenerateCashFromUpgradePosition -= OnGenerateCashFromUpgradePosition;
        EventManager.OnResponseToVipPatient -= OnResponseToVipPatient;
        EventManager.OnShowDepartmentUnlockAnimation -= ShowDepartmentUnlockUI;
        _viewRefs.EmergencyCallController.UnregisterEvents();
    }

    protected override void InitializeTexts()
    {
        var refs = _viewRefs;
        refs.UpgradeText.Text = TextTable.Get(LanguageConstants.UPGRADE);
        refs.SkipText.Text = TextTable.Get(LanguageConstants.SKIP);
        // With no label present the assignment is skipped, and the text is not looked up either.
        refs.RejectText?.Text = TextTable.Get(LanguageConstants.DECLINE);
        refs.BackButtonText.Text = TextTable.Get(LanguageConstants.CONTINUE);
        refs.UpgradeBackButtonText.Text = TextTable.Get(LanguageConstants.BACK);
    }

    protected override void Initialize()
    {
        base.Initialize();
        RecordRestPlaces();
        _viewRefs.EmergencyCallController.Initialize();
        // Read before any punch can distort it, so that OnGenerateCashFromUpgradePosition can
        // restore the true resting scale.
        _cashPerSecondInitialScale = _viewRefs.CashPerSecond.Owner.LocalScale;
        _viewRefs.DoctorsViewContainer.Active = false;
        _viewRefs.UpgradesViewController.Initialize();
        _viewRefs.NotEnoughCashController.Initialize();
        _viewRefs.DepartmentUnlockUITransitionController.Initialize();
        _viewRefs.Doctors.Initialize();
        // Registered once here rather than in RegisterEvents, so its subscription spans the view's
        // whole life and ends in OnDestroy.
        _viewRefs.DepartmentUnlockUITransitionController.RegisterEvents();
        ResetAllPoisitions();
    }

    protected override void OnDestroy() => _viewRefs.DepartmentUnlockUITransitionController?.UnregisterEvents();

    private void ButtonsTransitionComplete() => EventManager.DoFireHideViewEvent();

    private void UpdateCash(Currency currency)
    {
        if (currency != Currency.Cash)
        {
            return;
        }

        string cash = Utility.ConvertToCurrencyNotation(CurrencyManager.GetCurrency(Currency.Cash));
        // Both labels get the same text, because UpdateCashPerSecond decides which of their
        // containers is visible.
        _viewRefs.CashText.Text = _viewRefs.CashTextWithEarningsPerSecond.Text = cash;
        UpdateCashPerSecond();
        _viewRefs.UpgradesViewController.UpdateCardState();
    }

    private void UpdateCashPerSecond()
    {
        _viewRefs.CashPerSecond.Text = TextTable.Format(LanguageConstants.EARNINGS_PER_SEC,
            Utility.ConvertToCurrencyNotation(EventManager.DoFireGetEarningsPerSecondEvent()));
        // One upgrade above level 0 in any of the three tracks is enough to swap the plain cash
        // badge for the one with earnings; exactly one of the two is active afterwards.
        bool earning = new[] { UpgradeType.PatientCapacity, UpgradeType.Equipment, UpgradeType.Staff }
            .Any(track => EventManager.DoFireGetCurrentUpgradeLevelEvent(track) > 0);
        _viewRefs.CashWithEarningsPerSecondContainer.Active = earning;
        _viewRefs.CashContainer.Active = !earning;
    }

    /// <summary>
    /// Adds or returns only the difference, so dots already in place are reused. A total of zero
    /// sends them all back to the pool.
    /// </summary>
    private void UpdateSubLevelsList(int total)
    {
        var template = Configs.ViewConfigs.PatientIconObj;
        while (_patientSubLevelsList.Count < total)
        {
            var dot = PoolManager.GetFromPool(Pool.PatientIcon, template);
            dot.Owner.SetParent(_viewRefs.SubLevelsContainer, keepWorldPose: false);
            // A pooled dot may still carry the placement and scale of its last use, so both are
            // set again.
            dot.Owner.LocalPosition = Vector3.Zero;
            dot.Owner.LocalScale = new(DotScale);
            dot.Owner.Active = true;
            _patientSubLevelsList.Add(dot);
        }

        while (_patientSubLevelsList.Count > total)
        {
            // Taking from the end leaves the indices of the remaining dots unchanged.
            var dot = _patientSubLevelsList[^1];
            _patientSubLevelsList.RemoveAt(_patientSubLevelsList.Count - 1);
            PoolManager.AddToPool(Pool.PatientIcon, dot);
        }
    }

    /// <summary>Dots sit a full spacing apart until the day has more than fit, then closer, and smaller with it.</summary>
    private static float DotSpacingFor(int total) => total > 0 ? MathF.Min(DotSpacing, MostDotsWidth / total) : DotSpacing;

    /// <summary>
    /// Widens the bar by what the dots need beyond the limit's worth of full spacings. With a limit
    /// of 4, six dots need 6 * 50 - 4 * 50 = 100 more, and eight need 8 * 40 - 200 = 120. It starts
    /// from the stored size, not the current one, so repeated calls never add up.
    /// </summary>
    private void SetSubLevelBarSize(int total, float spacing)
    {
        int limit = Configs.ViewConfigs.SubLevelBarExtensionLimit;
        float grown = total * spacing - limit * DotSpacing;
        _viewRefs.SubLevelBg.Size = grown > 0 ? _subLevelBarSize with { X = _subLevelBarSize.X + grown } : _subLevelBarSize;
    }

    private void OnResponseToVipPatient(string minigame, bool isAccept)
    {
        if (isAccept)
        {
            StartGame();
        }
        else
        {
            SkipGame();
        }
    }

    private void ShowNotEnoughCash() => _viewRefs.NotEnoughCashController.ShowNotEnoughCash();

    /// <summary>A note flies from an upgrade prop in the world into the counter of earnings per second.</summary>
    private void OnGenerateCashFromUpgradePosition(Vector3 position)
    {
        // The main camera gives the prop's screen point and the interface camera turns that into a
        // point in its own space, so the note starts where the player sees the prop. Depth is then
        // flattened to 0.
        var screen = EventManager.DoFireGetMainCamera().WorldToScreen(position);
        var world = EventManager.DoFireGetUICamera().ScreenToWorld(screen);
        var start = Owner.ToLocal(world).WithZ(0);
        var icon = _viewRefs.CashIconPrefab.Owner.Copy(Owner);
        icon.Active = true;
        // Kept before the scale is zeroed, as it is the size the note grows back to.
        var size = icon.LocalScale;
        icon.LocalPosition = start;
        icon.LocalScale = Vector3.Zero;
        icon.TweenScale(size, 0.2f);
        var target = Owner.ToLocal(_viewRefs.CashIconInHud.Position).WithZ(0);
        // Growth ends at 0.2 seconds, the flight starts at 0.3 and lands at 1.1. The target was
        // measured at launch, so the note does not follow a counter that moves meanwhile.
        icon.TweenLocalPosition(target, 0.8f).Eased(Ease.InBack).Delayed(0.3f).OnComplete(() =>
        {
            var perSecond = _viewRefs.CashPerSecond.Owner;
            // Notes can land during each other's punch, so the recorded scale is written back to
            // keep leftovers from building up.
            perSecond.PunchScale(new(0.05f), 0.2f, vibrato: 10).OnComplete(() => perSecond.LocalScale = _cashPerSecondInitialScale);
            icon.Destroy();
        });
    }
}
