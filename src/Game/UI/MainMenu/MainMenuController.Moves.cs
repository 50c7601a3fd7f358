/*
 * Moves the main menu's elements between their rest places and places away from them as the game
 * passes between the perspective desk view and the orthographic world view. RecordRestPlaces must
 * run first, since the later moves are reckoned from the values it stores. A switch calls
 * MoveAwayButtons and turns the camera; CameraTransitionComplete then picks ShowWorldView or
 * ShowGameView to bring in what suits the new view. Flags such as _isSwitchingForUpgrade and
 * _instantMoveInButtons carry the reason for the switch over to that later call. Pending reveals
 * are kept in fields so that the next switch can stop them.
 */
using Bedside.Platform;

namespace Bedside.Game;

// How the elements leave and return, and the switch between the desk and the world view.
public sealed partial class MainMenuController
{
    /// <summary>
    /// Added to _moveAwayDelta for the upgrade back button, which so goes 300 + 100 = 400 from its
    /// rest place.
    /// </summary>
    private const float UpgradeBackExtra = 100;
    private const float DoctorsPanelAwayX = 800;

    private readonly float _moveAwayDelta = 300;

    private Vector3 _cashBarInitialPosition;
    private Vector3 _playButtonInitialPosition;
    private Vector3 _upgradeButtonInitialPosition;
    private Vector3 _backButtonInitialPosition;
    private Vector3 _upgradeBackButtonInitialPosition;
    private Vector3 _skipButtonInitialPosition;
    private Vector3 _settingsButtonInitialPosition;
    private Vector3 _doctorsButtonInitialPosition;
    private Vector3 _doctorsViewInitialPosition;
    private Vector3 _doctorsViewInitialScale = Vector3.One;
    private Vector3 _nextDayButtonInitialScale;
    private Vector3 _dayHudInitialScale;

    /// <summary>
    /// Tells a visit for upgrades from one at the end of a day. ShowWorldView clears it once it has
    /// decided.
    /// </summary>
    private bool _isSwitchingForUpgrade;
    /// <summary>
    /// Lets CameraTransitionComplete skip MainMenuMoveInButtonsDelay for one showing of the desk.
    /// </summary>
    private bool _instantMoveInButtons;
    private Routine? _skipButtonCR;
    private bool _isShowingDepartmentUnlockUI;
    private bool _isNextDay;
    private Sequence? _unlockViewSequence;
    private Tween? _nextDayButtonReveal;
    private Tween? _gameViewReveal;

    // The day whose end START DAY has already answered; until the next day ends, the world view is not the end-of-day view.
    private int _consumedDayEnd = -1;

    public bool IsNextDay => _isNextDay;

    /// <summary>The next-day button.</summary>
    public void StartNewDay()
    {
        // Keeps ShowWorldView from offering the next-day button again while the day counter still
        // reads the same. If day 4 has ended, 4 is stored; the end of day 5 differs from it and
        // counts again.
        _consumedDayEnd = EventManager.DoFireGetCurrentDayEvent();
        ShowGameView();
    }

    /// <summary>The back buttons of the world view.</summary>
    public void SwitchToGameView() => ShowGameView();

    /// <summary>Upgrade.</summary>
    public void SwitchToWorldView()
    {
        // Set before the camera turns, because ShowWorldView reads it when the turn is over.
        _isSwitchingForUpgrade = true;
        StopSkipButtonCR();
        MoveAwayButtons();
        EventManager.DoFireSwitchCameraPerspectiveEvent(CameraView.Orthographic);
        Vibration.Vibrate(ImpactFeedback.Light);
    }

    /// <summary>Doctors.</summary>
    public void SwitchToUnlockView()
    {
        StopSkipButtonCR();
        MoveAwayButtons();
        EventManager.DoFireSwitchCameraPerspectiveEvent(CameraView.Orthographic);
        // An earlier entrance is killed and its scale put back first, so that two sequences do not
        // work on the container at once.
        CallOffDoctorsView();
        var container = _viewRefs.DoctorsViewContainer;
        _unlockViewSequence = new Sequence()
            .AppendInterval(1)
            .AppendCallback(() => container.Active = true)
            .Append(container.PunchScale(new(0.15f), 0.5f, vibrato: 3));
        Vibration.Vibrate(ImpactFeedback.Light);
    }

    /// <summary>
    /// Slides the panel in to the place recorded from DoctorsViewContainer. The running slide is
    /// killed first, since a slide-out would go on pulling the panel away and switch it off at its
    /// end.
    /// </summary>
    public void EnableDoctorUpgradeView()
    {
        var panel = _viewRefs.Doctors.Owner;
        panel.Active = true;
        Tween.KillAll(panel);
        PressGuard.Unlock(panel);
        panel.TweenLocalPosition(_doctorsViewInitialPosition.WithZ(0), 0.3f).Eased(Ease.OutSine);
        EventManager.DoFireSetCameraInputEvent(CameraState.Transitioning);
        Vibration.Vibrate(ImpactFeedback.Light);
    }

    /// <summary>
    /// Presses are locked at once, but the panel is switched off only when the slide ends, so that
    /// it is seen leaving. ResetAllPoisitions calls this too, so a reset also sets the camera's
    /// input state to None.
    /// </summary>
    public void DisableDoctorUpgradeView()
    {
        var panel = _viewRefs.Doctors.Owner;
        Tween.KillAll(panel);
        PressGuard.Lock(panel);
        panel.TweenLocalPosition(Axis.X, DoctorsPanelAwayX, 0.3f).Eased(Ease.InSine).OnComplete(() => panel.Active = false);
        EventManager.DoFireSetCameraInputEvent(CameraState.None);
        Vibration.Vibrate(ImpactFeedback.Light);
    }

    /// <summary>
    /// Calls off a skip button still waiting out its delay; does nothing if none was started.
    /// </summary>
    public void StopSkipButtonCR() => _skipButtonCR?.Stop();

    /// <summary>
    /// Has to run while the elements stand where the layout put them. After a move it would take an
    /// away position for the rest place, and later moves would be reckoned from there.
    /// </summary>
    private void RecordRestPlaces()
    {
        var refs = _viewRefs;
        _cashBarInitialPosition = Flat(refs.CashBarTransform.LocalPosition);
        _playButtonInitialPosition = Flat(refs.PlayButtonTransform.LocalPosition);
        _upgradeButtonInitialPosition = Flat(refs.UpgradeButtonTransform.LocalPosition);
        _backButtonInitialPosition = Flat(refs.BackButtonTransform.LocalPosition);
        _upgradeBackButtonInitialPosition = Flat(refs.UpgradeBackButtonTransform.LocalPosition);
        _nextDayButtonInitialScale = Flat(refs.NextDayButtonTransform.LocalScale, 1);
        _dayHudInitialScale = Flat(refs.DayHudTransform.LocalScale, 1);
        _skipButtonInitialPosition = Flat(refs.SkipButtonTransform.LocalPosition);
        _settingsButtonInitialPosition = Flat(refs.SettingsButtonTransform.LocalPosition);
        _doctorsButtonInitialPosition = Flat(refs.DoctorsButtonTransform.LocalPosition);
        _doctorsViewInitialPosition = Flat(refs.DoctorsViewContainer.LocalPosition);
        _doctorsViewInitialScale = refs.DoctorsViewContainer.LocalScale;
        _subLevelBarSize = refs.SubLevelBg.Size;
    }

    // Rest places are recorded in the plane; depth plays no part in the screen's layout.
    private static Vector3 Flat(Vector3 value, float z = 0) => value with { Z = z };

    /// <summary>
    /// For MoveAway the other arguments are ignored. For MoveIn the texts are refreshed before the
    /// elements return, and the flags are stored before the delay because CameraTransitionComplete
    /// and ShowWorldView read them after it.
    /// </summary>
    private void MoveButtons(ButtonsMoveType moveType, CameraView cameraView, bool isUpgradeView, float delay, bool instantMoveIn)
    {
        if (moveType == ButtonsMoveType.MoveAway)
        {
            MoveAwayButtons();
            return;
        }

        _instantMoveInButtons = instantMoveIn;
        UpdateDayText();
        UpdateSubLevels();
        _isSwitchingForUpgrade = isUpgradeView;
        Tween.After(delay, () => CameraTransitionComplete(cameraView)).For(this);
    }

    private void CameraTransitionComplete(CameraView cameraView)
    {
        // With another view open besides one, nothing is brought in, so the buttons do not arrive
        // beneath it.
        if (EventManager.DoFireGetOpenViewsCountEvent() > 1)
        {
            return;
        }

        if (cameraView == CameraView.Orthographic)
        {
            ShowWorldView();
            return;
        }

        var data = EventManager.DoFireGetCurrentMiniGameDataEvent();
        if (_instantMoveInButtons)
        {
            _instantMoveInButtons = false;
            // The flag is spent either way, but a VIP game still waits out the delay below before
            // its emergency call appears.
            if (!data.IsVip)
            {
                ShowGameView(data);
                return;
            }
        }

        // Only one reveal may be pending. MoveAwayButtons kills it as well, so that the desk's
        // buttons do not arrive after the player has left.
        _gameViewReveal?.Kill();
        _gameViewReveal = Tween.After(Configs.ViewConfigs.MainMenuMoveInButtonsDelay, () => ShowGameView(data)).For(this);
    }

    /// <summary>
    /// Brings in the desk's elements, unless the game is a VIP one: then the emergency call is
    /// shown in their place.
    /// </summary>
    private void ShowGameView(DepartmentAssociatedData data)
    {
        if (data.IsVip)
        {
            StartRoutine(_viewRefs.EmergencyCallController.ShowEmergencyCallUI(data, Configs.ViewConfigs.EmergencyUITweenInTime));
            return;
        }

        var config = Configs.ViewConfigs;
        var refs = _viewRefs;
        UpdatePlayText();
        MoveIn(refs.PlayButtonTransform, _playButtonInitialPosition, vertical: true);
        ScaleIn(refs.DayHudTransform, _dayHudInitialScale);
        MoveIn(refs.CashBarTransform, _cashBarInitialPosition, vertical: true);
        MoveIn(refs.SettingsButtonTransform, _settingsButtonInitialPosition, vertical: false);
        // Both conditions must hold, and the second is strict: with SkipAvailableLevel at 5, a
        // total of 5 gives no skip button and 6 does.
        if (EventManager.DoFireGetMiniGameLevelEvent(data.AssociatedGame) >= 1 && EventManager.DoFireGetTotalLevelsEvent() > config.SkipAvailableLevel)
        {
            _skipButtonCR = StartRoutine(ShowSkipButtonCR());
        }

        // With the setting at 1, both buttons first come in on day 2.
        if (EventManager.DoFireGetCurrentDayEvent() > config.ShowUpgradeButtonAfterDay)
        {
            MoveIn(refs.UpgradeButtonTransform, _upgradeButtonInitialPosition, vertical: false);
            MoveIn(refs.DoctorsButtonTransform, _doctorsButtonInitialPosition, vertical: false);
        }
    }

    private IEnumerable<Wait> ShowSkipButtonCR()
    {
        yield return Wait.Seconds(Configs.ViewConfigs.SkipButtonDelay);
        MoveIn(_viewRefs.SkipButtonTransform, _skipButtonInitialPosition, vertical: true);
        _skipButtonCR = null;
    }

    /// <summary>
    /// There are three cases. A plain visit gets only the back button. At the unanswered end of a
    /// day the upgrades come with the next-day button. A visit for upgrades gets the upgrade back
    /// button instead, even when a day has also ended.
    /// </summary>
    private void ShowWorldView()
    {
        var refs = _viewRefs;
        bool dayComplete = EventManager.DoFireIsDayCompleteEvent() && EventManager.DoFireGetCurrentDayEvent() != _consumedDayEnd;
        bool forUpgrade = _isSwitchingForUpgrade;
        if (!dayComplete && !forUpgrade)
        {
            MoveIn(refs.BackButtonTransform, _backButtonInitialPosition, vertical: true);
            return;
        }

        _isNextDay = dayComplete && !forUpgrade;
        _isSwitchingForUpgrade = false;
        // The result tells whether the tutorial is on; if so, the doctors button stays away and
        // the next-day button waits for the first purchase.
        bool tutorial = refs.UpgradesViewController.ShowUpgrades();
        if (dayComplete)
        {
            refs.DepartmentUnlockUITransitionController.ResetViewPositions();
        }

        MoveIn(refs.CashBarTransform, _cashBarInitialPosition, vertical: true);
        MoveIn(refs.SettingsButtonTransform, _settingsButtonInitialPosition, vertical: false);
        if (!tutorial)
        {
            MoveIn(refs.DoctorsButtonTransform, _doctorsButtonInitialPosition, vertical: false);
        }

        if (_isNextDay)
        {
            refs.NextDayText.Text = TextTable.Format(LanguageConstants.START_DAY_X, EventManager.DoFireGetCurrentDayEvent() + 1);
            if (tutorial)
            {
                WaitForFirstUpgrade();
            }
            else
            {
                ShowNextDayButton(after: 1);
            }

            return;
        }

        MoveIn(refs.UpgradeBackButtonTransform, _upgradeBackButtonInitialPosition, vertical: false);
        if (tutorial)
        {
            WaitForFirstUpgrade();
        }
    }

    /// <summary>
    /// Removing the handler before adding it keeps a single subscription when the world view is
    /// shown again before anything is bought.
    /// </summary>
    private void WaitForFirstUpgrade()
    {
        EventManager.OnApplyUpgrade -= UpgradeApplied;
        EventManager.OnApplyUpgrade += UpgradeApplied;
    }

    /// <summary>
    /// Reacts to the first purchase only, as it unsubscribes itself. At the end of a day it lets in
    /// the next-day button that ShowWorldView held back.
    /// </summary>
    private void UpgradeApplied(UpgradeType upgradeType)
    {
        EventManager.OnApplyUpgrade -= UpgradeApplied;
        _viewRefs.UpgradesViewController.CompleteTutorial();
        if (_isNextDay)
        {
            // The camera is about to close in on the prop just bought; it still stands where the player was looking.
            var overview = EventManager.DoFireGetMainCamera()?.Owner.Position;
            ShowNextDayButton(after: 3, overview);
        }
    }

    /// <param name="backTo">
    /// Where the camera goes back to, zoomed out again, as the button comes in: after the first purchase it has closed in on
    /// the new prop, and the button would otherwise stand alone over a stretch of bare floor.
    /// </param>
    private void ShowNextDayButton(float after, Vector3? backTo = null)
    {
        // A newer call replaces the pending reveal together with its delay and camera target.
        _nextDayButtonReveal?.Kill();
        _nextDayButtonReveal = Tween.After(after, () =>
        {
            if (backTo is { } position)
            {
                EventManager.DoFirePanToWorldPositionEvent(position, static () => { }, -1, true);
            }

            UIAnimationHandler.Scale(_viewRefs.NextDayButtonTransform, _nextDayButtonInitialScale, Configs.ViewConfigs.MainMenuMoveInButtonsTime, Ease.OutBack);
        }).For(this);
    }

    /// <summary>Back to the desk. Reveals still pending for the world view are called off, so none of them lands over the desk.</summary>
    private void ShowGameView()
    {
        // Has to come before the container is hidden at the end: the sequence's callback would
        // otherwise switch it on again over the desk.
        CallOffDoctorsView();
        _nextDayButtonReveal?.Kill();
        if (_isShowingDepartmentUnlockUI)
        {
            _viewRefs.DepartmentUnlockUITransitionController.HideUI();
            _isShowingDepartmentUnlockUI = false;
        }

        _instantMoveInButtons = true;
        MoveAwayButtons();
        EventManager.DoFireSwitchCameraPerspectiveEvent(CameraView.Perspective);
        Vibration.Vibrate(ImpactFeedback.Light);
        _viewRefs.DoctorsViewContainer.Active = false;
    }

    /// <summary>
    /// Stops the doctors' view coming in. A swell stopped halfway would keep its size, and the next visit swell from there,
    /// until the view covered the way back; so it returns to its own size.
    /// </summary>
    private void CallOffDoctorsView()
    {
        _unlockViewSequence?.Kill();
        _viewRefs.DoctorsViewContainer.LocalScale = _doctorsViewInitialScale;
    }

    /// <summary>
    /// Does nothing unless animate is set. The flag it raises tells ShowGameView that there is a
    /// department screen to hide.
    /// </summary>
    private void ShowDepartmentUnlockUI(bool animate)
    {
        if (animate)
        {
            _isShowingDepartmentUnlockUI = true;
            _viewRefs.DepartmentUnlockUITransitionController.ShowUI(Configs.ViewConfigs.DepartmentUnlockHeaderUITweenInTime);
        }
    }

    /// <summary>
    /// The offsets are taken from the rest places, not from where the elements are now, so a second
    /// call during a quick switch sends nothing further out. The sign sets the side: the play
    /// button goes to -300 and the cash bar to +300 on the same axis. Pending reveals are stopped
    /// first, or they would bring buttons back.
    /// </summary>
    private void MoveAwayButtons()
    {
        StopSkipButtonCR();
        _gameViewReveal?.Kill();
        var refs = _viewRefs;
        var config = Configs.ViewConfigs;
        float time = config.MainMenuMoveAwayButtonsTime;
        UIAnimationHandler.MoveVertically(refs.PlayButtonTransform, _playButtonInitialPosition, -_moveAwayDelta, time, Ease.InBack);
        UIAnimationHandler.Scale(refs.DayHudTransform, Vector3.Zero, time, Ease.InBack);
        UIAnimationHandler.MoveVertically(refs.CashBarTransform, _cashBarInitialPosition, _moveAwayDelta, time, Ease.InBack);
        UIAnimationHandler.MoveHorizontally(refs.UpgradeButtonTransform, _upgradeButtonInitialPosition, -_moveAwayDelta, time, Ease.InBack);
        UIAnimationHandler.MoveHorizontally(refs.UpgradeBackButtonTransform, _upgradeBackButtonInitialPosition, _moveAwayDelta + UpgradeBackExtra, time, Ease.InBack);
        UIAnimationHandler.MoveVertically(refs.BackButtonTransform, _backButtonInitialPosition, -_moveAwayDelta, time, Ease.InBack);
        UIAnimationHandler.MoveVertically(refs.SkipButtonTransform, _skipButtonInitialPosition, -_moveAwayDelta, time, Ease.InBack);
        UIAnimationHandler.MoveHorizontally(refs.SettingsButtonTransform, _settingsButtonInitialPosition, -_moveAwayDelta, time, Ease.InBack);
        UIAnimationHandler.MoveHorizontally(refs.DoctorsButtonTransform, _doctorsButtonInitialPosition, _moveAwayDelta, time, Ease.InBack);
        UIAnimationHandler.Scale(refs.NextDayButtonTransform, Vector3.Zero, time, Ease.InBack);
        refs.UpgradesViewController.HideUpgrades();
        refs.NotEnoughCashController.ForceHide();
    }

    /// <summary>
    /// Uses the same away places as MoveAwayButtons but without a duration, so a changed offset or
    /// a new element has to go into both.
    /// </summary>
    private void ResetAllPoisitions()
    {
        var refs = _viewRefs;
        UIAnimationHandler.ForceMoveVertically(refs.CashBarTransform, _cashBarInitialPosition, _moveAwayDelta);
        UIAnimationHandler.ForceMoveVertically(refs.PlayButtonTransform, _playButtonInitialPosition, -_moveAwayDelta);
        UIAnimationHandler.ForceMoveHorizontally(refs.UpgradeButtonTransform, _upgradeButtonInitialPosition, -_moveAwayDelta);
        UIAnimationHandler.ForceMoveVertically(refs.BackButtonTransform, _backButtonInitialPosition, -_moveAwayDelta);
        UIAnimationHandler.ForceScale(refs.DayHudTransform, Vector3.Zero);
        UIAnimationHandler.ForceMoveHorizontally(refs.UpgradeBackButtonTransform, _upgradeBackButtonInitialPosition, _moveAwayDelta + UpgradeBackExtra);
        UIAnimationHandler.ForceMoveVertically(refs.SkipButtonTransform, _skipButtonInitialPosition, -_moveAwayDelta);
        UIAnimationHandler.ForceScale(refs.NextDayButtonTransform, Vector3.Zero);
        UIAnimationHandler.ForceMoveHorizontally(refs.SettingsButtonTransform, _settingsButtonInitialPosition, -_moveAwayDelta);
        UIAnimationHandler.ForceMoveHorizontally(refs.DoctorsButtonTransform, _doctorsButtonInitialPosition, _moveAwayDelta);
        DisableDoctorUpgradeView();
        refs.EmergencyCallController.ResetViewPositions();
        refs.DepartmentUnlockUITransitionController.ResetViewPositions();
        refs.UpgradesViewController.ForceMoveAwayUpgrades();
    }

    /// <summary>
    /// An offset of 0 means the rest place itself. The axis must be the one along which
    /// MoveAwayButtons sent the element, or it does not come back.
    /// </summary>
    private static void MoveIn(SceneObject element, Vector3 rest, bool vertical)
    {
        var time = Configs.ViewConfigs.MainMenuMoveInButtonsTime;
        if (vertical)
        {
            UIAnimationHandler.MoveVertically(element, rest, 0, time, Ease.OutBack);
        }
        else
        {
            UIAnimationHandler.MoveHorizontally(element, rest, 0, time, Ease.OutBack);
        }
    }

    /// <summary>
    /// The counterpart for elements that leave by shrinking to zero: they grow back to their
    /// recorded scale, not simply to one.
    /// </summary>
    private static void ScaleIn(SceneObject element, Vector3 rest) =>
        UIAnimationHandler.Scale(element, rest, Configs.ViewConfigs.MainMenuMoveInButtonsTime, Ease.OutBack);
}
