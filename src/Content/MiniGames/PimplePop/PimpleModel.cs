using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The pimple template: a swollen bump of skin, tinted by the patient's own tone, with a head on top that reddens as it
/// is squeezed, and a little burst for the pop. It stands out along +z from the skin.
/// </summary>
public static class PimpleModel
{
    public static PimplePopPimple Build()
    {
        var body = Ellipsoid(new(0.016f, 0.016f, 0.009f), new Material { Color = Color.White, Gloss = 0.45f }).Named("Body");
        var face = Sphere(0.0072f, new Material { Color = Palette.Cream, Gloss = 0.9f }).At(0, 0, 0.0075f).Named("Head");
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
            PimpleBodyColor = Color.Hex(0xFFB8B0),
        });
    }
}
