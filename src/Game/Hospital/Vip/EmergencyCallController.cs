/*
 * Slides a call panel for a VIP patient in from off screen and takes a single accept press.
 * Initialize has to run while the parts still stand at their laid-out places, because parking and
 * entrance are measured from the positions it stores. ShowEmergencyCallUI then parks the parts,
 * fills in texts and colours, waits, and tweens them home. FreeVipPatient answers the call through
 * events and starts the exit, which ends by switching the panel's object off. The game name stored
 * while filling the panel is the one the accept press reports.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>
/// The call panel that the main menu opens for a VIP patient in place of Play: a banner in the game's colours with its 3D
/// icon, its title and one accept button. Its parts wait off screen until it is shown.
/// </summary>
public sealed class EmergencyCallController : Component
{
    /// <summary>
    /// These offsets are the distances between a part's rest position and its parking place: the
    /// button goes down the Y axis, the header up it, the background halves apart along X, and the
    /// banner towards negative X.
    /// </summary>
    private const float ButtonOffset = 300;
    private const float HeaderOffset = 400;
    private const float BackgroundOffset = 1000;
    private const float BannerOffset = 2000;

    public UiRect FreeCallButtonTransform = null!;
    public UiRect EmergencyCallHeader = null!;
    public UiRect EmergencyCallBGLeft = null!;
    public UiRect EmergencyCallBGRight = null!;
    public Image EmergencyCallIcon = null!;
    public SceneObject EmergencyCallLight = null!;
    public Label VipLabel = null!;
    public Label AcceptButtonText = null!;
    public UiRect SpecialEmergencyBanner = null!;
    public Image SpecialEmergencyBannerIcon = null!;
    public Label SpecialEmergencyBannerLabel = null!;

    private Vector2 _buttonPosition;
    private Vector2 _headerPosition;
    private Vector2 _leftPosition;
    private Vector2 _rightPosition;
    private Vector2 _bannerPosition;
    private SceneObject? _vipGameIcon;
    private string _currentVipMiniGame = "";
    private WobbleButtonAnimation? _buttonsMovementSeq;

    // The button stays under the pointer while it slides away; a second click must not start the level twice.
    private bool _isAccepted;

    private static ViewConfig Config => Configs.ViewConfigs;

    /// <summary>
    /// Run this before anything parks the parts. A call made while they are parked would store the
    /// parking places as rest positions, and the entrance would then end there.
    /// </summary>
    public void Initialize()
    {
        _buttonPosition = FreeCallButtonTransform.AnchoredPosition;
        _headerPosition = EmergencyCallHeader.AnchoredPosition;
        _leftPosition = EmergencyCallBGLeft.AnchoredPosition;
        _rightPosition = EmergencyCallBGRight.AnchoredPosition;
        _bannerPosition = SpecialEmergencyBanner.AnchoredPosition;
    }

    public void RegisterEvents()
    {
    }

    public void UnregisterEvents()
    {
    }

    /// <summary>
    /// Places everything directly, without tweens, so the next entrance starts from the same state
    /// however the last one ended.
    /// </summary>
    public void ResetViewPositions()
    {
        MoveAwayFreeCallButton();
        MoveAwayEmergencyCallHeader();
        MoveAwayEmergencyCallBG();
        MoveAwayEmergencyCallIcon();
        MoveAwayEmergencyCallLight();
        MoveAwaySpecialEmergencyBanner();
        Owner.Active = false;
    }

    public void MoveAwayFreeCallButton() => FreeCallButtonTransform.AnchoredPosition = _buttonPosition - new Vector2(0, ButtonOffset);

    public void MoveAwayEmergencyCallHeader() => EmergencyCallHeader.AnchoredPosition = _headerPosition + new Vector2(0, HeaderOffset);

    public void MoveAwayEmergencyCallBG()
    {
        EmergencyCallBGLeft.AnchoredPosition = _leftPosition - new Vector2(BackgroundOffset, 0);
        EmergencyCallBGRight.AnchoredPosition = _rightPosition + new Vector2(BackgroundOffset, 0);
    }

    public void MoveAwayEmergencyCallIcon() => EmergencyCallIcon.Owner.LocalScale = Vector3.Zero;

    public void MoveAwayEmergencyCallLight() => EmergencyCallLight.LocalScale = Vector3.Zero;

    public void MoveAwaySpecialEmergencyBanner() => SpecialEmergencyBanner.AnchoredPosition = _bannerPosition - new Vector2(BannerOffset, 0);

    /// <summary>
    /// As an iterator this does nothing until a routine steps through it; a bare call leaves the
    /// panel untouched.
    /// </summary>
    public IEnumerable<Wait> ShowEmergencyCallUI(DepartmentAssociatedData minigame, float buttonsMoveInDuration)
    {
        float d = buttonsMoveInDuration;
        ResetViewPositions();
        _isAccepted = false;
        EventManager.DoFireUpdateUILightStatusEvent(true);
        var data = VipPatientController.ViewDataOf(minigame.AssociatedGame.MiniGame);
        PopulateViewForVipGame(data, minigame.AssociatedGame);
        // Switched on before the wait, but nothing shows early: the parts are still parked and the
        // icon and light have zero scale.
        Owner.Active = true;

        // If no patient comes back from the event, the pattern is false and only the game's own
        // delay applies.
        bool entrance = EventManager.DoFireGetPatientForMinigameEvent(minigame.AssociatedGame) is { ShowEmergencyEnterance: true };
        // The same sum as VipPatientController.AppearanceDelay, which times the blur. Change both
        // together, or panel and blur drift apart.
        yield return Wait.Seconds(data.UIAppearanceDelay + (entrance ? Config.UIAppearanceDelayOnVIPPatientEntry : 0));

        EmergencyCallHeader.TweenAnchoredPosition(_headerPosition, d).Eased(Ease.OutBack);
        EmergencyCallBGLeft.TweenAnchoredPosition(_leftPosition, d).Eased(Ease.InQuad).Delayed(0.1f);
        EmergencyCallBGRight.TweenAnchoredPosition(_rightPosition, d).Eased(Ease.InQuad).Delayed(0.1f);
        EmergencyCallIcon.Owner.TweenScale(0.8f, d).Eased(Ease.OutBack).Delayed(0.8f);
        EmergencyCallLight.TweenScale(0.6f, d).Eased(Ease.OutBack).Delayed(1.2f);
        // One turn takes two seconds and repeats without end, until MoveOutEmergencyCallButtons
        // kills the light's tweens.
        EmergencyCallLight.TweenLocalRotation(new Vector3(0, 360, 0), 2, beyond360: true).Eased(Ease.Linear).Delayed(0.5f).Looped(Tween.Forever);
        ShowMiniGameSpecificUI(minigame.AssociatedGame, d);
        // The wobble waits for the button to land and then two seconds more: with d = 0.5 it lands
        // at 1.5 seconds and wobbles at 3.5.
        FreeCallButtonTransform.TweenAnchoredPosition(_buttonPosition, d).Eased(Ease.OutBack).Delayed(1)
            .OnComplete(() => Tween.After(2, () => WobblePlayButton(FreeCallButtonTransform.Owner)));
    }

    public void PopulateViewForVipGame(VipLevelViewData data, MiniGameType minigame)
    {
        // The icon is a copy owned by this panel, so the previous one is destroyed before the
        // field is overwritten; otherwise icons would pile up from call to call.
        _vipGameIcon?.Destroy();
        _currentVipMiniGame = data.MiniGame;
        _vipGameIcon = data.MiniGame3DIcon?.Copy(EmergencyCallLight);
        EmergencyCallBGLeft.Owner.Require<Image>().Color = data.BannerColorLight;
        EmergencyCallBGRight.Owner.Require<Image>().Color = data.BannerColorLight;
        EmergencyCallIcon.Color = data.BannerColorDark;
        VipLabel.Text = TextTable.Upper(data.Label);
        AcceptButtonText.Text = TextTable.Upper(data.ButtonText);
        // Other games leave the banner as it was. It stays out of sight because ResetViewPositions
        // parked it and ShowMiniGameSpecificUI brings it in for this game only.
        if (minigame.MiniGame != MiniGameNames.AmbulanceRush)
        {
            return;
        }

        // Levels run in a cycle of four: level 6 gives 2 and shows the icon and label at index 2,
        // while level 8 gives 0 and hides the banner. Both config lists therefore need entries up
        // to index 3.
        int n = EventManager.DoFireGetMiniGameLevelEvent(minigame) % 4;
        SpecialEmergencyBanner.Owner.Active = n != 0;
        if (n != 0)
        {
            SpecialEmergencyBannerIcon.Sprite = Config.SpecialEmergencyBannerIcons[n];
            SpecialEmergencyBannerLabel.Text = TextTable.Get(Config.SpecialEmergencyBannerLabels[n]);
        }
    }

    public void ShowMiniGameSpecificUI(MiniGameType minigame, float buttonsMoveInDuration)
    {
        if (minigame.MiniGame == MiniGameNames.AmbulanceRush)
        {
            // The banner keeps its own timing and is home 1.2 seconds after the tween is set up.
            // When the level's remainder is 0 its object is inactive, so the move isn't seen.
            SpecialEmergencyBanner.TweenAnchoredPosition(_bannerPosition, 0.5f).Eased(Ease.OutBack).Delayed(0.7f);
        }
    }

    /// <summary>The accept button: the call is answered at once, the level starts a tenth of a second later.</summary>
    public void FreeVipPatient()
    {
        if (_isAccepted)
        {
            return;
        }

        _isAccepted = true;
        // A local copy, so that the delayed callback names the game that was accepted even if the
        // panel is filled for another one in between.
        var game = _currentVipMiniGame;
        EventManager.DoFireVipPatientRVStartedEvent(game);
        Tween.After(0.1f, () =>
        {
            EventManager.DoFireResponseToVipPatientEvent(game, true);
            // Passing true marks the call as completed, which keeps VipPatientController from
            // starting the phone again.
            EventManager.DoFireVipPatientRVEndedEvent(game, true);
            MoveOutEmergencyCallButtons();
        });
    }

    public void MoveOutEmergencyCallButtons()
    {
        float d = Config.EmergencyUITweenOutTime;
        EventManager.DoFireUpdateUILightStatusEvent(false);
        // Ends the endless spin. It has to come before the light's scale tween below, which a
        // later kill would also end.
        EmergencyCallLight.KillTweens();
        FreeCallButtonTransform.TweenAnchoredPosition(_buttonPosition - new Vector2(0, ButtonOffset), d).Eased(Ease.InBack);
        EmergencyCallHeader.TweenAnchoredPosition(_headerPosition + new Vector2(0, HeaderOffset), d).Eased(Ease.InBack);
        EmergencyCallBGLeft.TweenAnchoredX(-BackgroundOffset, d).Eased(Ease.OutQuad);
        EmergencyCallBGRight.TweenAnchoredX(BackgroundOffset, d).Eased(Ease.OutQuad);
        EmergencyCallIcon.Owner.TweenScale(0, d).Eased(Ease.InBack);
        EmergencyCallLight.TweenScale(0, d).Eased(Ease.InBack);
        SpecialEmergencyBanner.TweenAnchoredPosition(_bannerPosition - new Vector2(BannerOffset, 0), d).Eased(Ease.InBack);
        // The extra 0.05 seconds lets the exit tweens finish before the object goes inactive.
        Tween.After(d + 0.05f, () => Owner.Active = false);
    }

    /// <summary>
    /// The old sequence is reset first and the neutral pose set after it, so each wobble starts
    /// from full scale and no rotation instead of from the middle of the last one.
    /// </summary>
    public void WobblePlayButton(SceneObject obj)
    {
        ResetButtonMoveSequence();
        ResetNextButton(obj);
        _buttonsMovementSeq = new WobbleButtonAnimation(obj);
        _buttonsMovementSeq.Wobble();
    }

    public void ResetButtonMoveSequence() => _buttonsMovementSeq?.ResetSequence();

    public void ResetNextButton(SceneObject obj) => (obj.LocalScale, obj.LocalRotation) = (Vector3.One, Quaternion.Identity);
}
