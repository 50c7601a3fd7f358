namespace Bedside.Engine;

/// <summary>
/// Draws everything below it in the order of the hierarchy, later siblings in front: pictures, labels, meshes and
/// particles alike. A screen canvas spans 720 × 1280 local units round its origin; any other stands in the world.
/// </summary>
public sealed class Canvas : DrawGroup
{
    private Camera? _viewer;

    /// <summary>Covers the screen, drawn by <see cref="Interface.Camera"/> wherever its parents may be.</summary>
    public bool OnScreen { get; set; }

    /// <summary>For a canvas in the world: shows through whatever stands in front of it.</summary>
    public bool IgnoresDepth { get; set; }

    /// <summary>For a canvas in the world: drawn only through an orthographic camera, such as a sign that is read from above
    /// and would fill the view of a camera standing close to it.</summary>
    public bool OrthographicOnly { get; set; }

    /// <summary>For a canvas in the world: left out of any view in which some part of it lies behind what a screen
    /// canvas shows, such as a sign that would otherwise peek out from behind the buttons and panels.</summary>
    public bool GivesWayToScreen { get; set; }

    /// <summary>The camera through which the player sees this canvas, if one is running.</summary>
    public Camera? Viewer => OnScreen ? Interface.Camera : _viewer is { IsRunning: true } ? _viewer : _viewer = FindViewer();

    /// <summary>A dormant screen canvas. A higher order lies in front.</summary>
    public static Canvas ForScreen(string name, int order = 0)
    {
        var owner = new SceneObject(name) { Layer = Interface.Layer, LocalScale = new(Interface.UnitsPerPixel) };
        owner.Add(new UiRect { Size = Screen.Size });
        return owner.Add(new Canvas { OnScreen = true, Order = order });
    }

    /// <summary>The local position, within a screen canvas, of a point of the screen.</summary>
    public static Vector3 ScreenToLocal(Vector2 point) => (point - Screen.Size / 2).WithZ(0);

    public override void Describe(DrawList list)
    {
        if (OnScreen == Interface.IsCamera(list.Camera) && (OnScreen || !OrthographicOnly || list.Camera.Orthographic)
            && (OnScreen || !GivesWayToScreen || !Interface.Shows(BoxOn(Owner, list.Camera))))
        {
            Describe(Owner, list);
        }
    }

    /// <summary>The screen boxes of everything this canvas shows, as its camera sees them.</summary>
    internal void AddShownBoxes(List<Rect> boxes) => AddShownBoxes(Owner, Interface.Camera, boxes);

    /// <summary>The front-most element at a screen point that takes or blocks the pointer.</summary>
    internal SceneObject? HitAt(Vector2 point) => HitAt(Owner, point);

    protected internal override void OnEnable()
    {
        Interface.Add(this);
        if (OnScreen)
        {
            (Owner.Position, Owner.Rotation) = (Interface.Camera.Owner.Position.WithZ(0), Quaternion.Identity);
            Owner.LocalScale = new Vector3(Interface.UnitsPerPixel).DividedBy(Owner.Parent?.WorldScale ?? Vector3.One);
        }
    }

    protected internal override void OnDisable() => Interface.Remove(this);

    private static float AlphaOf(SceneObject element) => element.Get<GroupAlpha>() is { Enabled: true } group ? group.Alpha : 1;

    private static bool IsShown(SceneObject element) =>
        element.Active && element.LocalScale is { X: not 0, Y: not 0 } && AlphaOf(element) > 0;

    private static bool StopsPointer(SceneObject element) =>
        element.Get<PointerTarget>() is { Enabled: true, IsSolid: true }
        || element.Get<Graphic>() is { Enabled: true, BlocksPointer: true, Color.A: > 0 };

    private static Rect Overlap(Rect box, Rect? other)
    {
        var min = Vector2.Max(box.Min, (other ?? box).Min);
        return new(min, Vector2.Max(min, Vector2.Min(box.Max, (other ?? box).Max)));
    }

    /// <summary>The box on screen round all that an element and its children show; empty when they show nothing.</summary>
    private static Rect? BoxOn(SceneObject element, Camera camera)
    {
        if (!IsShown(element))
        {
            return null;
        }

        Rect? box = element.Get<UiRect>() is { } rect && element.Get<Graphic>() is { Enabled: true, Color.A: > 0 } ? rect.OnScreen(camera) : null;
        for (int i = 0; i < element.Children.Count; i++)
        {
            if (BoxOn(element.Children[i], camera) is { } inner)
            {
                box = box is { } outer ? outer.Union(inner) : inner;
            }
        }

        return box;
    }

    private static void AddShownBoxes(SceneObject element, Camera camera, List<Rect> boxes)
    {
        if (!IsShown(element))
        {
            return;
        }

        if (element.Get<UiRect>() is { } rect && element.Get<Graphic>() is { Enabled: true, Color.A: > 0 })
        {
            boxes.Add(rect.OnScreen(camera));
        }

        for (int i = 0; i < element.Children.Count; i++)
        {
            AddShownBoxes(element.Children[i], camera, boxes);
        }
    }

    private Camera? FindViewer() => Scenes.FindAll<Camera>()
        .Where(camera => camera is { IsRunning: true, Target: null } && (camera.Layers & 1 << Owner.Layer) != 0)
        .MaxBy(camera => camera.Order);

    private void Describe(SceneObject element, DrawList list)
    {
        if (!IsShown(element))
        {
            return;
        }

        var (tint, clip) = (list.Tint, list.Clip);
        list.Tint = tint.WithAlpha(tint.A * MathF.Min(AlphaOf(element), 1));
        list.Clip = element.Get<UiRect>() is { Clips: true } rect ? Overlap(rect.OnScreen(list.Camera), clip) : clip;

        // A model that is put into a canvas joins its layer, so that the canvas's light falls on it.
        element.Layer = Owner.Layer;
        DescribeComponents(element, list);
        for (int i = 0; i < element.Children.Count; i++)
        {
            Describe(element.Children[i], list);
        }

        (list.Tint, list.Clip) = (tint, clip);
    }

    private void DescribeComponents(SceneObject element, DrawList list)
    {
        for (int i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is Graphic { Enabled: true } graphic)
            {
                graphic.Describe(list, OnScreen || IgnoresDepth);
            }
            else if (element.Components[i] is Drawable { Enabled: true } drawable and not DrawGroup)
            {
                drawable.Describe(list);
            }
        }
    }

    private SceneObject? HitAt(SceneObject element, Vector2 point)
    {
        var rect = element.Get<UiRect>();
        if (!IsShown(element) || (rect is { Clips: true } && !Covers(rect, point)))
        {
            return null;
        }

        for (int i = element.Children.Count - 1; i >= 0; i--)
        {
            if (HitAt(element.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return rect is not null && StopsPointer(element) && Covers(rect, point) ? element : null;
    }

    private bool Covers(UiRect rect, Vector2 point) =>
        Viewer is { } camera && (OnScreen || camera.WorldToScreen(rect.Owner.Position).Z > 0) && rect.Contains(point, camera);
}
