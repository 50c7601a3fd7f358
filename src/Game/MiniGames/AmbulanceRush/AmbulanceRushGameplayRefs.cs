namespace Bedside.Game;

/// <summary>The scene's places that the run needs: where pedestrians gather, the camera rig and the sky.</summary>
public sealed class AmbulanceRushGameplayRefs
{
    public SceneObject PedestriansContainer = null!;
    public AmbulanceRushCameraFollow cameraFollow = null!;

    /// <summary>The sky dome, shown only while the run is on screen.</summary>
    public MeshRenderer Sky = null!;
    public Material SkyBoxMaterial = null!;
}
