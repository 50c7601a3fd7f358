namespace Bedside.Game;

/// <summary>One row of an upgrade track: its factor in the earnings, and what it costs to move on from it.</summary>
public class BaseUpgradeDataModel
{
    public int Level;
    public double Cost;
    public float Value;
}
