namespace Bedside.Game;

/// <summary>Anything that walks or drives along a fixed route.</summary>
public abstract class BaseLiveMovementController : Component
{
    public LiveEntity LiveEntityType { get; protected set; }

    public LiveMovementState MovementState { get; protected set; }

    /// <summary>In multiples of the configured unit distance per second.</summary>
    public float MovementSpeed { get; protected set; }

    protected PathData MovementPathData { get; set; } = null!;

    protected InterpolationTable InterpolationTable { get; set; } = null!;

    public abstract void Initialize();

    public abstract void StartMovement();

    public abstract void SetMovementPath(PathData path);
}
