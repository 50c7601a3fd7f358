/*
 * Gathers the scene objects and labels that the level-complete screen adds to the header and
 * button label inherited from LevelEndRefs; it has no logic, and the null! initialisers only quiet
 * the compiler, so a field must be assigned before it is read.
 */
namespace Bedside.Game;

/// <summary>The parts of the level-complete screen.</summary>
public sealed class LevelCompleteRefs : LevelEndRefs
{
    public Label RewardCashText = null!;
    public CashAnimation CashAnimation = null!;
    public SceneObject BottomGroupTransform = null!;
    public SceneObject VipCashAnimationInitialPosition = null!;
    public SceneObject VipCashAnimationOrigin = null!;
    public SceneObject CashAnimationOrigin = null!;
    public SceneObject NextButtonTransform = null!;
    public SceneObject CashBarTransform = null!;
    public SceneObject HeaderTransform = null!;
    public SceneObject CharacterFrameTransform = null!;
    public SceneObject EmojiTransform = null!;
    public SceneObject RewardCashTransform = null!;
    public Label CollectButtonText = null!;
    public Particles GlowParticles = null!;
    public SceneObject NormalRewardGroup = null!;
    public DepartmentUnlockingProgressView DepartmentUnlockingProgressView = null!;
    /// <summary>
    /// Its SetInitialState takes ordinary levels too, switching its container off.
    /// </summary>
    public VipLevelCompleteView VipLevelCompleteView = null!;
    public DepartmentUnlockView DepartmentUnlockView = null!;
}
