namespace Bedside.Game;

/// <summary>How the camera turns with a tool: past a dead zone of the tool's sideways travel it swings to a fixed angle.</summary>
public sealed class CameraControlsForTool
{
    public float RotationSpeed;
    public float MaxInputRotationAngle;
    public float MaxRotationAngle;
    public float MiddleAngleOfset;

    /// <summary>The tool's sideways travel that counts as a full turn; never 0.</summary>
    public float ToolPositionFactor;

    public bool RotateCameraWithTool;
}
