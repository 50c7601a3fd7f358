namespace Bedside.Game;

/// <summary>A visitor of the delivery lobby walked by a navigation agent.</summary>
public sealed class DeliveryGameAgentController : LobbyAgent;
