namespace Bedside.Engine;

/// <summary>How each particle is shaped.</summary>
public enum ParticleLook
{
    /// <summary>A square that always faces the camera, turned by its spin: bubbles, puffs, sparkles.</summary>
    Billboard,

    /// <summary>A square that tumbles in space by its spin: confetti, flakes.</summary>
    Flake,

    /// <summary>Drawn out along its flight, the longer the faster: sparks, splashes.</summary>
    Streak,
}
