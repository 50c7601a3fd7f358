namespace Bedside.Content;

/// <summary>The hospital's particles: confetti for a room that opens or a prop that grows, and the breath of a working machine.</summary>
public static class Effects
{
    /// <summary>One burst of coloured paper that rises, tumbles and falls; it waits to be played.</summary>
    public static Particles Confetti() => new()
    {
        PlaysOnEnable = false,
        Loops = false,
        Duration = 0.2f,
        Rate = 0,
        Bursts = [(0, 90)],
        MaxParticles = 120,
        Lifetime = new(1.2f, 1.8f),
        Speed = new(4, 7),
        Size = new(0.09f, 0.16f),
        Spin = new(-400, 400),
        StartAngle = new(0, 360),
        Colors = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Sky, Palette.Pink, Palette.Purple],
        SpreadAngle = 40,
        Gravity = new(0, -9, 0),
        Drag = 1.5f,
        Texture = null,
    };

    /// <summary>A soft, glowing stream that a machine gives off while it works; it starts when the machine does.</summary>
    public static Particles Sparkles(Color color) => new()
    {
        PlaysOnEnable = false,
        Rate = 14,
        MaxParticles = 60,
        Lifetime = new(0.8f, 1.4f),
        Speed = new(0.6f, 1.2f),
        Size = new(0.08f, 0.16f),
        Colors = [color, Palette.White],
        SpreadAngle = 20,
        Radius = 0.3f,
        SizeOverLife = life => 1 - life,
    };
}
