namespace Bedside.Game;

/// <summary>The line of patients before a booth, as the level sees it: loaded at the start and sent back to the pool at the end.</summary>
public abstract class BoothLine : Component
{
    public abstract void UnloadPatients();
}
