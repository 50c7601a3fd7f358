namespace Bedside.Content;

/// <summary>A burst of paper flakes in the palette's party colours, which flutter down when a room opens or a prop arrives.</summary>
public static class Confetti
{
    public static Particles On(SceneObject place) => place.Add(new Particles
    {
        PlaysOnEnable = false,
        Loops = false,
        Duration = 0.3f,
        Rate = 0,
        Bursts = [(0, 90)],
        MaxParticles = 120,
        Lifetime = new(1.2f, 2.0f),
        Speed = new(3.5f, 6.5f),
        Size = new(0.12f, 0.2f),
        Spin = new(-540, 540),
        SpreadAngle = 50,
        Gravity = new(0, -6, 0),
        Drag = 1.6f,
        Look = ParticleLook.Flake,
        Texture = null,
        Colors = [Palette.Yellow, Palette.Pink, Palette.Sky, Palette.Lime, Palette.Orange, Palette.Purple],
    });
}
