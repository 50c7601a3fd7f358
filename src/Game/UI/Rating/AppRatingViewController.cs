/*
 * Fills in the rating view's texts and answers its two buttons through EventManager.
 * AppRatingController opens this view only when native ratings are unsupported, and it has already
 * stored the prompt as shown by then. Either button therefore just closes the view, with nothing
 * to record here.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>The game's own request for a rating.</summary>
public sealed class AppRatingViewController : BaseUIViewController<AppRatingViewRefs>
{
    protected override void RegisterEvents()
    {
        _viewRefs.RatingsButton.Clicked += RateUsButtonClicked;
        _viewRefs.NoThanksButton.Clicked += NoThanksButtonClicked;
    }

    protected override void UnregisterEvents()
    {
        _viewRefs.RatingsButton.Clicked -= RateUsButtonClicked;
        _viewRefs.NoThanksButton.Clicked -= NoThanksButtonClicked;
    }

    protected override void InitializeTexts()
    {
        _viewRefs.DescriptionText.Text = TextTable.Get(LanguageConstants.APP_RATING_MESSAGE);
        _viewRefs.RateusButtonText.Text = TextTable.Get(LanguageConstants.APP_RATING_BUTTON_TEXT);
        _viewRefs.NoThanksButtonText.Text = TextTable.Get(LanguageConstants.NO_THANKS);
    }

    /// <summary>
    /// Asks for the store page first, then closes the view.
    /// </summary>
    private void RateUsButtonClicked()
    {
        EventManager.DoFireOpenRatingUrlEvent();
        EventManager.DoFireHideViewEvent();
    }

    private void NoThanksButtonClicked() => EventManager.DoFireHideViewEvent();
}
