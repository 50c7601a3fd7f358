namespace Bedside.Game;

/// <summary>
/// The stick that appears wherever the player puts a finger down, with the knob following the drag. Its axes run from −1
/// to 1: full deflection is a drag of <see cref="Radius"/> logical pixels; releasing centres it and hides it again.
/// </summary>
public sealed class FloatingJoystick : Component
{
    public DragSurface Surface = null!;

    /// <summary>The ring drawn where the press began.</summary>
    public SceneObject Base = null!;

    public SceneObject Knob = null!;

    public float Radius = 90;

    private Vector2 _origin;
    private Vector2 _offset;

    public float Horizontal => _offset.X / Radius;

    public float Vertical => _offset.Y / Radius;

    /// <summary>Centres the stick, as after a release.</summary>
    public void Centre()
    {
        _offset = Vector2.Zero;
        Base.Active = false;
        Knob.LocalPosition = Vector3.Zero;
    }

    protected override void OnWake()
    {
        Surface.Pressed -= Press;
        Surface.Pressed += Press;
        Surface.Dragged -= Drag;
        Surface.Dragged += Drag;
        Surface.Released -= Release;
        Surface.Released += Release;
        Centre();
    }

    protected override void OnDisable() => Centre();

    private void Press(Touch touch)
    {
        _origin = touch.Position;
        _offset = Vector2.Zero;
        Base.LocalPosition = new Vector3(touch.Position - (Screen.Size / 2), 0);
        Knob.LocalPosition = Vector3.Zero;
        Base.Active = true;
    }

    private void Drag(Touch touch)
    {
        var offset = touch.Position - _origin;
        _offset = offset.Length() > Radius ? offset.Normalized * Radius : offset;
        Knob.LocalPosition = new Vector3(_offset, 0);
    }

    private void Release(Touch touch) => Centre();
}
