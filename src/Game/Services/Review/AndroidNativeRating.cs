/*
 * Runs the store's review flow as a routine on the host component: it requests the review
 * information, then launches the review with it. An error at either step is logged and opens the
 * game's own rating view.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>Asks the store's review service; when it cannot, the game's own rating view is shown instead.</summary>
public sealed class AndroidNativeRating(Component host) : INativeRatings
{
    private readonly ReviewManager _reviewManager = new();

    public bool IsSupported() => true;

    /// <summary>
    /// True means only that the routine was started; the caller does not learn the outcome.
    /// </summary>
    public bool Show()
    {
        host.StartRoutine(Review());
        return true;
    }

    private IEnumerable<Wait> Review()
    {
        var request = _reviewManager.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        var error = request.Result.Error;
        if (error == ReviewError.NoError)
        {
            var launch = _reviewManager.LaunchReviewFlow(request.Result.ReviewInfo);
            yield return Wait.Until(() => launch.IsCompleted);
            error = launch.Result.Error;
            if (error == ReviewError.NoError)
            {
                // Leaves before the fallback, which only a failed step may reach.
                yield break;
            }
        }

        Log.Info("[NativeRatings] " + error);
        EventManager.DoFireShowViewEvent(Views.AppRating, null);
    }
}
