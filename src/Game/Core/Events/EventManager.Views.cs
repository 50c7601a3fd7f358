/*
 * Carries the messages for screens, menu buttons, fades, the rating prompt and the language. Code
 * that wants a screen names it by id and needs no reference to the view system, which does the
 * work in its handlers. Fades take a callback because they may end long after the raiser has
 * returned. Two requests return plain values and throw when unanswered, while the font request
 * gives null.
 */
using Bedside.Platform;

namespace Bedside.Game;

// Views, fades and localisation.
public static partial class EventManager
{
    /// <summary>
    /// The view model may be null for screens that need no data; GameController opens the main menu
    /// and both result screens that way.
    /// </summary>
    public delegate void ShowView(Views id, object? viewModel);
    public static ShowView? OnShowView;
    public static void DoFireShowViewEvent(Views id, object? viewModel) => OnShowView?.Invoke(id, viewModel);

    /// <summary>
    /// No id is passed, so the handler decides which view to hide.
    /// </summary>
    public delegate void HideView();
    public static HideView? OnHideView;
    public static void DoFireHideViewEvent() => OnHideView?.Invoke();

    public delegate void HideAllViews();
    public static HideAllViews? OnHideAllViews;
    public static void DoFireHideAllViewsEvent() => OnHideAllViews?.Invoke();

    public delegate int GetOpenViewsCount();
    public static GetOpenViewsCount? OnGetOpenViewsCount;
    public static int DoFireGetOpenViewsCountEvent() => OnGetOpenViewsCount?.Invoke() ?? throw Unanswered();

    public delegate void UpdateUILightStatus(bool enabled);
    public static UpdateUILightStatus? OnUpdateUILightStatus;
    public static void DoFireUpdateUILightStatusEvent(bool enabled) => OnUpdateUILightStatus?.Invoke(enabled);

    /// <summary>
    /// The raiser sets no defaults, so each caller states all five values. After a skipped patient
    /// GameController sends MoveIn, Perspective, false, 0.25 and false.
    /// </summary>
    public delegate void MoveMainMenuButtons(
        ButtonsMoveType moveType, CameraView cameraView, bool isUpgradeView, float delay, bool instantMoveIn);
    public static MoveMainMenuButtons? OnMoveMainMenuButtons;
    public static void DoFireMoveMainMenuButtonsEvent(
        ButtonsMoveType moveType, CameraView cameraView, bool isUpgradeView, float delay, bool instantMoveIn) =>
        OnMoveMainMenuButtons?.Invoke(moveType, cameraView, isUpgradeView, delay, instantMoveIn);

    public delegate void ShowNotEnoughCash();
    public static ShowNotEnoughCash? OnShowNotEnoughCash;
    public static void DoFireShowNotEnoughCashEvent() => OnShowNotEnoughCash?.Invoke();

    /// <summary>
    /// What follows the fade must go into the callback, which runs only if a handler invokes it.
    /// </summary>
    public delegate void ApplyFade(Fade fadeType, Action callBack);
    public static ApplyFade? OnApplyFade;
    public static void DoFireApplyFadeEvent(Fade fadeType, Action callBack) => OnApplyFade?.Invoke(fadeType, callBack);

    /// <summary>
    /// The first view hangs on this callback: GameController passes LoadingFadeComplete, so without
    /// a subscriber the main menu would not open after loading.
    /// </summary>
    public delegate void ApplySplashFade(Fade fadeType, Action callBack);
    public static ApplySplashFade? OnApplySplashFade;
    public static void DoFireApplySplashFadeEvent(Fade fadeType, Action callBack) =>
        OnApplySplashFade?.Invoke(fadeType, callBack);

    public delegate void ForceFade(float value);
    public static ForceFade? OnForceFade;
    public static void DoFireForceFadeEvent(float value) => OnForceFade?.Invoke(value);

    /// <summary>
    /// Takes no callback, so a caller can't wait for it. GameController sends 1 as its first step
    /// at start-up, and the later splash fade out starts from there.
    /// </summary>
    public delegate void ForceSplashFade(float value);
    public static ForceSplashFade? OnForceSplashFade;
    public static void DoFireForceSplashFadeEvent(float value) => OnForceSplashFade?.Invoke(value);

    public delegate void CheckForAppRatingEvent();
    public static CheckForAppRatingEvent? OnCheckForAppRating;
    public static void DoFireCheckForAppRatingEvent() => OnCheckForAppRating?.Invoke();

    public delegate void OpenRatingUrlEvent();
    public static OpenRatingUrlEvent? OnOpenRatingUrl;
    public static void DoFireOpenRatingUrlEvent() => OnOpenRatingUrl?.Invoke();

    public delegate void UpdateRenderTextureCharacter();
    public static UpdateRenderTextureCharacter? OnUpdateRenderTextureCharacter;
    public static void DoFireUpdateRenderTextureCharacterEvent() => OnUpdateRenderTextureCharacter?.Invoke();

    /// <summary>
    /// The delegate promises a font but the raiser returns a nullable one, so null here points to a
    /// missing handler.
    /// </summary>
    public delegate Font GetCurrentFontAsset();
    public static GetCurrentFontAsset? OnGetCurrentFontAsset;
    public static Font? DoFireGetCurrentFontAssetEvent() => OnGetCurrentFontAsset?.Invoke();

    public delegate Language GetCurrentLanguage();
    public static GetCurrentLanguage? OnGetCurrentLanguage;
    public static Language DoFireGetCurrentLanguageEvent() => OnGetCurrentLanguage?.Invoke() ?? throw Unanswered();

    /// <summary>
    /// Language and font come together, so a text handler can switch both in one step without
    /// asking for the font separately.
    /// </summary>
    public delegate void LanguageChanged(Language language, Font font);
    public static LanguageChanged? OnLanguageChanged;
    public static void DoFireLanguageChangedEvent(Language language, Font font) => OnLanguageChanged?.Invoke(language, font);
}
