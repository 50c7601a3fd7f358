namespace Bedside.Game;

/// <summary>The dragging hand, with the trail it leaves.</summary>
public sealed class CTB_TutorialDragHand : Component
{
    public Trail? _trailRenderer;

    public void ClearTrail() => _trailRenderer?.Clear();
}
