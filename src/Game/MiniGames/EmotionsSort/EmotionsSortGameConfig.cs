namespace Bedside.Game;

/// <summary>How high a dragged ball floats and how hard the catcher throws a wrong one back.</summary>
public sealed class EmotionsSortGameConfig : Asset
{
    public float GrabbedEmotionHeight;
    public float CatcherBallReturnForce;
}
