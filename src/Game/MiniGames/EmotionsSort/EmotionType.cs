namespace Bedside.Game;

/// <summary>The faces on the emotion balls.</summary>
public enum EmotionType
{
    Confused,
    Angry,
    Love,
    Happy,
    Sad,
    Poop,
}
