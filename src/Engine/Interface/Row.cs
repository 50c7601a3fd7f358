namespace Bedside.Engine;

/// <summary>Lines up its active children from left to right, centred on its position, and is as wide as they are.</summary>
public sealed class Row : Component
{
    public float Spacing { get; set; }

    /// <summary>Above 0, every child gets this much room, whatever its size.</summary>
    public float CellWidth { get; set; }

    /// <summary>Runs by itself at the end of every step; call it to read the places sooner.</summary>
    public void Arrange()
    {
        float width = -Spacing;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            width += RoomFor(Owner.Children[i]);
        }

        this.Rect.Size = new(MathF.Max(width, 0), this.Rect.Size.Y);
        float left = this.Rect.Local.Min.X;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            float room = RoomFor(child);
            if (room > 0)
            {
                child.LocalPosition = child.LocalPosition.WithX(left + (room - Spacing) / 2);
                left += room;
            }
        }
    }

    protected internal override void OnLateUpdate() => Arrange();

    private float RoomFor(SceneObject child) =>
        child.Active && child.Get<UiRect>() is { } rect ? (CellWidth > 0 ? CellWidth : rect.Size.X) + Spacing : 0;
}
