namespace Bedside.Game;

/// <summary>Switches the in-game view that all mini-games share. Each game brings its own interface, so it is empty.</summary>
public sealed class GamePlayViewController : Component
{
    public GameplayViewRefs GameplayViewRefs = null!;

    public void Initialize()
    {
    }

    public void Show() => SetState(true);

    public void Hide() => SetState(false);

    private void SetState(bool state) => GameplayViewRefs.Owner.Active = state;
}
