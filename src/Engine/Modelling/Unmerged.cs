namespace Bedside.Engine;

/// <summary>Marks an object that moves or hides by itself, so that <see cref="Merger"/> leaves it and all below it alone.</summary>
public sealed class Unmerged : Component;
