namespace Bedside.Game;

/// <summary>The run's own tuning. It holds nothing yet: the run's numbers are its constants and its level rows.</summary>
public sealed class AmbulanceRushGameConfig : Asset;
