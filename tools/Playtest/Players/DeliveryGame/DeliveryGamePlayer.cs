using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>Delivers the item as a person would: holds and drags the stick after the arrow until the stretcher is through its door.</summary>
public sealed class DeliveryGamePlayer : LobbyPlayer<DeliveryGameController, DeliveryGameRefs>
{
    public override string Game => MiniGameNames.DeliveryGame;

    protected override SceneObject ExitDoor(DeliveryGameController game) => game.MiniGameRefs.Door[game.DoorIndex].Owner;
}
