namespace Bedside.Engine;

/// <summary>Shows a texture as it is, such as what a camera has drawn into a render target.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture { get; set; }

    private protected override void Describe(DrawList list, float density)
    {
        if (Texture is not null)
        {
            AddQuad(list, this.Rect.Local, Texture, Color);
        }
    }
}
