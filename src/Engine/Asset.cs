namespace Bedside.Engine;

/// <summary>Data that objects share. Copying a template never copies its assets.</summary>
public abstract class Asset
{
    public string Name { get; init; } = "";

    public override string ToString() => Name;
}
