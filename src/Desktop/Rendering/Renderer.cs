/*
 * Turns a frame's collected views into OpenGL calls and leaves the finished picture in the window.
 * Render runs the frame: shadow map, views with targets, screen views with their effects and
 * captures, then the copy to the window. Each view goes through BeginView, and each surface
 * through DrawSurface, which picks a shader variant and sends only what changed. That saving rests
 * on the remembered program, state and view stamp, so code that touches OpenGL behind their back
 * must reset them. Meshes and pictures are uploaded on first use and dropped after long disuse.
 */
using System.Diagnostics;

namespace Bedside.Desktop;

/// <summary>
/// Draws what the frame collector gathered: the sun's shadow map, the cameras that draw into targets, then those of
/// the screen into the logical canvas at the window's real resolution, with their passes, and finally the canvas into
/// the window between its bars.
/// </summary>
internal sealed unsafe class Renderer : IDisposable
{
    /// <summary>
    /// In frames. As the check runs every 120th frame, an unused mesh goes after 601 to 720 frames.
    /// </summary>
    private const int ForgetAfter = 600;

    /// <summary>From depth 0..1, as the engine's projections give it, to OpenGL's -1..1.</summary>
    private static readonly Matrix4x4 ToGlDepth = new(1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 2, 0, 0, 0, -1, 1);

    private readonly SurfacePrograms _surfaces = new();
    private readonly ShaderProgram _copy = new(Shaders.Screen, Shaders.Copy);
    private readonly ShaderProgram _blur = new(Shaders.Screen, Shaders.Blur);
    private readonly ShaderProgram _smooth = new(Shaders.Screen, Shaders.Smooth);
    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private readonly List<Mesh> _stale = [];
    private readonly Textures _textures = new();
    private readonly BlobShadows _blobs = new();
    private readonly List<ScreenCapture> _captures = [];
    /// <summary>
    /// Scratch space refilled for each skinned draw; its length also caps the number of bones sent.
    /// </summary>
    private readonly Matrix4x4[] _bones = new Matrix4x4[SkinnedMeshRenderer.MostBones];
    /// <summary>
    /// GatherPoints fills these two for one draw and SetLights reads them for the same draw. Their
    /// length is the limit on point lights per draw.
    /// </summary>
    private readonly Vector4[] _pointPlaces = new Vector4[4];
    private readonly Vector3[] _pointColors = new Vector3[4];
    private readonly Stopwatch _clock = new();
    private readonly uint _triangle;
    private readonly uint _triangleBuffer;

    private FrameBuffer? _shadowMap;
    private FrameBuffer? _canvas;
    private FrameBuffer? _spare;
    private FrameBuffer? _blurWide;
    private FrameBuffer? _blurNarrow;
    /// <summary>
    /// The canvas or its spare, whichever holds the newest picture. Screen passes swap the two, so
    /// read this one rather than _canvas once a pass may have run.
    /// </summary>
    private FrameBuffer _current = null!;
    private long _frame;
    private int _triangles;
    private int _draws;
    private int _shadowTriangles;
    /// <summary>
    /// What Apply last set. The default value has Set false, which means nothing is known and
    /// everything must be sent again.
    /// </summary>
    private GlState _state;

    // What the view in hand draws with.
    private CameraView _view = null!;
    private FrameCollector _collector = null!;
    private bool _shadowed;
    private bool _inShadow;
    /// <summary>
    /// Goes up with each BeginView. A program whose stamp differs has not yet received this view's
    /// settings.
    /// </summary>
    private long _viewStamp;
    private ShaderProgram? _program;
    private Vector4 _viewport;
    /// <summary>
    /// Pixels of the picture being drawn per unit of a clip rectangle.
    /// </summary>
    private float _clipScale = 1;

    /// <summary>The surfaces of this view that thin out before what its camera keeps in sight, to fade them in last.</summary>
    private readonly List<Draw> _thinning = [];

    /// <summary>Whether the surfaces being drawn are only the faded parts of those that thin out.</summary>
    private bool _fading;

    public Renderer()
    {
        // One triangle reaching past the picture covers it all: its long edge passes through the
        // corner (1, 1), so the whole square from -1 to 1 lies inside.
        var corners = new Vector3[] { new(-1, -1, 0), new(3, -1, 0), new(-1, 3, 0) };
        _triangle = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_triangle);
        fixed (Vector3* first = corners)
        {
            _triangleBuffer = Rlgl.LoadVertexBuffer(first, sizeof(Vector3) * 3, false);
        }

        Rlgl.SetVertexAttribute(0, 3, 0x1406, false, 0, 0);
        Rlgl.EnableVertexAttribute(0);
        Rlgl.DisableVertexArray();
    }

    public FrameStats Stats { get; private set; }

    /// <summary>
    /// Draws one whole frame. The offset is where the canvas's lower left corner lies in the
    /// window, in pixels.
    /// </summary>
    public void Render(FrameCollector collector, int canvasWidth, int canvasHeight, int windowWidth, int windowHeight, (int X, int Y) offset)
    {
        _clock.Restart();
        _frame++;
        _collector = collector;
        (_triangles, _draws, _shadowTriangles) = (0, 0, 0);
        int mainTriangles = 0, mainDraws = 0;
        _state = default;
        EnsureCanvas(canvasWidth, canvasHeight);

        // Meshes without vertex colours take white from here. The window's own drawing may have changed any of this.
        var one = new Vector4(1);
        Rlgl.SetVertexAttributeDefault(3, &one, (int)ShaderAttributeDataType.Vec4, 4);
        Gl.FrontFace(Gl.Cw);
        Gl.DepthFunc(Gl.Lequal);

        var main = collector.Main;
        // Both are needed: the main view supplies the shadow's matrices, the sun its light.
        _shadowed = main?.Shadow is not null && collector.Sun is not null;
        if (_shadowed)
        {
            DrawShadowMap(main!);
        }

        // Views with targets come first, so that surfaces on the screen can show their pictures in
        // the same frame.
        foreach (var view in collector.Views)
        {
            if (view.Camera.Target is { } target)
            {
                var buffer = _textures.TargetFor(target);
                buffer.Bind();
                DrawView(view, buffer, 1);
            }
        }

        _current = _canvas!;
        _current.Bind();
        ClearColor(Color.Black);
        foreach (var view in collector.Views)
        {
            if (view.Camera.Target is not null)
            {
                continue;
            }

            // Bound again for each camera, because effects may have swapped the canvas and
            // captures draw elsewhere.
            _current.Bind();
            var (trianglesBefore, drawsBefore) = (_triangles, _draws);
            // Clip rectangles are in logical screen units. On a canvas 1.5 times as wide as the
            // logical screen, 100 units become 150 pixels.
            DrawView(view, _current, canvasWidth / (float)Screen.Width);
            // Counted before the effects run, so their full-screen draws fall outside the main
            // pass.
            if (view == main)
            {
                (mainTriangles, mainDraws) = (_triangles - trianglesBefore, _draws - drawsBefore);
            }

            RunScreenEffects(view.Camera);
            // Taken after the main camera's effects and before later cameras draw, so a capture
            // holds the first and not the second.
            if (view == main)
            {
                TakeCaptures();
            }
        }

        Present(windowWidth, windowHeight, offset);
        ForgetUnused();
        Stats = new(mainTriangles, mainDraws, _triangles, _draws, _shadowTriangles, _clock.Elapsed.TotalMilliseconds);
    }

    /// <summary>The canvas's pixels, top row first, opaque.</summary>
    public (byte[] Pixels, int Width, int Height) ReadCanvas()
    {
        // Needs at least one rendered frame, since Render is what sets the picture.
        var canvas = _current;
        var raw = (byte*)Rlgl.ReadTexturePixels(canvas.Color, canvas.Width, canvas.Height, PixelFormat.UncompressedR8G8B8A8);
        int row = canvas.Width * 4;
        var pixels = new byte[row * canvas.Height];
        for (int y = 0; y < canvas.Height; y++)
        {
            // OpenGL gives the bottom row first, so rows are copied in reverse: of 720 rows, row
            // 719 becomes row 0.
            new ReadOnlySpan<byte>(raw + (canvas.Height - 1 - y) * row, row).CopyTo(pixels.AsSpan(y * row, row));
        }

        // The library allocated these pixels, so its own function has to free them.
        Raylib.MemFree(raw);
        // Alpha may hold coverage from blending or the brightness stored by a screen pass, neither
        // of which belongs in a saved picture.
        for (int i = 3; i < pixels.Length; i += 4)
        {
            pixels[i] = 255;
        }

        return (pixels, canvas.Width, canvas.Height);
    }

    public void Dispose()
    {
        foreach (var mesh in _meshes.Values)
        {
            mesh.Dispose();
        }

        _textures.Dispose();
        foreach (var buffer in new[] { _shadowMap, _canvas, _spare, _blurWide, _blurNarrow })
        {
            buffer?.Dispose();
        }

        foreach (var program in new[] { _copy, _blur, _smooth })
        {
            program.Dispose();
        }

        _surfaces.Dispose();

        Rlgl.UnloadVertexArray(_triangle);
        Rlgl.UnloadVertexBuffer(_triangleBuffer);
    }

    /// <summary>
    /// Vectors are rows here, so the right-hand matrix applies last. Depth becomes 2z - w: with w
    /// at 1, depths 0, 0.5 and 1 turn into -1, 0 and 1.
    /// </summary>
    private static Matrix4x4 ForGl(in Matrix4x4 projection) => projection * ToGlDepth;

    private static void ClearColor(Color color)
    {
        Gl.ClearColor(color.R, color.G, color.B, 1);
        // Clearing obeys the depth mask, which blended draws leave off; without this the old
        // depths would remain.
        Gl.DepthMask(true);
        Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);
    }

    private void EnsureCanvas(int width, int height)
    {
        if (_canvas is { } canvas && canvas.Width == width && canvas.Height == height)
        {
            return;
        }

        _spare?.Dispose();
        _canvas?.Dispose();
        _blurWide?.Dispose();
        _blurNarrow?.Dispose();
        _canvas = new FrameBuffer(width, height, color: true, depth: true);
        // The spare borrows the canvas's depth, so drawing that continues after a swap still meets
        // the same depths. The canvas owns that texture, which is why the two are always rebuilt
        // together.
        _spare = new FrameBuffer(width, height, color: true, depth: false, sharedDepth: _canvas.Depth);
        _blurWide = new FrameBuffer(width / 2, height / 2, color: true, depth: false);
        _blurNarrow = new FrameBuffer(width / 2, height / 2, color: true, depth: false);
    }

    private void DrawShadowMap(CameraView main)
    {
        int texels = Quality.ShadowTexels;
        // Also true while there is no map yet, as null differs from any number; later it catches a
        // change of quality.
        if (_shadowMap?.Width != texels)
        {
            _shadowMap?.Dispose();
            _shadowMap = new FrameBuffer(texels, texels, color: false, depth: true);
        }

        _shadowMap.Bind();
        Gl.DepthMask(true);
        Gl.Clear(Gl.DepthBufferBit);
        BeginView(main, inShadow: true);
        foreach (var draw in main.Casters)
        {
            int before = _triangles;
            // Unlit means depth only: materials, lights and clip rectangles are left out.
            DrawSurface(draw, lit: false);
            // These triangles count in the total as well; this keeps their share apart.
            _shadowTriangles += _triangles - before;
        }
    }

    /// <summary>Starts a view: its settings go to each program as it is first used in it.</summary>
    private void BeginView(CameraView view, bool inShadow)
    {
        _view = view;
        _inShadow = inShadow;
        _viewStamp++;
        // Forgetting the program makes the next draw select one again and compare its stamp, even
        // if it is the same program as before.
        _program = null;
        _state = default;
    }

    private void DrawView(CameraView view, FrameBuffer buffer, float clipScale)
    {
        BeginView(view, inShadow: false);
        _clipScale = clipScale;
        _viewport = new Vector4(0, 0, buffer.Width, buffer.Height);
        var camera = view.Camera;
        if (camera.ClearsBackground)
        {
            ClearColor(camera.Background);
        }
        else
        {
            Gl.DepthMask(true);
            // A camera that keeps the background still clears depth, so it draws over the earlier
            // picture instead of being hidden by it.
            Gl.Clear(Gl.DepthBufferBit);
        }

        // Without a ClearView the comparison is against null and gives false, so nothing is put
        // aside for fading.
        bool clears = camera.Owner.Get<ClearView>()?.Describe().W > 0;
        foreach (var draw in view.Opaque)
        {
            DrawSurface(draw, lit: true);
            if (clears && draw.ClearsView)
            {
                _thinning.Add(draw);
            }
        }

        // Patches stand in where no shadow map is used: the sun casts none, or quality is at its
        // lowest level. They follow the solid surfaces they darken and precede the see-through
        // ones.
        if (view == _collector.Main && _collector.Sun is { } sun && (!sun.CastsShadows || Quality.Level == 0))
        {
            foreach (var blob in _blobs.For(view, sun))
            {
                DrawSurface(blob, lit: true);
            }
        }

        foreach (var draw in view.SeeThrough)
        {
            if (draw.Material.Effect == "Blur")
            {
                // Copies all that is drawn so far, including see-through surfaces earlier in the
                // list, so the order of the list decides what shows through the frost.
                GrabBehind(buffer, draw.Material.Floats.GetValueOrDefault("_Size", 15));
                // The blur changed the program and the OpenGL state, so what was remembered no
                // longer holds.
                BeginView(view, inShadow: false);
            }

            DrawSurface(draw, lit: true);
            if (clears && draw.ClearsView)
            {
                _thinning.Add(draw);
            }
        }

        FadeThinning();
        // Clears obey the scissor too; a clip left on would confine the next view's clear to its
        // rectangle.
        Gl.Disable(Gl.ScissorTest);
    }

    /// <summary>
    /// Draws again, blended over all that lies behind them, the parts of the surfaces that thin out, which their first
    /// drawing left out: they write no depth, so what stands behind a wall still shows through it, in its own order.
    /// </summary>
    private void FadeThinning()
    {
        // While this is set, Apply blends by alpha whatever the material says, and SetMaterial
        // sends 2 for uClears.
        _fading = true;
        foreach (var draw in _thinning)
        {
            DrawSurface(draw, lit: true);
        }

        _fading = false;
        _thinning.Clear();
    }

    /// <summary>Sends what every surface of the view shares to a program that has not had it yet.</summary>
    private void SetView(ShaderProgram program, Variant variant)
    {
        program.ViewStamp = _viewStamp;
        // Sent for the shadow view too, so that shadows bend along with the surfaces that cast
        // them.
        program.Set(program.Place("uBend"), _view.Camera.Owner.Get<CurvedWorld>()?.Describe() ?? Vector4.Zero);
        if (_inShadow)
        {
            program.Set(program.Place("uViewProjection"), ForGl(_view.Shadow!.Value.ViewProjection));
            return;
        }

        program.Set(program.Place("uViewProjection"), _view.View * ForGl(_view.Projection));
        program.Set(program.Place("uCamera"), _view.Camera.Owner.Position);
        program.Set(program.Place("uClear"), _view.Camera.Owner.Get<ClearView>()?.Describe() ?? Vector4.Zero);
        program.Set(program.Place("uViewport"), _viewport);
        if (variant.HasFlag(Variant.Shadowed))
        {
            var shadow = _view.Shadow!.Value;
            float texels = _shadowMap!.Width;
            // Reads the shadow's projection as orthographic, where M11 is 2 divided by the width:
            // 0.1 means 20 units across. With 2048 texels, each covers about 0.0098 units.
            float side = 2 / shadow.Projection.M11;
            // M33 is one over the depth covered, so 0.02 means 50 units. The bias is one texel's
            // width as a part of that depth: 0.0098 / 50, about 0.0002.
            float depthRange = 1 / shadow.Projection.M33;
            // Sent without the OpenGL conversion, because a depth texture stores 0 to 1, the range
            // the engine's matrix already gives.
            program.Set(program.Place("uShadowMatrix"), shadow.ViewProjection);
            program.Set(program.Place("uShadowTexel"), 1 / texels);
            program.Set(program.Place("uShadowWorldTexel"), side / texels);
            program.Set(program.Place("uShadowBias"), side / texels / depthRange);
        }
    }

    private GpuMesh MeshFor(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var gpu))
        {
            // Stored only once the upload has succeeded; one that throws is tried again at the
            // next draw.
            _meshes[mesh] = gpu = GpuMesh.Upload(mesh);
        }

        gpu.Refresh();
        // Keeps ForgetUnused away from the mesh for another 600 frames.
        gpu.LastUsed = _frame;
        return gpu;
    }

    /// <summary>
    /// Chooses the shader features for a draw. A feature is asked for only when its data is there,
    /// as the later steps send uniforms by these flags.
    /// </summary>
    private Variant VariantFor(in Draw draw, GpuMesh gpu, bool lit, int points)
    {
        var variant = Variant.None;
        if (draw.Skin is { Bones.Length: > 0 } && gpu.HasBones)
        {
            variant |= Variant.Skinned;
        }

        // Shapes need a skin but no bones, so a mesh can change shape without a skeleton.
        if (draw.Skin is not null && gpu.BlendShapes > 0)
        {
            variant |= Variant.Shapes;
        }

        if (!lit)
        {
            return variant | Variant.Depth;
        }

        var material = draw.Material;
        if (!material.Unlit)
        {
            variant |= Variant.Lit;
            // The shift binds tighter than the mask test: layer 3 becomes 1 << 3, or 8, which is
            // then looked for in Layers.
            bool sunny = _collector.Sun is { } sun && (sun.Layers & 1 << draw.Layer) != 0;
            // The map is made for the main camera's view only, so other views are lit without
            // shadows.
            variant |= sunny && _shadowed && _view == _collector.Main ? Variant.Shadowed : 0;
            variant |= points > 0 ? Variant.Points : 0;
        }

        // A draw's own texture goes before the material's; SetMaterial makes the same choice.
        if ((draw.Texture ?? material.Texture) is not null)
        {
            variant |= material.TextureIsDecal ? Variant.Textured | Variant.Decal : Variant.Textured;
        }

        return variant | material.Effect switch
        {
            "Blur" => Variant.Frosted,
            "Dissolve" => Variant.Dissolve,
            "Snow" => Variant.Snow,
            "Shine" => Variant.Shine,
            "Glow" => Variant.Glow,
            "Masked" => Variant.Masked,
            "Window" => Variant.ScreenMapped,
            _ => Variant.None,
        };
    }

    private void DrawSurface(in Draw draw, bool lit)
    {
        try
        {
            DrawSurfaceNow(draw, lit);
        }
        catch (Exception exception)
        {
            // A mesh or picture that cannot be built loses its own draw, not the frame.
            Faults.Report(exception);
        }
    }

    private void DrawSurfaceNow(in Draw draw, bool lit)
    {
        var gpu = MeshFor(draw.Mesh);
        // A slot that the mesh lacks, or one without triangles, draws nothing.
        if (draw.Slot >= gpu.Slots.Length || gpu.Slots[draw.Slot].Count == 0)
        {
            return;
        }

        var material = draw.Material;
        // Gathered before the variant is chosen, because the number of lights decides whether the
        // shader handles point lights at all.
        int points = lit && !material.Unlit ? GatherPoints(draw) : 0;
        var variant = VariantFor(draw, gpu, lit, points);
        var program = _surfaces[variant];
        if (program != _program)
        {
            program.Use();
            _program = program;
            if (program.ViewStamp != _viewStamp)
            {
                SetView(program, variant);
            }

            if (variant.HasFlag(Variant.Shadowed))
            {
                // Slot 1 stays the shadow map's: 0 is the surface's texture, 2 the blurred
                // background, 3 and 4 the mask and its dryness.
                program.SetTexture(program.Place("uShadowMap"), 1, _shadowMap!.Depth);
            }
        }

        var world = draw.World;
        // The shadow pass overrides the material: solid, depth-tested and unclipped. A negative
        // determinant means the transform mirrors the mesh and so reverses the winding of its
        // triangles.
        Apply(new GlState(
            Blend: _fading ? BlendMode.Alpha : lit ? material.Blend : BlendMode.Opaque,
            DepthTest: !material.IgnoresDepth || !lit,
            Cull: !material.DoubleSided,
            Mirrored: world.GetDeterminant() < 0,
            Clip: lit ? draw.Clip : null,
            Set: true));

        var skin = draw.Skin;
        if (variant.HasFlag(Variant.Skinned))
        {
            // Takes the shortest of the bones, the bind poses and the scratch array, so none is
            // read past its end.
            int count = Math.Min(skin!.Bones.Length, Math.Min(skin.BindPoses.Length, _bones.Length));
            for (int i = 0; i < count; i++)
            {
                _bones[i] = skin.BoneMatrix(i);
            }

            program.Set(program.Place("uBones"), _bones.AsSpan(0, count));
        }
        else
        {
            program.Set(program.Place("uWorld"), world);
            // The inverse transpose keeps normals at right angles to stretched surfaces: a scale
            // of 2 along x halves a normal's x. A flattened transform has no inverse and falls
            // back to the world matrix.
            program.Set(program.Place("uNormalWorld"), Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world);
        }

        if (variant.HasFlag(Variant.Shapes))
        {
            var weights = skin!.ShownWeights;
            float first = weights.Length > 0 ? weights[0] : 0;
            float second = gpu.BlendShapes > 1 && weights.Length > 1 ? weights[1] : 0;
            // Weights run from 0 to 100 and the shader takes 0 to 1, so 50 becomes 0.5. A missing
            // weight counts as 0.
            program.Set(program.Place("uShapeWeights"), new Vector2(first, second) / 100);
        }

        if (lit)
        {
            SetMaterial(program, draw, variant);
            if (variant.HasFlag(Variant.Lit))
            {
                SetLights(program, draw, points);
            }
        }

        Rlgl.EnableVertexArray(gpu.Array);
        gpu.Draw(draw.Slot);
        _triangles += gpu.Slots[draw.Slot].Count / 3;
        _draws++;
    }

    private void SetMaterial(ShaderProgram program, in Draw draw, Variant variant)
    {
        var material = draw.Material;
        program.Set(program.Place("uColor"), (material.Color * draw.Tint).ToVector());
        // 0 for a surface that does not thin out, 1 for its first drawing, 2 for the later one
        // that draws only the faded parts.
        program.Set(program.Place("uClears"), !draw.ClearsView ? 0 : _fading ? 2 : 1);
        program.Set(program.Place("uEmission"), new Vector3(material.Emission.R, material.Emission.G, material.Emission.B));
        if (variant.HasFlag(Variant.Textured))
        {
            program.SetTexture(program.Place("uTexture"), 0, _textures.Id((draw.Texture ?? material.Texture)!, _frame));
            program.Set(program.Place("uUvTransform"), new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        }

        if (variant.HasFlag(Variant.Lit))
        {
            program.Set(program.Place("uGloss"), material.Gloss);
        }

        if (variant.HasFlag(Variant.Dissolve) || variant.HasFlag(Variant.Snow) || variant.HasFlag(Variant.Shine))
        {
            // A material has one effect, so at most one of the three flags is set, and they can
            // share a uniform. An amount that is not set goes as 0.
            string amount = variant.HasFlag(Variant.Snow) ? "_SnowAmount" : variant.HasFlag(Variant.Shine) ? "_ShineLocation" : "_Cutoff";
            program.Set(program.Place("uEffectAmount"), material.Floats.GetValueOrDefault(amount));
        }

        if (variant.HasFlag(Variant.Frosted))
        {
            // Holds what GrabBehind left there just before this surface was drawn.
            program.SetTexture(program.Place("uBehind"), 2, _blurNarrow!.Color);
        }

        if (variant.HasFlag(Variant.Glow))
        {
            SetGlow(program, material, variant);
        }

        if (variant.HasFlag(Variant.Masked))
        {
            SetMask(program, material);
        }
    }

    /// <summary>
    /// A masked surface: "_Mask" says where it shows (its red; everywhere when it is not set), and "_DryTexture", moved
    /// by "_DryTextureOffset", how dry it is there (its red, 1 for dry). "_BackColor", when set, is the plain colour of
    /// its back faces.
    /// </summary>
    private void SetMask(ShaderProgram program, Material material)
    {
        var mask = material.Textures.GetValueOrDefault("_Mask");
        // Uniforms keep their values between draws, so the absence of a picture has to be sent
        // too, or the last material's would count.
        program.Set(program.Place("uHasMask"), mask is null ? 0 : 1);
        if (mask is not null)
        {
            program.SetTexture(program.Place("uMask"), 3, _textures.Id(mask, _frame));
        }

        var dry = material.Textures.GetValueOrDefault("_DryTexture");
        program.Set(program.Place("uHasDry"), dry is null ? 0 : 1);
        if (dry is not null)
        {
            program.SetTexture(program.Place("uDry"), 4, _textures.Id(dry, _frame));
        }

        var offset = material.Vectors.GetValueOrDefault("_DryTextureOffset");
        program.Set(program.Place("uDryOffset"), new Vector2(offset.X, offset.Y));
        var back = material.Colors.GetValueOrDefault("_BackColor", Color.Clear);
        program.Set(program.Place("uBack"), new Vector4(back.R, back.G, back.B, back.A));
    }

    /// <summary>
    /// The four glow slots of a material: "_Mask1" to "_Mask4" give each cell's corner (x, y) and size (z), "_Color1" to
    /// "_Color4" its colour, whose alpha says how strongly it shows.
    /// </summary>
    private static void SetGlow(ShaderProgram program, Material material, Variant variant)
    {
        // SetMaterial sends this only for textured surfaces; an untextured one gets scale 1 and
        // offset 0 here.
        if (!variant.HasFlag(Variant.Textured))
        {
            program.Set(program.Place("uUvTransform"), new Vector4(1, 1, 0, 0));
        }

        Span<Vector4> offsets = stackalloc Vector4[4];
        Span<Vector4> colors = stackalloc Vector4[4];
        float size = material.Floats.GetValueOrDefault("_CellSize", 0.25f);
        for (int slot = 0; slot < 4; slot++)
        {
            var mask = material.Vectors.GetValueOrDefault(GlowNames[slot].Mask, new Vector4(-1, -1, 0, 0));
            // "_CellSize" overwrites whatever z the mask vector held, for all four slots. A slot
            // that is not set becomes (-1, -1, 0.25, 0) at the default size, with a colour of all
            // zeros.
            offsets[slot] = mask with { Z = size };
            colors[slot] = material.Colors.TryGetValue(GlowNames[slot].Color, out var color) ? color.ToVector() : Vector4.Zero;
        }

        program.Set(program.Place("uMaskOffsets"), offsets);
        program.Set(program.Place("uMaskColors"), colors);
    }

    private static readonly (string Mask, string Color)[] GlowNames = [("_Mask1", "_Color1"), ("_Mask2", "_Color2"), ("_Mask3", "_Color3"), ("_Mask4", "_Color4")];

    /// <summary>The point lights, four at most, whose reach touches the draw and whose layers take it in.</summary>
    private int GatherPoints(in Draw draw)
    {
        var lights = _collector.Lights;
        // A quick way out for the common scene with no lights or the sun alone.
        if (lights.Count < 2 && (lights.Count == 0 || lights[0].Kind == LightKind.Sun))
        {
            return 0;
        }

        int points = 0;
        int mask = 1 << draw.Layer;
        var bounds = draw.Skin?.Bounds ?? draw.Mesh.Bounds.Transformed(draw.World);
        // Stops at four in the order of the list, so a nearer light further down can be left out.
        for (int i = 0; i < lights.Count && points < _pointPlaces.Length; i++)
        {
            var light = lights[i];
            var place = light.Owner.Position;
            // Clamping the light's place to the box gives the box's nearest point. For a box from
            // 0 to 2 along x and a light level with it at 5, the distance is 3, so a range of 3
            // still reaches.
            if (light.Kind == LightKind.Point && (light.Layers & mask) != 0
                && Vector3.Distance(Vector3.Clamp(place, bounds.Min, bounds.Max), place) <= light.Range)
            {
                _pointPlaces[points] = new Vector4(place, light.Range);
                _pointColors[points++] = new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
            }
        }

        return points;
    }

    private void SetLights(ShaderProgram program, in Draw draw, int points)
    {
        var sun = _collector.Sun;
        bool sunny = sun is not null && (sun.Layers & 1 << draw.Layer) != 0;
        // Sent as 0 when the sun leaves out this layer, since the program may still hold 1 from
        // the previous draw.
        program.Set(program.Place("uSun"), sunny ? 1 : 0);
        if (sunny)
        {
            var color = sun!.Color;
            // Points from the surface to the sun, against the direction in which it shines.
            program.Set(program.Place("uToSun"), -sun.Owner.Forward.Normalized);
            program.Set(program.Place("uSunColor"), new Vector3(color.R, color.G, color.B) * sun.Intensity);
        }

        if (points > 0)
        {
            program.Set(program.Place("uPoints"), points);
            program.Set(program.Place("uPointPlaces"), _pointPlaces.AsSpan(0, points));
            program.Set(program.Place("uPointColors"), _pointColors.AsSpan(0, points));
        }
    }

    /// <summary>
    /// Sends only the differences from the last state. Whoever changes these settings elsewhere
    /// must set _state to its default, or a needed change may be skipped.
    /// </summary>
    private void Apply(GlState next)
    {
        var now = _state;
        if (!now.Set || now.Blend != next.Blend)
        {
            if (next.Blend == BlendMode.Opaque)
            {
                Gl.Disable(Gl.Blend);
            }
            else
            {
                Gl.Enable(Gl.Blend);
                // The source factor of one expects colours already multiplied by their alpha: 0.2
                // at alpha 0.5 over 0.6 gives 0.2 + 0.3 = 0.5. Additive adds the two in full.
                Gl.BlendFunc(Gl.One, next.Blend == BlendMode.Additive ? Gl.One : Gl.OneMinusSourceAlpha);
            }

            // Only solid surfaces write depth; a blended one would otherwise hide what is drawn
            // behind it later.
            Gl.DepthMask(next.Blend == BlendMode.Opaque);
        }

        if (!now.Set || now.DepthTest != next.DepthTest)
        {
            if (next.DepthTest)
            {
                Gl.Enable(Gl.DepthTest);
            }
            else
            {
                Gl.Disable(Gl.DepthTest);
            }
        }

        if (!now.Set || now.Cull != next.Cull || now.Mirrored != next.Mirrored)
        {
            if (next.Cull)
            {
                Gl.Enable(Gl.CullFaceMode);
                // A mirrored mesh shows its triangles with reversed winding, so its front faces
                // are the ones to drop.
                Gl.CullFace(next.Mirrored ? Gl.Front : Gl.Back);
            }
            else
            {
                Gl.Disable(Gl.CullFaceMode);
            }
        }

        if (!now.Set || now.Clip != next.Clip)
        {
            if (next.Clip is { } clip)
            {
                var (min, max) = (clip.Min * _clipScale, clip.Max * _clipScale);
                // Rounds outwards so that pixels touched in part are kept: at a scale of 1.5, 11
                // to 21 becomes 16.5 to 31.5, then 16 to 32. An inside-out rectangle ends with
                // size 0, as a negative one is refused.
                min = new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y));
                var size = Vector2.Max(new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) - min, Vector2.Zero);
                Gl.Enable(Gl.ScissorTest);
                Gl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
            }
            else
            {
                Gl.Disable(Gl.ScissorTest);
            }
        }

        _state = next;
    }

    /// <summary>Copies what has been drawn so far into a half-size picture and blurs it there, for frosted surfaces.</summary>
    private void GrabBehind(FrameBuffer buffer, float size)
    {
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.ScissorTest);
        // The full-screen triangle winds counter-clockwise while clockwise counts as front, so
        // culling back faces would drop it.
        Gl.Disable(Gl.CullFaceMode);
        var (wide, narrow) = (_blurWide!, _blurNarrow!);
        _copy.Use();
        _copy.Set(_copy.Place("uBrightness"), 0);
        FullScreen(_copy, buffer.Color, wide);
        // Turns logical units into pixels of the half-size picture, then takes a quarter as the
        // step. Size 16 on a buffer twice the logical width gives 16 * 2 / 2 / 4 = 4; a negative
        // size counts as 0.
        float reach = MathF.Max(size, 0) * buffer.Width / Screen.Width / 2 / 4;
        for (int pass = 0; pass < 2; pass++)
        {
            _blur.Use();
            // Each pass blurs sideways into one picture and then downwards into the other, since a
            // picture cannot be read while it is drawn into. The second pass uses half the step.
            _blur.Set(_blur.Place("uStep"), new Vector2(reach / wide.Width, 0));
            FullScreen(_blur, wide.Color, narrow);
            _blur.Set(_blur.Place("uStep"), new Vector2(0, reach / wide.Height));
            FullScreen(_blur, narrow.Color, wide);
            reach *= 0.5f;
        }

        // The passes end in the wide picture, but the surfaces and captures read the narrow one.
        FullScreen(_copy, wide.Color, narrow);
        buffer.Bind();
    }

    /// <summary>Blurs the main camera's picture into each capture that waits for one.</summary>
    private void TakeCaptures()
    {
        foreach (var capture in ScreenCapture.TakeWaiting(_captures))
        {
            GrabBehind(_current, capture.Blur);
            _copy.Use();
            // Still a plain copy, because GrabBehind has set uBrightness to 0.
            FullScreen(_copy, _blurNarrow!.Color, _textures.TargetFor(capture.Picture));
        }

        _current.Bind();
        _state = default;
    }

    /// <summary>Runs the passes of the camera's screen effects over the canvas, in order.</summary>
    private void RunScreenEffects(Camera camera)
    {
        // Passed from one pass to the next, across effects, so smoothing knows whether a
        // brightness pass came directly before it.
        bool brightnessInAlpha = false;
        var components = camera.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ScreenEffect { Enabled: true } effect)
            {
                foreach (var pass in effect.Passes)
                {
                    brightnessInAlpha = RunPass(pass, brightnessInAlpha);
                }
            }
        }
    }

    /// <summary>
    /// One pass over the canvas, into the spare canvas, which then takes its place. Says whether the picture's alpha
    /// now holds its brightness. A pass of an effect that is not known here leaves the picture as it is.
    /// </summary>
    private bool RunPass(Material pass, bool brightnessInAlpha)
    {
        var program = pass.Effect switch
        {
            "FxaaLuminance" => _copy,
            "Fxaa" => _smooth,
            _ => null,
        };
        if (program is null)
        {
            return brightnessInAlpha;
        }

        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.ScissorTest);
        Gl.Disable(Gl.CullFaceMode);
        // Draws into whichever of the two pictures is not being read.
        var target = _current == _canvas ? _spare! : _canvas!;
        program.Use();
        if (program == _copy)
        {
            // Stays in the program after this pass, so every plain copy sets it back to 0 first.
            program.Set(program.Place("uBrightness"), 1);
        }
        else
        {
            var values = pass.Floats;
            program.Set(program.Place("uTexel"), new Vector2(1f / _current.Width, 1f / _current.Height));
            program.Set(program.Place("uContrast"), values.GetValueOrDefault("_ContrastThreshold", 0.0312f));
            program.Set(program.Place("uRelative"), values.GetValueOrDefault("_RelativeThreshold", 0.063f));
            program.Set(program.Place("uSubpixel"), values.GetValueOrDefault("_SubpixelBlending", 1));
            program.Set(program.Place("uLowQuality"), values.GetValueOrDefault("LOW_QUALITY") > 0 ? 1 : 0);
            program.Set(program.Place("uGamma"), values.GetValueOrDefault("GAMMA_BLENDING") > 0 ? 1 : 0);

            // The picture's own alpha holds no brightness until the brightness pass has put it there, so it is worked out instead.
            bool green = values.GetValueOrDefault("LUMINANCE_GREEN") > 0;
            // 1 takes green as the brightness, 0 reads it from alpha, and 2 works it out from the
            // colour. Green wins even when alpha is filled.
            program.Set(program.Place("uLumaSource"), green ? 1 : brightnessInAlpha ? 0 : 2);
        }

        FullScreen(program, _current.Color, target);
        _current = target;
        // The pass switched blending, depth and culling off without going through Apply.
        _state = default;
        // Smoothing gives false, so a second smoothing pass does not rely on alpha.
        return program == _copy;
    }

    /// <summary>
    /// Callers turn off blending, depth test, scissor and culling first; this sets only target,
    /// program, picture and triangle.
    /// </summary>
    private void FullScreen(ShaderProgram program, uint source, FrameBuffer target)
    {
        target.Bind();
        program.Use();

        program.SetTexture(program.Place("uPicture"), 0, source);
        Rlgl.EnableVertexArray(_triangle);
        Rlgl.DrawVertexArray(0, 3);
        _draws++;
    }

    private void Present(int windowWidth, int windowHeight, (int X, int Y) offset)
    {
        Rlgl.DisableFramebuffer();
        Gl.Disable(Gl.ScissorTest);
        Gl.Viewport(0, 0, windowWidth, windowHeight);
        // The clear covers the whole window, which paints the bars; the viewport below then
        // confines the picture to its place, pixel for pixel.
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFaceMode);
        Gl.Viewport(offset.X, offset.Y, _current.Width, _current.Height);
        _copy.Use();
        _copy.Set(_copy.Place("uBrightness"), 0);
        _copy.SetTexture(_copy.Place("uPicture"), 0, _current.Color);
        Rlgl.EnableVertexArray(_triangle);
        Rlgl.DrawVertexArray(0, 3);
        // Leaves no vertex array bound and slot 0 active, so the window library's later drawing
        // does not write into this triangle's array.
        Rlgl.DisableVertexArray();
        Rlgl.ActiveTextureSlot(0);
    }

    private void ForgetUnused()
    {
        if (_frame % 120 != 0)
        {
            return;
        }

        _stale.Clear();
        foreach (var (mesh, gpu) in _meshes)
        {
            // Strictly older: at frame 720, a mesh last drawn in frame 119 goes and one from frame
            // 120 stays.
            if (gpu.LastUsed < _frame - ForgetAfter)
            {
                _stale.Add(mesh);
            }
        }

        foreach (var mesh in _stale)
        {
            _meshes[mesh].Dispose();
            _meshes.Remove(mesh);
        }

        _textures.Forget(_frame - ForgetAfter);
    }

    /// <summary>
    /// The settings Apply compares field by field. Set tells a real state from the default value,
    /// whose other fields would look like valid settings.
    /// </summary>
    private readonly record struct GlState(BlendMode Blend, bool DepthTest, bool Cull, bool Mirrored, Rect? Clip, bool Set);
}
