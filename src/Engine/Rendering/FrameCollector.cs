namespace Bedside.Engine;

/// <summary>
/// Gathers what every running camera is to draw, as the renderer's one way into the scenes. It keeps its lists from
/// frame to frame, so that a steady scene is gathered without allocating.
/// </summary>
public sealed class FrameCollector
{
    private static readonly Comparison<Entry> BackToFront = static (a, b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order)
        : a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth)
        : a.Sequence.CompareTo(b.Sequence);

    private static readonly Comparison<(float Depth, int Sequence)> NearFirst = static (a, b) =>
        a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Sequence.CompareTo(b.Sequence);

    private readonly List<Camera> _cameras = [];
    private readonly List<Drawable> _drawables = [];
    private readonly List<Light> _lights = [];
    private readonly List<CameraView> _spare = [];
    private readonly List<CameraView> _views = [];
    private readonly List<Entry> _entries = [];
    private readonly List<Draw> _pending = [];
    private readonly List<(float Depth, int Sequence)> _opaqueOrder = [];
    private readonly List<Draw> _opaquePending = [];

    /// <summary>The views of this frame: cameras that draw into targets first, then those of the screen, each by order.</summary>
    public IReadOnlyList<CameraView> Views => _views;

    public IReadOnlyList<Light> Lights => _lights;

    /// <summary>The strongest running sun, if any.</summary>
    public Light? Sun { get; private set; }

    /// <summary>The first camera of the screen other than the interface's: the view that the sun's shadow is fitted to.</summary>
    public CameraView? Main { get; private set; }

    /// <summary>Real pixels to the logical one, handed to whatever is rasterised to fit.</summary>
    public float PixelScale { get; set; } = 1;

    public void Collect()
    {
        _cameras.Clear();
        _drawables.Clear();
        _lights.Clear();
        var scenes = Scenes.All;
        for (int i = 0; i < scenes.Count; i++)
        {
            var roots = scenes[i].Roots;
            for (int j = 0; j < roots.Count; j++)
            {
                Gather(roots[j], inGroup: false);
            }
        }

        // Targets first, as the screen may show them; a stable order for cameras of equal order.
        for (int i = 1; i < _cameras.Count; i++)
        {
            var camera = _cameras[i];
            int j = i - 1;
            for (; j >= 0 && Later(_cameras[j], camera); j--)
            {
                _cameras[j + 1] = _cameras[j];
            }

            _cameras[j + 1] = camera;
        }

        Sun = null;
        foreach (var light in _lights)
        {
            if (light.Kind == LightKind.Sun && (Sun is null || light.Intensity > Sun.Intensity))
            {
                Sun = light;
            }
        }

        Main = null;
        _spare.AddRange(_views);
        _views.Clear();
        foreach (var camera in _cameras)
        {
            var view = _spare.Count > 0 ? _spare[^1] : new CameraView();
            if (_spare.Count > 0)
            {
                _spare.RemoveAt(_spare.Count - 1);
            }

            _views.Add(view);
            view.Clear(camera);
            bool isMain = Main is null && camera.Target is null && !Interface.IsCamera(camera);
            if (isMain)
            {
                Main = view;
                if (Sun is { CastsShadows: true } sun && Quality.Level > 0)
                {
                    view.Shadow = SunShadow.Fit(camera, sun.Owner.Forward, Quality.ShadowDistance, Quality.ShadowTexels);
                }
            }

            Fill(view);
        }
    }

    private static bool Later(Camera a, Camera b) => (a.Target is null, a.Order).CompareTo((b.Target is null, b.Order)) > 0;

    private static float Depth(in Matrix4x4 view, Vector3 point) => Vector3.Transform(point, view).Z;

    private static Bounds BoundsOf(in Draw draw) => draw.Skin is { } skin ? skin.Bounds : draw.Mesh.Bounds.Transformed(draw.World);

    /// <summary>
    /// The coarsest version of the mesh that is still fine enough at the size at which the camera shows it. It is judged
    /// at the mesh's origin, or at the point of its bounds nearest the camera where that lies deeper: a large mesh such
    /// as a merged floor can be in sight while its origin lies beside or behind the camera, where the origin alone would
    /// ask for the finest version.
    /// </summary>
    private static Mesh Detail(Mesh mesh, in Matrix4x4 world, in Bounds bounds, CameraView view)
    {
        if (mesh.Coarser is null)
        {
            return mesh;
        }

        var projection = view.Projection;
        var eye = view.Camera.Owner.Position;
        float W(Vector3 point) => Depth(view.View, point) * projection.M34 + projection.M44;
        float w = MathF.Max(W(world.Translation), W(Vector3.Clamp(eye, bounds.Min, bounds.Max)));
        if (w <= 0)
        {
            return mesh;
        }

        float scale = MathF.Max(world.X.AsVector3().Length(), MathF.Max(world.Y.AsVector3().Length(), world.Z.AsVector3().Length()));
        return Coarsest(mesh, MathF.Abs(projection.M22) * view.Camera.PixelSize.Y / 2 / w * scale);
    }

    private static Mesh Coarsest(Mesh mesh, float pixelsPerUnit)
    {
        while (mesh.Coarser is { } coarser && pixelsPerUnit < mesh.CoarserBelow)
        {
            mesh = coarser;
        }

        return mesh;
    }

    private void Gather(SceneObject thing, bool inGroup)
    {
        if (!thing.Active)
        {
            return;
        }

        var components = thing.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Camera { IsRunning: true } camera:
                    _cameras.Add(camera);
                    break;
                case Light { IsRunning: true } light:
                    _lights.Add(light);
                    break;
                case DrawGroup { IsRunning: true } group when !inGroup:
                    _drawables.Add(group);
                    inGroup = true;
                    break;
                case Drawable { IsRunning: true } drawable when !inGroup:
                    _drawables.Add(drawable);
                    break;
            }
        }

        var children = thing.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Gather(children[i], inGroup);
        }
    }

    private void Fill(CameraView view)
    {
        var camera = view.Camera;
        var list = view.List;
        list.PixelScale = camera.Target is null ? PixelScale : 1;
        var seen = new Frustum(view.View * view.Projection);
        var shadowBox = view.Shadow is { } shadow ? new Frustum(shadow.ViewProjection) : default;
        int sunLayers = view.Shadow is null ? 0 : Sun!.Layers;

        // A shadow map's texel is coarser than a pixel of the view, so casters take the coarse meshes that suit it.
        float shadowDensity = view.Shadow is { } box ? Quality.ShadowTexels * MathF.Abs(box.Projection.M11) / 2 : 0;
        _entries.Clear();
        _pending.Clear();
        _opaqueOrder.Clear();
        _opaquePending.Clear();

        foreach (var drawable in _drawables)
        {
            if ((camera.Layers & 1 << drawable.Owner.Layer) == 0)
            {
                continue;
            }

            int start = list.Draws.Count;
            try
            {
                drawable.Describe(list);
            }
            catch (Exception exception)
            {
                // A broken drawable loses its own draws only.
                Faults.Report(exception);
            }

            int end = list.Draws.Count;
            if (drawable is DrawGroup group)
            {
                int first = _pending.Count;
                for (int i = start; i < end; i++)
                {
                    var draw = list.Draws[i];
                    if (IsDrawn(draw) && BoundsOf(draw) is var bounds && seen.Touches(bounds))
                    {
                        _pending.Add(draw with { Mesh = Detail(draw.Mesh, draw.World, bounds, view) });
                    }
                }

                if (_pending.Count > first)
                {
                    _entries.Add(new(group.Order, Depth(view.View, group.Owner.Position), _entries.Count, first, _pending.Count - first));
                }

                continue;
            }

            for (int i = start; i < end; i++)
            {
                var draw = list.Draws[i];
                if (!IsDrawn(draw))
                {
                    continue;
                }

                var bounds = BoundsOf(draw);
                bool solid = draw.Material.Blend == BlendMode.Opaque;
                if (solid && draw.CastsShadow && (sunLayers & 1 << draw.Layer) != 0 && shadowBox.Touches(bounds))
                {
                    view.Casters.Add(draw with { Mesh = Coarsest(draw.Mesh, shadowDensity) });
                }

                if (!seen.Touches(bounds))
                {
                    continue;
                }

                draw = draw with { Mesh = Detail(draw.Mesh, draw.World, bounds, view) };
                float depth = Depth(view.View, bounds.Center);
                if (solid && !draw.Material.IgnoresDepth)
                {
                    _opaqueOrder.Add((depth, _opaquePending.Count));
                    _opaquePending.Add(draw);
                }
                else
                {
                    _entries.Add(new(draw.Material.Order, depth, _entries.Count, _pending.Count, 1));
                    _pending.Add(draw);
                }
            }
        }

        _opaqueOrder.Sort(NearFirst);
        foreach (var (_, index) in _opaqueOrder)
        {
            view.Opaque.Add(_opaquePending[index]);
        }

        _entries.Sort(BackToFront);
        foreach (var entry in _entries)
        {
            for (int i = entry.Start; i < entry.Start + entry.Count; i++)
            {
                view.SeeThrough.Add(_pending[i]);
            }
        }
    }

    private static bool IsDrawn(in Draw draw) =>
        draw.Slot < draw.Mesh.Data.Slots.Length && draw.Mesh.Data.Slots[draw.Slot].Length > 0 && draw.Tint.A > 0;

    private readonly record struct Entry(int Order, float Depth, int Sequence, int Start, int Count);
}
