using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// A patient of the growing line: a dressed person; over it a second one in glowing see-through, a touch wider, that
/// shows while the machine works; sparkles rising round it; and, hidden until it is grown too far, a third copy that
/// bursts apart: its head with hair and hat, its shoes and a handful of toy springs fly up and tumble to the floor in
/// a puff of smoke and stars.
/// </summary>
public static class SizeMeRightPatient
{
    private static readonly Vector3 GlowShell = new(1.06f, 1.015f, 1.06f);

    public static SMRPatientBehaviourController Build()
    {
        var person = CharacterTemplate.Build();
        var glow = CharacterTemplate.Build();
        var shell = Group("Highlight", glow.Owner);
        shell.LocalScale = GlowShell;
        var crown = new CapsuleCollider { IsTrigger = true, Radius = 0.2f, Height = SMRPatientBehaviourController.HeightAtUnitScale, Center = new(0, SMRPatientBehaviourController.HeightAtUnitScale / 2, 0) };
        var body = Group("Character transform", person.Owner, shell).With(crown);
        var ragdoll = Ragdoll(out var parts);
        var sparkles = Group("Fireflies").With(BoothStage.Fireflies()).At(0, 0.2f, 0);
        var puff = Group("Burst").With(Smoke()).At(0, 1.2f, 0);
        var walker = Group("Patient transform", body, ragdoll.Owner, sparkles, puff);
        var root = new SceneObject("SizeMeRight patient").Holding(walker);

        // The glow covers the whole person, face and hair too; its bodies take it when the patient reaches the machine.
        var shine = Glow;
        foreach (var piece in glow.Head.Concat(glow.BoyHair).Concat(glow.GirlHair).Concat(glow.Accessories))
        {
            piece.Materials = [shine];
        }

        return root.Add(new SMRPatientBehaviourController
        {
            Character = person,
            RigidBodyCharacter = ragdoll,
            HighlightCharacter = glow,
            RigidBodyBoyBody = ragdoll.BoyBodyObj,
            RigidBodyGirlBody = ragdoll.GirlBodyObj,
            HighlightCharacterContainer = shell,
            PatientTransform = walker,
            CharacterTransform = body,
            PatientAnimator = person.Owner.Require<CharacterRefs>().CharacterAnimator,
            HighlightAnimator = glow.Owner.Require<CharacterRefs>().CharacterAnimator,
            ExplosionParticle = puff.Require<Particles>(),
            Fireflies = sparkles,
            BoyBody = glow.BoyBodyRenderer,
            GirlBody = glow.GirlBodyRenderer,
            HighlightMaterial = shine,
            RagdollParts = parts,
        });
    }

    /// <summary>
    /// The copy that bursts. Its bodies are hidden at the burst, so what flies is what rides on it: the head with its
    /// hair and hat, and the loose pieces that a toy is made of.
    /// </summary>
    private static CharacterLoader Ragdoll(out SceneObject[] parts)
    {
        var root = new SceneObject("Ragdoll");
        var loader = CharacterTemplate.Furnish(root, new CharacterLoader(), (Bodies.Boy, Bodies.BoySlots), (Bodies.Girl, Bodies.GirlSlots), out var bones);
        var head = Array.Find(bones, bone => bone.Name == Skeleton.Head)!;
        Loose(head, new SphereCollider { Radius = 0.24f, Center = new(0, 0.22f, 0) }, mass: 2);
        var pieces = new[]
        {
            Shoe().At(-0.1f, 0.05f, 0.03f),
            Shoe().At(0.1f, 0.05f, 0.03f),
            Spring(Palette.Steel).At(0, 1.0f, 0.1f),
            Spring(Palette.Yellow).At(-0.12f, 0.85f, 0.05f),
            Spring(Palette.Mint).At(0.12f, 0.9f, 0.05f),
        };
        foreach (var piece in pieces)
        {
            root.Holding(Loose(piece, new SphereCollider { Radius = 0.07f }, mass: 0.4f));
        }

        root.Holding(Group("Stars").With(Stars()).At(0, 1.1f, 0));
        parts = [head, .. pieces];
        root.Active = false;
        return loader;
    }

    private static SceneObject Loose(SceneObject part, Collider shape, float mass) =>
        part.With(shape).With(new Body { Mass = mass, Bounciness = 0.45f, Friction = 0.7f, Drag = 0.1f, AngularDrag = 0.4f });

    private static SceneObject Shoe() => Group("Shoe",
        RoundedBox(new(0.11f, 0.08f, 0.22f), Paint.Glossy(Palette.Coral), 0.04f),
        RoundedBox(new(0.12f, 0.025f, 0.23f), Paint.Glossy(Palette.White), 0.01f).At(0, -0.045f, 0));

    /// <summary>A coiled toy spring, as pops out of a jack-in-the-box.</summary>
    private static SceneObject Spring(Color color) => Group("Spring",
        Tube(0.012f, Paint.Glossy(color), [.. Enumerable.Range(0, 33).Select(i => new Vector3(0.05f * Maths.Cos(i * 45), -0.08f + i * 0.005f, 0.05f * Maths.Sin(i * 45)))]));

    /// <summary>A cartoon pop: a ball of white smoke that swells and fades.</summary>
    private static Particles Smoke() => new()
    {
        PlaysOnEnable = false,
        Loops = false,
        Duration = 0.15f,
        Rate = 0,
        Bursts = [(0, 26)],
        MaxParticles = 40,
        Lifetime = new(0.7f, 1.1f),
        Speed = new(0.6f, 1.8f),
        Size = new(0.5f, 0.9f),
        Radius = 0.35f,
        Colors = [Palette.White, Palette.Cloud, Palette.Lilac.Lighter(0.5f)],
        SpreadAngle = 180,
        Gravity = new(0, 0.6f, 0),
        Drag = 2.5f,
        Spin = new(-90, 90),
        SizeOverLife = life => 0.6f + 0.8f * life - 0.9f * life * life,
    };

    /// <summary>Stars thrown out of the pop, as the burst copy appears.</summary>
    private static Particles Stars() => new()
    {
        PlaysOnEnable = true,
        Loops = false,
        Duration = 0.15f,
        Rate = 0,
        Bursts = [(0, 30)],
        MaxParticles = 40,
        Lifetime = new(0.6f, 1.0f),
        Speed = new(3, 5),
        Size = new(0.08f, 0.16f),
        Radius = 0.2f,
        Colors = [Palette.Yellow, Palette.Pink, Palette.Mint],
        SpreadAngle = 180,
        Gravity = new(0, -4, 0),
        Look = ParticleLook.Streak,
        SizeOverLife = life => 1 - life,
    };

    private static Material Glow => new()
    {
        Name = "Growing glow",
        Color = Palette.Mint.Lighter(0.4f).WithAlpha(0.24f),
        Blend = BlendMode.Alpha,
        Unlit = true,
        Emission = Palette.Mint.WithAlpha(1),
    };
}
