namespace Bedside.Game;

/// <summary>A visitor of the stretcher run's lobby walked by a navigation agent.</summary>
public sealed class SRAgentController : LobbyAgent;
