/*
 * Holds the references that BaseUpgradeViewController<T> draws a card with; nothing here assigns
 * them, so they must be set before the card's Initialize.
 */
namespace Bedside.Game;

/// <summary>The parts of an upgrade card.</summary>
public class BaseUpgradeViewRefs : Component
{
    public SceneObject ViewContainer = null!;
    public Label HeaderText = null!;
    public Label LevelText = null!;
    public Label CostText = null!;
    public Label MaxText = null!;
    public SceneObject IconTransform = null!;
    public Image CardBg = null!;
    public Sprite ActiveBgSprite = null!;
    public Sprite InActiveBgSprite = null!;
}
