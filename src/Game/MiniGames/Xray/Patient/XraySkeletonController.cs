namespace Bedside.Game;

/// <summary>The x-ray figure's switch to its see-through skin over the skeleton; it keeps that look.</summary>
public sealed class XraySkeletonController : SkeletonViewController;
