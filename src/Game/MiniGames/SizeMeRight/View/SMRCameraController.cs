namespace Bedside.Game;

/// <summary>Opens wide on the growing room and, once the game starts, glides in to the machine.</summary>
public sealed class SMRCameraController : BoothCamera;
