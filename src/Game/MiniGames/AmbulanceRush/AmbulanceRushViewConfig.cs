namespace Bedside.Game;

/// <summary>The run's own look settings. It holds nothing yet: the scene carries the run's looks.</summary>
public sealed class AmbulanceRushViewConfig : Asset;
