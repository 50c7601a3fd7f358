/*
 * Assembles the rating page, hidden at first, as a dimmed backdrop with a card over it, and shares
 * one refs object between the page and its view controller, so the controller reaches the labels
 * and buttons captured during the build.
 */
namespace Bedside.Content;

/// <summary>The game's own request for a rating: five stars, a friendly line, RATE US and a quiet "No, thanks".</summary>
public static class AppRatingTemplate
{
    public static SceneObject Build()
    {
        var refs = new AppRatingViewRefs();
        var view = new AppRatingViewController { _viewRefs = refs };
        // Index 2 is the middle of the five, so it gets 104 while its neighbours get 88.
        var stars = Ui.Row("Stars", 6, Enumerable.Range(0, 5).Select(i => Ui.Icon(Icons.Star, i == 2 ? 104 : 88).Tinted(Palette.Yellow)));
        var card = Ui.Panel(620, 660, Palette.Orange).Holding(
            Ui.Glow(420, Palette.Yellow.Lighter(0.5f)).At(0, 190),
            stars.At(0, 190),
            Ui.Text("", 36, 520).Wrapped(150).Ref(out refs.DescriptionText).At(0, 30),
            Ui.Button("RATE US", Palette.Green, 380, 118, Icons.Star).Named("Rate").Ref(out refs.RateusButtonText).Ref(out refs.RatingsButton).At(0, -140),
            Ui.TextButton("No, thanks", 32, 380).Named("No thanks").Ref(out refs.NoThanksButtonText).Ref(out refs.NoThanksButton).At(0, -250));
        return Ui.Page("App rating", Ui.Dim(0.6f), card.At(0, 0)).With(refs).With(view).Hidden();
    }
}
