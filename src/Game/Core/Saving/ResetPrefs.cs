namespace Bedside.Game;

/// <summary>A developer's tool that wipes the save. Nothing calls it during play.</summary>
public sealed class ResetPrefs : Component
{
    public void Reset() => Preferences.Clear();
}
