/*
 * Lets callers set up a room, aim the camera at it and ask whether its movement is paused, without
 * knowing the type of its scene references.
 */
namespace Bedside.Game;

/// <summary>A room of the hospital.</summary>
public abstract class BaseDepartmentController : Component
{
    public Department DepartmentId;
    public DepartmentType DepartmentType;

    public bool IsMovementPaused { get; protected set; }

    public abstract void Initialize();

    public abstract void InitializeDepartmentManagerMovement(MovementPaths paths);

    public abstract void RegisterEvents();

    public abstract void UnRegisterEvents();

    public abstract Vector3 GetPanPoint();

    public abstract SceneObject GetCameraGamePoint();
}
