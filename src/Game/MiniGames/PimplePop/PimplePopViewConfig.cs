namespace Bedside.Game;

/// <summary>The tick that marks a popped pimple.</summary>
public sealed class PimplePopViewConfig : Asset
{
    public Image Tick = null!;
}
