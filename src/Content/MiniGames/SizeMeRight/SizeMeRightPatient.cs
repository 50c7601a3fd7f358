using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// A patient of the growing line: a dressed person; over it a second one in glowing see-through lying right on it, that
/// shows while the machine works; sparkles rising round it; and, hidden until it is grown too far, a third copy that
/// bursts out of the machine as a floppy rag doll of the same look, with a handful of toy springs, and tumbles to the
/// floor in a puff of smoke and stars.
/// </summary>
public static class SizeMeRightPatient
{
    public static SMRPatientBehaviourController Build()
    {
        var (person, glow, shell, body) = BoothStage.PersonUnderGlow();
        var crown = new CapsuleCollider { IsTrigger = true, Radius = 0.2f, Height = SMRPatientBehaviourController.HeightAtUnitScale, Center = new(0, SMRPatientBehaviourController.HeightAtUnitScale / 2, 0) };
        body.With(crown);
        var ragdoll = Ragdoll(out var parts, out var springs, out var boyWhole, out var girlWhole);
        var sparkles = BoothStage.Fireflies();
        var puff = Group("Burst").With(Smoke()).At(0, 0.9f, 0);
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
            RigidBodyBoyBody = boyWhole,
            RigidBodyGirlBody = girlWhole,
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
            RagdollSprings = springs,
        });
    }

    /// <summary>
    /// The copy that bursts: the patient's own look on a doll's frame. Its hips, chest, head, upper and lower arms and
    /// legs are bodies pinned together where the bones meet, each loose enough to flop and no looser than a rag doll
    /// bends, so that the dressed body, which follows its bones, tumbles to the floor in one piece. What it wore as a
    /// whole is put away at the burst, and a handful of toy springs pop out of it.
    /// </summary>
    private static CharacterLoader Ragdoll(out SceneObject[] parts, out SceneObject[] springs, out SceneObject boyWhole, out SceneObject girlWhole)
    {
        var root = new SceneObject("Ragdoll");
        var loader = CharacterTemplate.Furnish(root, new CharacterLoader(), (Bodies.Boy, Bodies.BoySlots), (Bodies.Girl, Bodies.GirlSlots), out var bones);
        SceneObject Bone(string name) => Array.Find(bones, bone => bone.Name == name)!;

        var hips = Limb(Bone(Skeleton.Hips), new SphereCollider { Radius = 0.16f, Center = new(0, 0.06f, 0) }, mass: 3);
        var chest = Limb(Bone(Skeleton.Chest), new CapsuleCollider { Radius = 0.17f, Height = 0.36f, Center = new(0, 0.02f, 0) }, mass: 3);
        var head = Limb(Bone(Skeleton.Head), new SphereCollider { Radius = 0.25f, Center = new(0, 0.21f, 0) }, mass: 2);
        Pin(chest, hips, Vector3.Up, swing: 35, twist: 25);
        Pin(head, chest, Vector3.Up, swing: 45, twist: 50);
        List<SceneObject> flopping = [hips, chest, head];
        foreach (var side in Side.Both)
        {
            var down = Skeleton.ArmDown(side);
            var upperArm = Limb(Bone(Skeleton.UpperArm(side)), Along(down, 0.2f, 0.065f), mass: 0.5f);
            var forearm = Limb(Bone(Skeleton.Forearm(side)), Along(down, 0.27f, 0.055f), mass: 0.4f);
            var thigh = Limb(Bone(Skeleton.Thigh(side)), Along(Skeleton.Knee(side) - Skeleton.HipJoint(side), 0.34f, 0.09f), mass: 1);
            var shin = Limb(Bone(Skeleton.Shin(side)), Along(Skeleton.Ankle(side) - Skeleton.Knee(side), 0.38f, 0.075f), mass: 0.7f);
            Pin(upperArm, chest, down, swing: 85, twist: 60);
            Pin(forearm, upperArm, down, swing: 75, twist: 30);
            Pin(thigh, hips, Vector3.Down, swing: 60, twist: 30);
            Pin(shin, thigh, Vector3.Down, swing: 70, twist: 20);
            flopping.AddRange([upperArm, forearm, thigh, shin]);
        }

        springs =
        [
            Spring(Palette.Steel).At(0, 1.0f, 0.1f),
            Spring(Palette.Yellow).At(-0.12f, 0.85f, 0.05f),
            Spring(Palette.Mint).At(0.12f, 0.9f, 0.05f),
        ];
        foreach (var spring in springs)
        {
            root.Holding(Loose(spring, new SphereCollider { Radius = 0.07f }, mass: 0.4f));
        }

        // While the copy is whole it would stand as one figure; at the burst that goes and only the doll's frame is left.
        boyWhole = Whole("Boy in one piece", 0.26f);
        girlWhole = Whole("Girl in one piece", 0.25f);
        root.Holding(boyWhole, girlWhole, Group("Stars").With(Stars()).At(0, 1.1f, 0));
        parts = [.. flopping, .. springs];
        root.Active = false;
        return loader;
    }

    private static SceneObject Limb(SceneObject bone, Collider shape, float mass) => bone.With(shape).With(Floppy(mass));

    /// <summary>A capsule from the bone's joint along the limb, on a piece of its own turned to lie along it.</summary>
    private static SceneObject Along(Vector3 direction, float length, float radius)
    {
        var along = direction.Normalized;
        var piece = new SceneObject("Limb shape") { LocalPosition = along * length / 2, LocalRotation = Quaternion.FromTo(Vector3.Up, along) };
        return piece.With(new CapsuleCollider { Radius = radius, Height = length + radius });
    }

    private static SceneObject Limb(SceneObject bone, SceneObject shape, float mass) => bone.Holding(shape).With(Floppy(mass));

    /// <summary>A doll's part: it hardly bounces, grips the floor and soon stops spinning, but may whirl while it flies.</summary>
    private static Body Floppy(float mass) => new() { Mass = mass, Bounciness = 0.3f, Friction = 0.8f, Drag = 0.2f, AngularDrag = 0.8f, MaxAngularSpeed = 14 };

    /// <summary>Pins a limb at its own joint to the part it grows from.</summary>
    private static void Pin(SceneObject limb, SceneObject to, Vector3 along, float swing, float twist) =>
        limb.Add(new Joint { ConnectedBody = to.Require<Body>(), Axis = along, SwingLimit = swing, TwistLimit = twist });

    private static SceneObject Whole(string name, float radius) => Group(name).With(new CapsuleCollider
    {
        Radius = radius,
        Height = SMRPatientBehaviourController.HeightAtUnitScale,
        Center = new(0, SMRPatientBehaviourController.HeightAtUnitScale / 2, 0),
    });


    private static SceneObject Loose(SceneObject part, Collider shape, float mass) =>
        part.With(shape).With(new Body { Mass = mass, Bounciness = 0.45f, Friction = 0.7f, Drag = 0.1f, AngularDrag = 0.4f });

    /// <summary>A coiled toy spring, as pops out of a jack-in-the-box.</summary>
    private static SceneObject Spring(Color color) => Group("Spring",
        Tube(0.012f, Paint.Glossy(color), [.. Enumerable.Range(0, 33).Select(i => new Vector3(0.05f * Maths.Cos(i * 45), -0.08f + i * 0.005f, 0.05f * Maths.Sin(i * 45)))]));

    /// <summary>A cartoon pop: a quick ring of white smoke that swells and fades, thin enough to leave the flying doll in sight.</summary>
    private static Particles Smoke() => new()
    {
        PlaysOnEnable = false,
        Loops = false,
        Duration = 0.15f,
        Rate = 0,
        Bursts = [(0, 20)],
        MaxParticles = 40,
        Lifetime = new(0.45f, 0.75f),
        Speed = new(0.9f, 2.2f),
        Size = new(0.3f, 0.55f),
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
        // It adds light, so that the person shines brighter as it grows instead of being veiled in a faint film.
        Color = Palette.Teal.Lighter(0.2f).WithAlpha(0.5f),
        Blend = BlendMode.Additive,
        Unlit = true,
        Emission = Palette.Teal.WithAlpha(1),

        // It lies on the very surface of the person, where it would flicker in and out of it; drawn over, it covers
        // the person evenly.
        IgnoresDepth = true,
    };
}
