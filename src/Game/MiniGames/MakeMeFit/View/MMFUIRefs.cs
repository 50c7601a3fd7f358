namespace Bedside.Game;

/// <summary>The slimming screen: a badge per patient, the praise after each one and the first-play hold hint.</summary>
public sealed class MMFUIRefs : BoothUIRefs;
