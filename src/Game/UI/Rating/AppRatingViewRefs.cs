/*
 * Gives AppRatingViewController its labels and buttons; all must be assigned before it registers
 * events or sets texts.
 */
namespace Bedside.Game;

/// <summary>The parts of the rating view.</summary>
public sealed class AppRatingViewRefs : BaseUIViewRefs
{
    public Label DescriptionText = null!;
    public Label RateusButtonText = null!;
    public Label NoThanksButtonText = null!;
    public Button RatingsButton = null!;
    public Button NoThanksButton = null!;
}
