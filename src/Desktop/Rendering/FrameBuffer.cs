namespace Bedside.Desktop;

/// <summary>A picture to draw into: a colour texture, a depth texture, or both.</summary>
internal sealed unsafe class FrameBuffer : IDisposable
{
    private readonly bool _ownsDepth;

    /// <summary>Made with a colour texture, a depth texture of its own, or both; or sharing another's depth.</summary>
    public FrameBuffer(int width, int height, bool color, bool depth, uint sharedDepth = 0)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        Id = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(Id);
        if (color)
        {
            Color = Rlgl.LoadTexture(null, Width, Height, PixelFormat.UncompressedR8G8B8A8, 1);
            Textures.Smooth(Color, repeats: false);
            Rlgl.FramebufferAttach(Id, Color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        }
        else
        {
            // Depth alone: nothing to write colour to.
            Gl.DrawBuffer(Gl.None);
            Gl.ReadBuffer(Gl.None);
        }

        if (sharedDepth != 0)
        {
            Depth = sharedDepth;
        }
        else if (depth)
        {
            Depth = Rlgl.LoadTextureDepth(Width, Height, false);
            _ownsDepth = true;
        }

        if (Depth != 0)
        {
            Rlgl.FramebufferAttach(Id, Depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        }

        if (!Rlgl.FramebufferComplete(Id))
        {
            throw new InvalidOperationException($"A {Width} × {Height} picture to draw into could not be made.");
        }

        Rlgl.DisableFramebuffer();
    }

    public uint Id { get; }

    public uint Color { get; }

    public uint Depth { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Draws into it from here on, over the whole of it.</summary>
    public void Bind()
    {
        Rlgl.EnableFramebuffer(Id);
        Gl.Viewport(0, 0, Width, Height);
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(Id);
        if (Color != 0)
        {
            Rlgl.UnloadTexture(Color);
        }

        if (_ownsDepth)
        {
            Rlgl.UnloadTexture(Depth);
        }
    }
}
