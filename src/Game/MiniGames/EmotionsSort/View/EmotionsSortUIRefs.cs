namespace Bedside.Game;

/// <summary>The sorting game's screen and the patient's bubble, as the scene lays them out.</summary>
public sealed class EmotionsSortUIRefs : Component
{
    public Label TimeText = null!;
    public Label TapToPlayText = null!;
    public Button PlayButton = null!;
    public SceneObject CountObject = null!;
    public Label CountText = null!;

    /// <summary>The patient's speech bubble, in the world over the patient's head.</summary>
    public SceneObject FeelingsTextBubbleCanvas = null!;

    public Label FeelingsText = null!;

    /// <summary>The screen canvas that the hand of the first level is shown on.</summary>
    public SceneObject HUDCanvas = null!;

    /// <summary>The camera that the hand's points are projected through: the one that looks at the table.</summary>
    public Camera UICamera = null!;

    public EmotionsSortLevelController LevelController = null!;
    public EmotionsSortObjectCatcher ObjectCatcher = null!;
}
