namespace Bedside.Game;

/// <summary>The feelings on the table, how high a dragged ball floats and how hard the catcher throws a wrong one back.</summary>
public sealed class EmotionsSortGameConfig : Asset
{
    /// <summary>One entry a kind; a lookup by kind takes the first of that kind.</summary>
    public EmotionData[] AllEmotions = [];

    /// <summary>What troubles a VIP, whatever the row says; never a distractor otherwise.</summary>
    public EmotionData VIPEmotion = null!;

    public float GrabbedEmotionHeight;
    public float CatcherBallReturnForce;

    public EmotionData DataOf(EmotionType type) => AllEmotions.First(emotion => emotion.EmotionType == type);
}
