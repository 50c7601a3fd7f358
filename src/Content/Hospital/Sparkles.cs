namespace Bedside.Content;

/// <summary>Soft glints rising from a working machine; they stop while the staff stand at it.</summary>
public static class Sparkles
{
    public static Particles On(SceneObject place) => place.Get<Particles>() ?? place.Add(new Particles
    {
        PlaysOnEnable = true,
        Loops = true,
        Rate = 14,
        MaxParticles = 60,
        Lifetime = new(0.9f, 1.5f),
        Speed = new(0.5f, 1.1f),
        Size = new(0.06f, 0.12f),
        Radius = 0.25f,
        SpreadAngle = 12,
        Colors = [Palette.White, Palette.Yellow.Lighter(0.5f), Palette.Sky.Lighter(0.4f)],
        SizeOverLife = life => 1 - life,
    });
}
