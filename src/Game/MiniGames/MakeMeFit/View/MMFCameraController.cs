namespace Bedside.Game;

/// <summary>Opens wide on the gym and, once the game starts, glides in to the booth.</summary>
public sealed class MMFCameraController : BoothCamera;
