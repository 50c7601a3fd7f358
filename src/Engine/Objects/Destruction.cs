namespace Bedside.Engine;

/// <summary>What is to be destroyed, held back until the end of a step so that no walk over the scene is disturbed.</summary>
internal static class Destruction
{
    private static readonly List<(Element Element, long Step)> Due = [];

    public static void Schedule(Element element, float delay) => Due.Add((element, Clock.Step + Clock.StepsIn(delay)));

    public static void Flush()
    {
        for (int i = 0; i < Due.Count; i++)
        {
            if (Due[i].Step <= Clock.Step && !Due[i].Element.IsGone)
            {
                Due[i].Element.DestroyNow();
            }
        }

        Due.RemoveAll(static entry => entry.Element.IsGone);
    }

    public static void Reset() => Due.Clear();
}
