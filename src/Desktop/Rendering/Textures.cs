namespace Bedside.Desktop;

/// <summary>The game's textures on the graphics card, uploaded again whenever their version rises.</summary>
internal sealed unsafe class Textures : IDisposable
{
    private const int WrapS = 0x2802;
    private const int WrapT = 0x2803;
    private const int MagFilter = 0x2800;
    private const int MinFilter = 0x2801;
    private const int Linear = 0x2601;
    private const int Repeat = 0x2901;
    private const int ClampToEdge = 0x812F;

    private readonly Dictionary<Texture, (uint Id, int Version, long Used)> _uploaded = [];
    private readonly List<Texture> _stale = [];

    /// <summary>Where cameras with targets draw; a target is shown from here.</summary>
    public Dictionary<RenderTarget, FrameBuffer> Targets { get; } = [];

    public static void Smooth(uint id, bool repeats)
    {
        Rlgl.TextureParameters(id, MagFilter, Linear);
        Rlgl.TextureParameters(id, MinFilter, Linear);
        Rlgl.TextureParameters(id, WrapS, repeats ? Repeat : ClampToEdge);
        Rlgl.TextureParameters(id, WrapT, repeats ? Repeat : ClampToEdge);
    }

    public FrameBuffer TargetFor(RenderTarget target)
    {
        if (!Targets.TryGetValue(target, out var buffer))
        {
            Rlgl.ActiveTextureSlot(UploadUnit);
            Targets[target] = buffer = new FrameBuffer(target.Width, target.Height, color: true, depth: true);
            Rlgl.ActiveTextureSlot(0);
        }

        return buffer;
    }

    /// <summary>
    /// A unit that no shader samples. Uploading binds the picture on the active unit and unbinds it after, so a picture
    /// uploaded while a material is being set up, such as a mask painted this frame, would take the place of the one
    /// already bound for the draw; uploads happen here instead.
    /// </summary>
    private const int UploadUnit = 7;

    public uint Id(Texture texture, long frame)
    {
        if (texture is RenderTarget target)
        {
            return TargetFor(target).Color;
        }

        if (_uploaded.TryGetValue(texture, out var known))
        {
            if (known.Version != texture.Version)
            {
                Rlgl.ActiveTextureSlot(UploadUnit);
                fixed (Color32* pixels = texture.Pixels)
                {
                    Rlgl.UpdateTexture(known.Id, 0, 0, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
                }

                Rlgl.ActiveTextureSlot(0);
            }

            _uploaded[texture] = (known.Id, texture.Version, frame);
            return known.Id;
        }

        uint id;
        Rlgl.ActiveTextureSlot(UploadUnit);
        fixed (Color32* pixels = texture.Pixels)
        {
            id = Rlgl.LoadTexture(pixels, Math.Max(texture.Width, 1), Math.Max(texture.Height, 1), PixelFormat.UncompressedR8G8B8A8, 1);
        }

        Smooth(id, texture.Repeats);
        Rlgl.ActiveTextureSlot(0);
        _uploaded[texture] = (id, texture.Version, frame);
        return id;
    }

    /// <summary>Lets go of pictures unseen for a while, such as the rasters of a sprite that has changed size.</summary>
    public void Forget(long before)
    {
        _stale.Clear();
        foreach (var (texture, known) in _uploaded)
        {
            if (known.Used < before)
            {
                _stale.Add(texture);
            }
        }

        foreach (var texture in _stale)
        {
            Rlgl.UnloadTexture(_uploaded[texture].Id);
            _uploaded.Remove(texture);
        }
    }

    public void Dispose()
    {
        Forget(long.MaxValue);
        foreach (var buffer in Targets.Values)
        {
            buffer.Dispose();
        }
    }
}
