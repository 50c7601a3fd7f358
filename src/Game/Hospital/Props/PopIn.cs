namespace Bedside.Game;

/// <summary>Furniture springing up piece by piece, as it does in a new room and for a new prop.</summary>
internal static class PopIn
{
    private const float Stagger = 0.03f;
    private const float Duration = 0.4f;

    public static Sequence InsertPopIn(this Sequence sequence, SceneObject[] objects)
    {
        for (int i = 0; i < objects.Length; i++)
        {
            sequence.Insert(i * Stagger, objects[i].TweenScale(Vector3.One, Duration).Eased(Ease.OutBack));
            sequence.InsertCallback(i * Stagger, () => Vibration.Vibrate(ImpactFeedback.Light));
        }

        return sequence;
    }

    public static void SetScale(SceneObject[] objects, float scale)
    {
        foreach (var item in objects)
        {
            item.LocalScale = new Vector3(scale);
        }
    }
}
