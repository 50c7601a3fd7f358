namespace Bedside.Game;

/// <summary>The growing screen; it sets its badges up when the controller tells it how many patients come.</summary>
public sealed class SMRUIController : BoothScreen
{
    protected override BoothEventHub Hub => SizeMeRightEventManager.Hub;

    protected override string HoldText => LanguageConstants.SIZE_ME_RIGHT_HOLD;
}
