namespace Bedside.Game;

/// <summary>An upgrade card as the panel sees it.</summary>
public abstract class BaseUpgradeViewController : Component
{
    public abstract void Initialize();

    public abstract void InitializeTexts();

    public abstract void UpdateCardState();
}
