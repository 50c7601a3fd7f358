/*
 * Holds plain presentation data without any logic, read through Configs.ViewConfigs once
 * ConfigsInjector has loaded it from "Assets/ViewConfigs". Numbers without an initialiser are
 * zero, and pictures and curves are null, until the asset supplies them.
 */
namespace Bedside.Game;

/// <summary>Timings and pictures of the screens and of the world camera. Times are in seconds.</summary>
public sealed class ViewConfig : Asset
{
    // Panning and zooming the world view
    public float WorldCameraZoomSpeedMultiplier;
    public float WorldCameraPanSpeed;
    public float WorldCameraPanDelta;
    public float WorldCameraZoomTouchSpeed;
    public float WorldCameraZoomMouseSpeed;
    public ValueRange WorldCameraXBound;
    public ValueRange WorldCameraZBound;
    public ValueRange WorldCameraZoomSize;
    /// <summary>
    /// Must be set before it is handed to Tween.Eased, which takes the curve's Evaluate method at
    /// once and not when the tween begins.
    /// </summary>
    public Curve WorldCameraPanCurve = null!;
    public Curve WorldCameraZoomCurve = null!;
    public float WorldCameraTableViewFov;

    // Camera moves
    public float OrthoToPerspectiveMoveTime;
    /// <summary>
    /// Zero is a usable length for a tween: its Length is then 0, so PlayTo reaches the end on the
    /// first update after any delay.
    /// </summary>
    public float OrthoToPerspectiveRotationTime;
    public float OrthoToPerspectiveStartRotationTime;
    public float OrthoToPerspectiveSwitchTime;
    public float PerspectiveToOrthoMoveTime;
    public float PerspectiveToOrthoRotationTime;
    public float PerspectiveToOrthoSwitchTime;
    public float WorldCameraDispatchInTime;
    public float CameraUnlockingPanSpeed;
    public float TransitionToComputerScreenTime;

    // The end of a day
    public float DayCompleteScreenDelay;
    /// <summary>
    /// Tween.Delayed and Sequence.AppendInterval both raise a negative number of seconds to zero,
    /// so a delay given to them cannot pull a step earlier.
    /// </summary>
    public float DayCompleteScreenOverlapDelay;
    public float DayCompleteViewScaleTime;
    public float DayCompleteViewScaleDelay;
    public float DayCompleteDonationBoxScaleTime;
    public float DayCompleteDonationRotationTime;
    public float DayCompleteDonationMoveTime;
    public float DayCompleteScreenAnimationStartTime;
    public float DayCompleteTextMoveInDelay;
    public float DayCompleteHeaderMoveInDelay;

    // A new room
    public float DepartmentUnlockedScreenScaleTime;
    public float DepartmentUnlockedScreenMoveTime;
    public float DepartmentUnlockedScreenScaleDelays;

    // Cash icons above the upgrade props
    public ValueRange CashIconOfEarningsDelay;
    public ValueRange CashIconOfEarningsFirstDelay;

    // Into a level and out of it
    public float FadeInTime;
    public float FadeOutTime;
    public float LevelCompleteScreenDelay;
    public float LevelFailScreenDelay;
    public int LevelCompleteCashIconCount;
    public SceneObject CashObject = null!;
    public float CashAnimationTime;
    public float CashDisperseTime;
    public float UnlockingProgressFillBarTime;
    /// <summary>
    /// A count, not a time. If given to Tween.Looped, a negative number means forever and 0 plays
    /// once. With the Yoyo kind an even count ends on the start value: for 2, the last loop has
    /// index 1 and is shown backwards.
    /// </summary>
    public int UnlockingProgressScaleLoop;
    public float LevelCompleteScreenScaleTime;
    public float LevelCompleteButtonMoveInTime;
    public float LevelCompleteScreenScaleDelays;

    // The main menu
    public float MainMenuMoveAwayButtonsTime;
    public float MainMenuMoveInButtonsTime;
    public float MainMenuMoveInButtonsDelay;
    public float SkipButtonDelay;
    /// <summary>
    /// A whole number and not seconds, like the three limits that follow.
    /// </summary>
    public int SkipAvailableLevel;
    public int ShowPlayTextLevelCap;
    public int SubLevelBarExtensionLimit;
    public int ShowUpgradeButtonAfterDay;
    public Image PatientIconObj = null!;
    public Sprite PatientActiveSprite = null!;
    public Sprite PatientInActiveSprite = null!;
    public Sprite PatientDoneSprite = null!;
    public float EmergencyUITweenInTime;
    public float DepartmentUnlockHeaderUITweenInTime;
    public float EmergencyUITweenOutTime;
    public float DepartmentUnlockHeaderUITweenOutTime;

    // Patients
    public float SpeechTextTypeSpeed;
    public float PatientMoveInDelayOnBackFromGame;
    public float PatientMoveInDelayOnBackFromWorldView;

    // Shadows
    public float ShadowDistanceInWorldView;
    public float ShadowDistanceInTableView;

    // Settings
    public Sprite SettingsSliderOffBG = null!;
    public Sprite SettingsSliderOnBG = null!;
    public Sprite SettingsSliderOff = null!;
    public Sprite SettingsSliderOn = null!;

    // VIP calls
    public List<VipLevelViewData> VipLevels = [];
    /// <summary>
    /// Nothing ties its length to that of SpecialEmergencyBannerLabels, so code that reads both
    /// with one index needs entries at that index in each.
    /// </summary>
    public List<Sprite> SpecialEmergencyBannerIcons = [];
    public List<string> SpecialEmergencyBannerLabels = [];
    public float UIAppearanceDelayOnVIPPatientEntry;

    // Walls
    public float WorldViewWallHeight;
    /// <summary>
    /// A height of its own, so the game view can be tuned without touching the world view.
    /// </summary>
    public float GameViewWallHeight;
}
