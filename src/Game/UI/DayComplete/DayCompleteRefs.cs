/*
 * Holds the scene parts that DayCompleteController reads for their layout in its Initialize and
 * then moves, scales and relabels.
 */
namespace Bedside.Game;

/// <summary>The parts of the day-complete screen.</summary>
public sealed class DayCompleteRefs : BaseUIViewRefs
{
    public SceneObject UiContainer = null!;

    /// <summary>The world behind the screen, blurred; captured each time the camera arrives.</summary>
    public BlurredScreenImage BlurredScreen = null!;
    public Image BackgroundOverlay = null!;
    public SceneObject HeaderTextTransform = null!;
    public SceneObject HeaderTransform = null!;
    public SceneObject ButtonSeperatorLine = null!;
    public Label DayText = null!;
    public Label CompleteText = null!;
    public Label GetText = null!;
    public Label RewardCashText = null!;
    /// <summary>
    /// Shows the same text as RewardCashText; the controller sets both together when rolling the
    /// reward and when counting it down.
    /// </summary>
    public Label FreeRewardCashText = null!;
    public Label SkipButtonText = null!;
    public CashAnimation CashAnimation = null!;
    public SceneObject CashAnimationOrigin = null!;
    public SceneObject CashBarTransform = null!;
    /// <summary>
    /// Shown again at the start of a run and hidden one after another on collecting; an empty array
    /// is handled.
    /// </summary>
    public SceneObject[] BoxCashTransforms = [];
    public SceneObject DonationBoxContainer = null!;
    public SceneObject Rays = null!;
    public SceneObject GlowAndParticles = null!;
    public SceneObject CollectButtonTransform = null!;
    public SceneObject SkipButtonTransform = null!;
}
