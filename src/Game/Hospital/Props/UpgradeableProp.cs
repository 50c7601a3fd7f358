namespace Bedside.Game;

/// <summary>A piece of furniture or equipment that an upgrade adds.</summary>
public sealed class UpgradeableProp : BaseUpgradeable;
