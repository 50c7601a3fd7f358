namespace Bedside.Game;

/// <summary>The growing game's hold.</summary>
public sealed class SMRInputController : BoothInput
{
    protected override BoothEventHub Hub => SizeMeRightEventManager.Hub;
}
