namespace Bedside.Content;

/// <summary>One-off bursts of flakes: for a bone that snaps in, a patient who is glad, a level that is won.</summary>
public static class Bursts
{
    public static SceneObject Burst(string name, Color[] colors, float size) => new SceneObject(name).With(new Particles
    {
        PlaysOnEnable = false,
        Loops = false,
        Duration = 0.2f,
        Rate = 0,
        Bursts = [(0, 30)],
        MaxParticles = 60,
        Lifetime = new(0.6f, 1.0f),
        Speed = new(0.6f, 1.4f),
        Size = new(size, size * 1.6f),
        Colors = colors,
        Direction = Vector3.UnitY,
        SpreadAngle = 60,
        Gravity = new(0, -2, 0),
        Look = ParticleLook.Flake,
    });

    /// <summary>The confetti of a won level: two bursts of coloured flakes thrown up high that flutter down.</summary>
    public static Particles Confetti() => new()
    {
        PlaysOnEnable = false,
        Loops = false,
        Duration = 0.3f,
        Rate = 0,
        Bursts = [(0, 80), (0.15f, 60)],
        MaxParticles = 160,
        Lifetime = new(1.6f, 2.4f),
        Speed = new(3, 6),
        Size = new(0.07f, 0.12f),
        Radius = 0.5f,
        Colors = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Blue, Palette.Pink, Palette.Lime],
        Direction = Vector3.UnitY,
        SpreadAngle = 70,
        Gravity = new(0, -5, 0),
        Drag = 0.9f,
        Spin = new(-400, 400),
        StartAngle = new(0, 360),
        Look = ParticleLook.Flake,
        Texture = null,
    };
}
