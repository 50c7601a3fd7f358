namespace Bedside.Game;

/// <summary>The scene references of upgrade room 3, with a confetti point over each prop.</summary>
public sealed class UpgradeableRoom3Refs : UpgradeableDepartmentRefs
{
    public SceneObject[] ConfettiPoints = [];
}
