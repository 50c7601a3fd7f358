/*
 * Holds references to the screen's labels, images, scene objects and animators, and has no
 * behaviour of its own. Each field starts as `null!`, which only quiets the compiler, so whatever
 * builds the screen must assign them all before other code reads one.
 */
namespace Bedside.Game;

/// <summary>The parts of the offline-earnings screen.</summary>
public sealed class OfflineEarningsViewRefs : BaseUIViewRefs
{
    public SceneObject UiContainer = null!;
    public SceneObject HeaderTransform = null!;
    public SceneObject RewardedCollectButtonTransform = null!;
    public SceneObject CollectButtonTransform = null!;
    public SceneObject Rays = null!;
    public SceneObject GlowAndParticles = null!;
    public Image CollectButton = null!;
    public Label HeaderText = null!;
    public Label RewardCashText = null!;
    public Label MultipliedRewardCashText = null!;
    public Label FreeMultipliedRewardCashText = null!;
    public Label GetText = null!;
    public Label RewardMultiplierText = null!;
    public CashAnimation CashAnimation = null!;
    public SceneObject CashAnimationOrigin = null!;
    public Animator CashRegisterAnimator = null!;
    public SceneObject CashRegisterTransform = null!;
}
