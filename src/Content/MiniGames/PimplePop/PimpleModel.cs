using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The pimple template: a swollen bump of skin, tinted by the patient's own tone, with a head on top that reddens as it
/// is squeezed, and a little burst for the pop. It stands out along +z from the skin.
/// </summary>
public static class PimpleModel
{
    /// <summary>Sculpted rather than built of facets, because the camera comes close enough to count them.</summary>
    private static readonly Mesh Bump = Sculpture.Of(0.0012f, 900, (Field.Blend(0.004f,
        Field.Ellipsoid(Vector3.Zero, new(0.015f, 0.015f, 0.009f)),
        Field.Ellipsoid(new(0, 0, -0.002f), new(0.025f, 0.025f, 0.0035f))), Color.White));

    /// <summary>A full, pale head: on the darkest skin it is what tells a pimple from a mole.</summary>
    private static readonly Mesh Head = Sculpture.Of(0.0008f, 500, (Field.Ellipsoid(Vector3.Zero, new(0.0085f, 0.0085f, 0.0068f)), Color.White));

    public static PimplePopPimple Build()
    {
        var body = Model("Body", Bump, new Material { Color = Color.White, Gloss = 0.45f });
        var face = Model("Head", Head, new Material { Color = Palette.Cream, Gloss = 0.9f }).At(0, 0, 0.0068f);
        var pop = new SceneObject("Pop").At(0, 0, 0.008f).With(new Particles
        {
            PlaysOnEnable = false,
            Loops = false,
            Duration = 0.15f,
            Rate = 0,
            Bursts = [(0, 14)],
            MaxParticles = 20,
            Lifetime = new(0.25f, 0.45f),
            Speed = new(0.08f, 0.2f),
            Size = new(0.004f, 0.008f),
            Colors = [Palette.Cream, Color.White, Palette.Yellow.Lighter(0.6f)],
            Direction = Vector3.UnitZ,
            SpreadAngle = 55,
            Gravity = new(0, -0.3f, 0),
            SizeOverLife = life => 1 - life,
        });
        var root = new SceneObject("Pimple").Holding(body, face, pop).Hidden();
        return root.Add(new PimplePopPimple
        {
            PimpleBody = body,
            PimpleFace = face,
            PimpleBodyRenderer = body.GetInChildren<Renderer>(includeInactive: true)!,
            PimpleFaceRenderer = face.GetInChildren<Renderer>(includeInactive: true)!,
            PopParticle = pop.Require<Particles>(),
            PimpleFaceInitialColor = Palette.Cream.Lighter(0.3f),
            PimpleFaceFinalColor = Palette.Red,
            // The body takes the skin's tone times this, so red is lifted a little past one and green held down: the rim reads
            // as inflamed, pink on the palest skin and a deep red on the darkest, never as a brown mole.
            PimpleBodyColor = new Color(1.45f, 0.66f, 0.8f),
        });
    }
}
