namespace Bedside.Game;

/// <summary>A shuffle for lists.</summary>
public static class ListExtensions
{
    /// <summary>In place; every order is equally likely.</summary>
    public static void Shuffle<T>(this List<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
