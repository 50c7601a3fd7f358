namespace Bedside.Game;

/// <summary>The bone-setting patient's switch between its normal and its x-ray look.</summary>
public sealed class CTB_CharacterSkeletonController : SkeletonViewController;
