namespace Bedside.Engine;

/// <summary>Work on every item of a list, spread over the machine's cores, with the results in the list's order.</summary>
internal static class Spread
{
    /// <summary>
    /// Lists shorter than <paramref name="least"/> are done on the calling thread, where handing the items out would
    /// cost more than it saves: the default suits light work on each item, such as a vertex.
    /// </summary>
    public static T[] Map<TItem, T>(IReadOnlyList<TItem> items, Func<TItem, int, T> map, int least = 512)
    {
        var results = new T[items.Count];
        if (items.Count < least)
        {
            for (int i = 0; i < results.Length; i++)
            {
                results[i] = map(items[i], i);
            }
        }
        else
        {
            Parallel.For(0, results.Length, i => results[i] = map(items[i], i));
        }

        return results;
    }
}
