namespace Bedside.Game;

/// <summary>A named group of chains that is switched on and off together.</summary>
[Copied]
public sealed class CTB_RigLayer
{
    public string Name = "";
    public bool Active = true;
}
