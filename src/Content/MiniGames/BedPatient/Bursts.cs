namespace Bedside.Content;

/// <summary>A one-off burst of flakes, for a bone that snaps in or a patient who is glad.</summary>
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
}
