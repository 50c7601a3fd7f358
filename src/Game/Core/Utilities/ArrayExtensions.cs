namespace Bedside.Game;

/// <summary>Forgiving look-ups and a shuffle for arrays.</summary>
public static class ArrayExtensions
{
    public static bool Contains<T>(this T[] array, T obj) => Array.IndexOf(array, obj) >= 0;

    public static T? GetAtIndexClamped<T>(this T[] array, int index) =>
        array.Length == 0 ? default : array[Math.Clamp(index, 0, array.Length - 1)];

    public static T? GetAtIndexWrapped<T>(this T[] array, int index) => array.Length == 0 ? default : array[index % array.Length];

    /// <summary>Swaps each element with any other, in place. Unlike the list's shuffle it is not quite uniform.</summary>
    public static T[] Shuffle<T>(this T[] array)
    {
        for (var i = 0; i < array.Length; i++)
        {
            var j = Rng.Range(0, array.Length);
            (array[i], array[j]) = (array[j], array[i]);
        }

        return array;
    }
}
