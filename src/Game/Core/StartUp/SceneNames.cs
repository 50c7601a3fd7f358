namespace Bedside.Game;

/// <summary>The two scenes that are not mini-games, in the order of their indices.</summary>
public static class SceneNames
{
    public const string Loading = "Loading";
    public const string Gameplay = "Gameplay";
    public const int LoadingIndex = 0;
    public const int GameplayIndex = 1;
}
