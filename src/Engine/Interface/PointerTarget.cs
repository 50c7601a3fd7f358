namespace Bedside.Engine;

/// <summary>An element that takes the presses on its rectangle, whether or not it shows anything.</summary>
public abstract class PointerTarget : Component
{
    /// <summary>The middle of the element on the screen; null while no camera shows it.</summary>
    public Vector2? ScreenCenter => Owner.GetInParents<Canvas>()?.Viewer is { } camera ? this.Rect.OnScreen(camera).Center : null;

    /// <summary>Whether its middle is on the screen with nothing in front of it.</summary>
    public bool IsReachable =>
        IsRunning && ScreenCenter is { } point && new Rect(Vector2.Zero, Screen.Size).Contains(point) && Interface.TargetAt(point) == this;

    internal virtual bool IsSolid => true;

    internal abstract void Press();

    internal abstract void Drag();

    internal abstract void Release();
}
