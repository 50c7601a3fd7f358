namespace Bedside.Content;

/// <summary>How long the screens and the camera take. Times are in seconds.</summary>
public static class ViewTuning
{
    public static ViewConfig View => ViewPictures.Dressed(new()
    {
        Name = nameof(Configs.ViewConfigs),
        FadeInTime = 0.35f,
        FadeOutTime = 0.45f,
        // Long enough for a game's own closing effects (the ambulance's pair comes 1.5 s after the finish) to be seen.
        LevelCompleteScreenDelay = 2.2f,
        LevelFailScreenDelay = 1.0f,
        DayCompleteScreenDelay = 0.6f,
        DayCompleteScreenOverlapDelay = 1.6f,
        PatientMoveInDelayOnBackFromGame = 0.6f,
        PatientMoveInDelayOnBackFromWorldView = 0.5f,
        ShadowDistanceInWorldView = 80,
        ShadowDistanceInTableView = 25,
        MainMenuMoveAwayButtonsTime = 0.25f,
        MainMenuMoveInButtonsTime = 0.35f,
        MainMenuMoveInButtonsDelay = 0.1f,
        LevelCompleteScreenScaleTime = 0.35f,
        LevelCompleteButtonMoveInTime = 0.3f,
        LevelCompleteScreenScaleDelays = 0.12f,
        LevelCompleteCashIconCount = 12,
        // The last notes land by the dispersal time and 0.8 s more; the final count must come after them.
        CashAnimationTime = 1.3f,
        CashDisperseTime = 0.3f,
        UnlockingProgressFillBarTime = 0.8f,
        UnlockingProgressScaleLoop = 2,
        // Keys of the text table: the ambulance's banner names the kind of call.
        SpecialEmergencyBannerLabels = ["EMERGENCY", "CRITICAL", "COP_DOWN", "JUST_IN_TIME"],
        DayCompleteScreenAnimationStartTime = 0.2f,
        DayCompleteViewScaleTime = 0.35f,
        DayCompleteViewScaleDelay = 0.15f,
        DayCompleteDonationBoxScaleTime = 0.5f,
        DayCompleteDonationRotationTime = 0.8f,
        DayCompleteDonationMoveTime = 0.4f,
        DayCompleteTextMoveInDelay = 0.1f,
        DayCompleteHeaderMoveInDelay = 0.25f,
        DepartmentUnlockedScreenScaleTime = 0.3f,
        DepartmentUnlockedScreenMoveTime = 0.4f,
        DepartmentUnlockedScreenScaleDelays = 0.12f,
        SkipButtonDelay = 1.5f,
        SkipAvailableLevel = 3,
        ShowPlayTextLevelCap = 2,
        SubLevelBarExtensionLimit = 5,
        ShowUpgradeButtonAfterDay = 0,
        EmergencyUITweenInTime = 0.4f,
        EmergencyUITweenOutTime = 0.3f,
        DepartmentUnlockHeaderUITweenInTime = 0.6f,
        DepartmentUnlockHeaderUITweenOutTime = 0.35f,
    });
}
