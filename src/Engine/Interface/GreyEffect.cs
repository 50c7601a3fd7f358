namespace Bedside.Engine;

/// <summary>While enabled, drains the colour from the image on the same object.</summary>
public sealed class GreyEffect : Component;
