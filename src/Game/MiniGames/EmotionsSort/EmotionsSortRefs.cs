/*
 * Links the room's controllers to EmotionsSortController, which loads them and registers their
 * events through these fields, so they must be filled in beforehand.
 */
namespace Bedside.Game;

/// <summary>What the sorting room hands its controller.</summary>
public sealed class EmotionsSortRefs : BaseMiniGameRefs
{
    public EmotionsSortGameplayController GameplayController = null!;
    public EmotionsSortTimeController TimeController = null!;
    public EmotionsSortUIController UiController = null!;
    public EmotionsSortLevelController LevelController = null!;
    public EmotionsSortCameraController CameraController = null!;
}
