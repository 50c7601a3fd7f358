namespace Bedside.Game;

/// <summary>The steps of a level, in the order in which the host runs them.</summary>
public abstract class BaseMiniGameController : Component
{
    /// <summary>Sets the level up behind the fade. A kept scene gets this call again for every level and retry.</summary>
    public abstract void LoadGame(BaseLevelDataModel dataModel);

    /// <summary>The level comes into view: halfway through the fade, or on RETRY.</summary>
    public abstract void PostLoadGame();

    public abstract void StartGame();

    public abstract void CompleteGame();

    public abstract void FailGame();

    public abstract void UnLoadGame();
}

/// <summary>A mini-game with its references holder, subscribed to its events from loading to unloading.</summary>
public abstract class BaseMiniGameController<T> : BaseMiniGameController where T : BaseMiniGameRefs
{
    public T MiniGameRefs { get; private set; } = null!;

    public override void LoadGame(BaseLevelDataModel dataModel)
    {
        MiniGameRefs = Owner.Require<T>();
        RegisterEvents();
    }

    public override void UnLoadGame() => UnregisterEvents();

    protected abstract void RegisterEvents();

    protected abstract void UnregisterEvents();
}
