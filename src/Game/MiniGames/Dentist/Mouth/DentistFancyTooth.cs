namespace Bedside.Game;

/// <summary>Marks the copy of a tooth that is to be pulled and replaced.</summary>
public sealed class DentistFancyTooth : Component
{
    /// <summary>The new tooth is in.</summary>
    public bool IsComplete { get; set; }

    public void Reset()
    {
    }
}
