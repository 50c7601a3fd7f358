namespace Bedside.Game;

/// <summary>A screen at the end of a level, with one main button.</summary>
public abstract class LevelEndController<T> : BaseUIViewController<T> where T : LevelEndRefs
{
    public abstract void NextButtonClicked();

    protected override void RegisterEvents()
    {
    }

    protected override void UnregisterEvents()
    {
    }
}
