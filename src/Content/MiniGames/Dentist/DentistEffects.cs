/*
 * Builds the dentist's particle effects, each as a new scene object carrying its own Particles, so
 * that callers share no emitter. Nothing plays when its object is enabled; the code that holds the
 * Particles has to start it. Dust, bubbles and glitter give off a steady stream and are set at a
 * tool's tip by DentistTools, while sparks, glints and confetti do not loop. DentistScene hands
 * the sparks to the mouth and the confetti to the scene's refs.
 */
namespace Bedside.Content;

/// <summary>The little flourishes of the dentist: dust off the drill, sparks where plaque breaks, bubbles, glitter and the confetti of a clean mouth.</summary>
public static class DentistEffects
{
    /// <summary>
    /// A tool's tip lies along its +Z, so the -Z direction throws the dust back off the tooth along
    /// the tool. At 22 a second and at most 0.4 seconds of life, about nine grains are in the air
    /// at once.
    /// </summary>
    public static SceneObject Dust() => Effect("Drill dust", new Particles
    {
        PlaysOnEnable = false,
        Rate = 22,
        Lifetime = new(0.2f, 0.4f),
        Speed = new(1.5f, 3f),
        Size = new(0.05f, 0.11f),
        Colors = [Palette.White, Palette.Cream, Color.Hex(0xE9C25A)],
        Direction = -Vector3.UnitZ,
        SpreadAngle = 60,
        Gravity = new(0, -6, 0),
        SizeOverLife = life => 1 - life,
    });

    /// <summary>
    /// With a rate of zero and no burst listed, these settings ask for no particles by themselves;
    /// the number comes from whoever holds the Particles.
    /// </summary>
    public static SceneObject Sparks() => Effect("Sparks", new Particles
    {
        PlaysOnEnable = false,
        Loops = false,
        Rate = 0,
        Lifetime = new(0.2f, 0.35f),
        Speed = new(2.5f, 4.5f),
        Size = new(0.04f, 0.07f),
        Colors = [Palette.Yellow.Lighter(0.5f), Color.White],
        Direction = -Vector3.UnitZ,
        SpreadAngle = 70,
        Look = ParticleLook.Streak,
        Material = Paint.Glowing(Color.White.WithAlpha(0.99f)),
    });

    /// <summary>
    /// Gravity points upwards here, so the bubbles rise. Each is born at 0.6 of its size and grows
    /// to the whole of it: one of 0.1 goes from 0.06 to 0.1.
    /// </summary>
    public static SceneObject Bubbles() => Effect("Bubbles", new Particles
    {
        PlaysOnEnable = false,
        Rate = 18,
        Lifetime = new(0.4f, 0.8f),
        Speed = new(0.6f, 1.4f),
        Size = new(0.08f, 0.18f),
        Colors = [Palette.Ice, Color.White, Palette.Sky.Lighter(0.5f)],
        Direction = -Vector3.UnitZ,
        SpreadAngle = 50,
        Gravity = new(0, 1.2f, 0),
        SizeOverLife = life => 0.6f + 0.4f * life,
    });

    public static SceneObject Glitter() => Effect("Glitter", new Particles
    {
        PlaysOnEnable = false,
        Rate = 26,
        Lifetime = new(0.3f, 0.6f),
        Speed = new(0.8f, 2f),
        Size = new(0.06f, 0.12f),
        Colors = [Palette.Gold, Palette.Yellow.Lighter(0.6f), Color.White],
        Direction = -Vector3.UnitZ,
        SpreadAngle = 70,
        Spin = new(-400, 400),
        StartAngle = new(0, 360),
        Look = ParticleLook.Flake,
        Texture = null,
    });

    /// <summary>A four-pointed star that swells, turns and fades in a blink: the glint of a clean tooth.</summary>
    public static SceneObject Glints() => Effect("Glints", new Particles
    {
        PlaysOnEnable = false,
        Loops = false,
        Rate = 0,
        MaxParticles = 40,
        Lifetime = new(0.45f, 0.6f),
        Speed = new(0, 0),
        Size = new(1.2f, 1.6f),
        Colors = [Color.White, Palette.Yellow.Lighter(0.45f)],
        SizeOverLife = life => MathF.Sin(life * MathF.PI),
        Spin = new(90, 160),
        StartAngle = new(0, 45),
        Material = Paint.Glowing(Color.White.WithAlpha(0.99f)),
        Texture = Texture.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><path d="M32 0l5 27l27 5l-27 5l-5 27l-5-27L0 32l27-5z" fill="#fff"/></svg>""", 64, 64),
    });

    /// <summary>
    /// Both bursts must fall inside the 0.3 second duration. The first 70 live at least 1.6
    /// seconds, so they are still flying when the 50 come at 0.15; that makes 120 at once, which
    /// MaxParticles has to stay above.
    /// </summary>
    public static SceneObject Confetti() => Effect("Confetti", new Particles
    {
        PlaysOnEnable = false,
        Loops = false,
        Duration = 0.3f,
        Rate = 0,
        Bursts = [(0, 70), (0.15f, 50)],
        MaxParticles = 150,
        Lifetime = new(1.6f, 2.4f),
        Speed = new(8, 13),
        Size = new(0.18f, 0.3f),
        Radius = 1.2f,
        Colors = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Blue, Palette.Pink, Palette.Lime],
        Direction = Vector3.UnitY,
        SpreadAngle = 70,
        Gravity = new(0, -8, 0),
        Drag = 0.9f,
        Spin = new(-400, 400),
        StartAngle = new(0, 360),
        Look = ParticleLook.Flake,
        Texture = null,
    });

    private static SceneObject Effect(string name, Particles particles) => new SceneObject(name).With(particles);
}
