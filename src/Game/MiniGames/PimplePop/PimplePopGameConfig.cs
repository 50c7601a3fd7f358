namespace Bedside.Game;

/// <summary>The pimpled faces, the mask pictures and how strongly the hands answer a drag.</summary>
public sealed class PimplePopGameConfig : Asset
{
    public Texture[] FaceTextures = [];

    /// <summary>One is chosen a level; the painted coverage is measured against it.</summary>
    public Texture[] FaceMaskTextures = [];

    public SceneObject FaceMaskBrushStroke = null!;
    public float HandSensitivity;
    public float HandSensitivityWhilePopping;
    public float ForceOnPimple;
    public float FacemaskTubeSensitivity;
}
