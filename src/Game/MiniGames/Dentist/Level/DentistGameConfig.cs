/*
 * Gathers the dentist game's numbers, curves, colours, materials and level tables in one asset,
 * read through Configs.DentistGameConfigs. It holds data only, and each initialiser is the value a
 * new instance starts with. DentistLevelsController and DentistVipLevelController turn level
 * numbers counted from 1 into positions in the two level tables.
 */
namespace Bedside.Game;

/// <summary>The dentist's tuning. Angles are in degrees, heights in world units, times in seconds.</summary>
public sealed class DentistGameConfig : Asset
{
    public float InputSensitivity = 0.15f;
    public float InputToolMovementSensitivity = 0.01f;
    public float LevelCompleteDelay = 0.3f;
    public float CavityCompleteThreshold = 0.3f;
    public float CavityRemovalHitArea = 0.1f;
    public float GoldPlateCompletionPercentage = 0.9f;
    public float GoldPlateHitArea = 0.1f;
    public Material GoldToothMaterial = new();
    public Material GoldPlateMaterial = new();
    /// <summary>
    /// Needs at least one layout, since a level number outside the table draws a random entry from
    /// it.
    /// </summary>
    public DentistGoldToothLevelData[] GoldToothLevels = [];
    public Color GoldToothColor;
    public Color GoldPlateColor;
    public Color GoldToothHighlightColor1;
    public Color GoldToothHighlightColor2;
    public float ToothPullToolGrabDistance = 0.5f;
    public float ToothPullOutSpeed = 0.1f;
    public float ToothPushBackSpeed = 0.1f;
    public Curve ToothPullMovementCurve = Curve.Linear;
    public float ToothPullMovementNoiseScale = 0.1f;
    public float ToothPullMovementNoiseWave = 4;
    public Curve ToothPullMovementNoiseCurve = Curve.Linear;
    public float ToothRotationAngle = 10;
    public float ToolMoveOutTransitionTime = 0.75f;
    public float ToolMoveInTransitionTime = 0.75f;
    public Vector2 WorldMovementAngleLimit = new(-120, 120);
    public Vector2 ToolVerticalMovementAngleLimit = new(-1, 1);
    public Vector2 ToolHorizontalMovementAngleLimit = new(-90, 90);
    public Vector2 TeethPullToolVerticalMovementAngleLimit = new(-1.2f, 1.2f);
    public Vector3 ToolInitialPosition = new(0, 0, -8.6f);
    public Vector3 ToolHidePosition = new(0, 0, -8.6f);
    public float CameraStartZoom = 8;
    public float CameraInitialZoom = 8;
    public float CameraGameplayZoom = 5.5f;
    public float CameraGameplayTapOrthoZoom = 4.5f;
    public float CameraGameplayOrthoZoom = 5.5f;
    public float CameraLevelEndZoom = 7;
    public Vector2 CameraMovementAngleLimit = new(-90, 90);
    public float MeshFillingPercentage = 0.95f;
    public float MeshFillingSpeed = 0.33f;
    public float MeshFillingRandomness = 0.1f;
    /// <summary>
    /// With three entries, numbers 1 to 3 read entries 0 to 2 and number 4 gets a generated gold
    /// level, so the table may be empty.
    /// </summary>
    public DentistVipLevelDataModel[] VipLevels = [];
    public float BraceAttachDistance = 0.25f;
    /// <summary>
    /// Distance along Y from a tooth's position to the point ApplyDisorder turns it about.
    /// </summary>
    public float BraceRotationOffset = 0.1f;
    /// <summary>
    /// Largest turn either way about Vector3.Forward: 10 draws an angle between -10 and 10.
    /// </summary>
    public float BraceRotationLimitX = 10;
    public float BraceRotationLimitZ = 10;
}
