namespace Bedside.Game;

/// <summary>One feeling: its ball, the face that the catcher shows for it, and the words the patient says about it.</summary>
public sealed class EmotionData : Asset
{
    public EmotionType EmotionType;

    /// <summary>The ball, carrying its <see cref="Emotion"/>.</summary>
    public Emotion PhysicalObject = null!;

    public Texture emotionTexture = null!;

    /// <summary>The key of the bubble's words, with one place for <see cref="EmojiFontText"/>.</summary>
    public string FeelingText = "";

    public string EmojiFontText = "";
}
