namespace Bedside.Content;

/// <summary>One prop of an upgrade room: what grows in when its level is bought, and the cash icon that floats off it.</summary>
public sealed record UpgradePropParts(SceneObject Root, SceneObject ObjectsContainer, SceneObject[] UpgradeableObjects, SceneObject GenerateCashPoint, SceneObject CashIcon);
