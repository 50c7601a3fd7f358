namespace Bedside.Content;

/// <summary>How long the screens and the camera take. Times are in seconds.</summary>
public static class ViewTuning
{
    public static ViewConfig View => new()
    {
        Name = nameof(Configs.ViewConfigs),
        FadeInTime = 0.35f,
        FadeOutTime = 0.45f,
        LevelCompleteScreenDelay = 1.2f,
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
        CashAnimationTime = 0.8f,
        CashDisperseTime = 0.3f,
        UnlockingProgressFillBarTime = 0.8f,
        UnlockingProgressScaleLoop = 2,
        SpecialEmergencyBannerLabels = ["EMERGENCY", "VIP PATIENT", "URGENT CASE", "SPECIAL VISIT"],
    };
}
