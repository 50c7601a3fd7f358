/*
 * Finds the room's references on its owner and listens for movement permission, which subclasses
 * answer in OnMovementStateChanged. Initialize must run before the camera points are asked for, as
 * both come from DepartmentRefs.
 */
namespace Bedside.Game;

/// <summary>A room with its scene references. It holds still while a mini-game is played.</summary>
public abstract class BaseDepartmentController<T> : BaseDepartmentController
    where T : BaseDepartmentRefs
{
    public T DepartmentRefs { get; private set; } = null!;

    public override void Initialize()
    {
        // Runs before DepartmentRefs is set, so an override of RegisterEvents cannot use it yet.
        RegisterEvents();
        DepartmentRefs = Owner.Require<T>();
        DepartmentRefs.DepartmentInteractionController?.Initialize(DepartmentRefs);
    }

    public override void RegisterEvents() => EventManager.OnSetMovementPermission += OnMovementStateChanged;

    public override void UnRegisterEvents() => EventManager.OnSetMovementPermission -= OnMovementStateChanged;

    public override Vector3 GetPanPoint() => DepartmentRefs.CameraPanPoint.Position;

    public override SceneObject GetCameraGamePoint() => DepartmentRefs.CameraGamePanPoint;

    protected abstract void OnMovementStateChanged(bool pause);
}
