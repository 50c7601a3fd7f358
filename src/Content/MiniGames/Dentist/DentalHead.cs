using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The head that the patient wears in the chair once play starts: a big skin-tinted head, sized like the ordinary one,
/// with its mouth opened wide about the teeth, lips round the opening, a nose and happy closed eyes. The jaw is a bone,
/// and the clip "OpenMouth" drops it from shut to wide open. It carries the desk patient's hair styles, hats and glasses,
/// each fitted to its own shape and hidden until the patient who wears it sits down.
/// </summary>
public static class DentalHead
{
    public const string Skull = "Skull";
    public const string Jaw = "Jaw";

    /// <summary>Where the head's middle lies from the pivot: the mouth is its lower half.</summary>
    public static readonly Vector3 Centre = new(0, 0.45f, 0.5f);

    private static readonly Vector3 Shut = new(0, 1.6f, -0.3f);

    private static readonly Field Cavity = Field.Ellipsoid(new(0, 0, -2.3f), new(3.5f, 2.55f, 3.1f));

    private static readonly Field Skin = Field.Blend(0.9f,
        Field.Ellipsoid(Centre, new(4.2f, 4.1f, 3.8f)),
        Field.Ellipsoid(new(0, -1.9f, -0.2f), new(3.5f, 2.6f, 3.4f)),
        Field.Ellipsoid(new(0, 3.25f, -2.75f), new(0.42f, 0.36f, 0.34f)));

    private static readonly Field Face = Skin.Cut(Cavity, 0.25f);

    /// <summary>A roll round the rim of the opening, which lies where the cavity meets the skin, and only there.</summary>
    private static readonly Field Lip = new(Overlap(Cavity.Bounds, Skin.Bounds).Grown(0.4f),
        point => MathF.Max(MathF.Abs(Cavity.At(point) - 0.05f), MathF.Abs(Skin.At(point) + 0.05f)) - 0.27f);

    private static readonly Field Eyes = Field.Strand((new(0.85f, 3.75f, -2.05f), 0.1f), (new(1.3f, 4.02f, -1.85f), 0.12f), (new(1.75f, 3.75f, -1.7f), 0.1f)).Mirrored();

    private static readonly Vector3 Cheek = new(2.75f, 2.55f, -1.75f);

    /// <summary>Where a pair of glasses sits: on the bridge of the nose, in front of the closed eyes.</summary>
    private static readonly Vector3 Spectacles = new(0, 3.8f, -2.3f);
    private static readonly Vector3 Lens = new(1.3f, 0, 0);

    /// <summary>
    /// The forehead slopes back this far at the eyes, so the frames lean with it and never stand off the face as the
    /// view turns.
    /// </summary>
    private const float SpectaclesTilt = 28;

    private static Field Tilted(Field part) => part.Moved(Spectacles).Turned(new(SpectaclesTilt, 0, 0), Spectacles);

    private static Field Rims(float radius) => Tilted(Field.Blend(0.04f,
        Field.Ring(Lens, radius, 0.055f).Turned(new(90, 0, 0), Lens).Mirrored(),
        Field.Limb(new(-0.75f, 0.08f, -0.05f), 0.05f, new(0.75f, 0.08f, -0.05f), 0.05f),
        // The arms run back into the temples, where the head curves away, so they never stand out past its sides.
        Field.Limb(Lens + new Vector3(radius + 0.04f, 0.05f, 0), 0.05f, Lens + new Vector3(radius + 0.3f, 0.1f, 1.4f), 0.05f).Mirrored()));

    private static Field Lenses(float radius) => Tilted(Field.Ellipsoid(Lens, new(radius, radius * 0.92f, 0.07f)).Mirrored());

    /// <summary>The main round of the skull, which the hair is laid over.</summary>
    private static readonly Vector3 SkullRadii = new(4.2f, 4.1f, 3.8f);

    /// <summary>
    /// At the front the hair is drawn up this far towards the crown, so that a fringe that came down to a person's brow
    /// stops above these eyes, which sit high over the wide mouth. The back and the sides keep their length.
    /// </summary>
    private const float HairlineDrawnUp = 0.33f;

    /// <summary>
    /// One of the desk patient's hair styles, or a hat, laid over this head: each point keeps its direction from the middle of the
    /// person's head, but for the hairline drawn up at the front, and its height over the scalp in proportion, so that the
    /// hair lies on this skin wherever the view turns, with no gap under it and no skin through it.
    /// </summary>
    public static MeshData FitHair(MeshData worn) => worn.Warped(point =>
    {
        var across = (point - Skeleton.HeadCentre) / Skeleton.HeadRadii;
        float reach = MathF.Max(across.Length(), 1e-4f);
        // The person faces +z and this head -z: turned half round.
        var direction = new Vector3(-across.X, across.Y, -across.Z) / reach;
        float front = Maths.SmoothStep(0, 0.6f, -direction.Z);
        float rise = MathF.Asin(Math.Clamp(direction.Y, -1, 1));
        float drawnUp = MathF.PI / 2 - (MathF.PI / 2 - rise) * float.Lerp(1, HairlineDrawnUp, front);
        var flat = new Vector2(direction.X, direction.Z);
        flat = flat.Length() > 1e-4f ? Vector2.Normalize(flat) * MathF.Cos(drawnUp) : Vector2.Zero;
        var onSkull = Centre + new Vector3(flat.X, MathF.Sin(drawnUp), flat.Y) * SkullRadii;
        for (int step = 0; step < 2; step++)
        {
            onSkull -= Skin.Normal(onSkull, 0.01f) * Skin.At(onSkull);
        }

        float scale = (SkullRadii.X + SkullRadii.Y + SkullRadii.Z) / 3;
        return onSkull + Skin.Normal(onSkull, 0.01f) * ((reach - 1) * scale);
    });

    /// <summary>Every hair style a boy or a girl may wear at the desk, fitted to this head, in the wardrobe's order.</summary>
    public static readonly (string Name, Mesh Mesh)[] BoyHair = Fitted("Boy", Hairstyles.Boy);
    public static readonly (string Name, Mesh Mesh)[] GirlHair = Fitted("Girl", Hairstyles.Girl);

    private static (string Name, Mesh Mesh)[] Fitted(string whose, (string Name, Mesh Mesh)[] styles) =>
        [.. styles.Select(style => ($"{whose}'s {style.Name} hair", new Mesh(() => FitHair(style.Mesh.Data))))];

    /// <summary>The glasses the desk patient may wear, fitted to this head, by the name that the wardrobe gives them.</summary>
    public static readonly (string Name, Mesh Mesh)[] Glasses =
    [
        ("Round glasses", Sculpture.Of(0.025f, 6000, (Rims(0.52f), Palette.Charcoal))),
        ("Sunglasses", Sculpture.Of(0.025f, 7000, (Rims(0.55f), Palette.Ink), (Lenses(0.53f), Palette.Ink.Lighter(0.15f)))),
    ];

    /// <summary>The hats, bows and headphones, fitted the same way; the glasses have their own fitting.</summary>
    public static readonly (string Name, Mesh Mesh)[] Headwear =
        [.. Accessories.All.Where(worn => worn.Bone == Skeleton.Head && worn.Mesh is not null && Glasses.All(glasses => glasses.Name != worn.Name))
            .Select(worn => (worn.Name, new Mesh(() => FitHair(worn.Mesh!.Data))))];

    private static readonly Lazy<MeshData> Sculpted = new(() =>
    {
        var whole = Field.Blend(0, Face, Lip);

        // The three pieces are carved side by side: the head is the first thing a new player waits for behind a fade.
        var skinCarved = Task.Run(() => Sculpture.Carve(Face, 0.1f, 6000).Tinted(Blush).Shaded(whole, 0.4f));
        // A fifth of the roll's thickness is fine enough for a smooth rim; finer only gives the thinning more to undo.
        var lipsCarved = Task.Run(() => Sculpture.Carve(Lip, 0.05f, 9000).Shaded(whole, 0.25f));
        var eyes = Sculpture.Carve(Eyes, 0.035f, 700).Tinted(Palette.Ink);
        var (skin, lips) = (skinCarved.Result, lipsCarved.Result);

        // The inside of the cheeks is the mouth's colour, not the skin's.
        var mesh = MeshData.Join(Split(skin), lips.InSlot(2), eyes.InSlot(3));
        mesh.Weights = [.. mesh.Positions.Select(WeighJaw)];
        return mesh;
    });

    public static Mesh Mesh { get; } = new(() => Sculpted.Value);

    /// <summary>Shut while the patient waits; the trigger opens it wide, and opens it only once.</summary>
    public static AnimatorGraph Graph { get; } = new(
        new AnimatorState(new Clip("Opening", 0.45f).Position(Jaw, t => Vector3.Lerp(Shut, Vector3.Zero, Overshoot(t))).Event(1, head => head.Require<Animator>().SetBool(Opened, true)))
        {
            Trigger = DentistCharacterController.OpenMouthTrigger,
            Fade = 0,
        },
        new AnimatorState(new Clip("Wide open", 1, loops: true).Position(Jaw, _ => Vector3.Zero)) { When = animator => animator.GetBool(Opened), Fade = 0 },
        new AnimatorState(new Clip("Closed", 1, loops: true).Position(Jaw, _ => Shut)) { When = _ => true, Fade = 0 });

    private const string Opened = "Opened";

    /// <param name="skin">The look of the skin, tinted by the game to the patient's tone.</param>
    public static SceneObject Build(Material skin, out SkinnedMeshRenderer renderer, out Animator animator)
    {
        var head = new SceneObject("Dental head");
        var skull = new SceneObject(Skull);
        var jaw = new SceneObject(Jaw);
        skull.SetParent(head, keepWorldPose: false);
        jaw.SetParent(head, keepWorldPose: false);
        renderer = head.Add(new SkinnedMeshRenderer { Mesh = Mesh, Materials = [skin, DentistLooks.Mouth, DentistLooks.Lips, Paint.Matt(Color.White)] });
        renderer.Bind([skull, jaw]);
        animator = head.Add(new Animator { Graph = Graph });
        foreach (var (name, mesh) in Glasses)
        {
            Model(name, mesh).Shadowless().Hidden().SetParent(skull, keepWorldPose: false);
        }

        foreach (var (name, mesh) in BoyHair.Concat(GirlHair))
        {
            new SceneObject(name).With(new MeshRenderer { Mesh = mesh, Materials = [Wardrobe.Hair] }).Hidden().SetParent(skull, keepWorldPose: false);
        }

        foreach (var (name, mesh) in Headwear)
        {
            Model(name, mesh).Hidden().SetParent(skull, keepWorldPose: false);
        }

        return head;
    }

    private static Bounds Overlap(Bounds a, Bounds b) => new(Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));

    /// <summary>Rosy cheeks, painted into the skin so that they take its tone.</summary>
    private static Color Blush(Vector3 point)
    {
        float near = Maths.SmoothStep(1.1f, 0.2f, Vector3.Distance(point.WithX(MathF.Abs(point.X)), Cheek));
        return Color.Lerp(Color.White, Color.Hex(0xFFB0B8), near * 0.8f);
    }

    private static MeshData Split(MeshData skin)
    {
        var inside = new List<int>();
        var outside = new List<int>();
        var triangles = skin.Slots[0];
        for (int t = 0; t < triangles.Length; t += 3)
        {
            var middle = (skin.Positions[triangles[t]] + skin.Positions[triangles[t + 1]] + skin.Positions[triangles[t + 2]]) / 3;
            (Cavity.At(middle) < 0.2f ? inside : outside).AddRange([triangles[t], triangles[t + 1], triangles[t + 2]]);
        }

        skin.Slots = [[.. outside], [.. inside]];
        return skin;
    }

    /// <summary>The chin and lower lip follow the jaw; the band between shares, so the cheeks stretch.</summary>
    private static BoneWeights WeighJaw(Vector3 position)
    {
        float jaw = Maths.SmoothStep(0.1f, -1.2f, position.Y) * Maths.SmoothStep(2.5f, 0.5f, position.Z);
        return new BoneWeights(0, 1, 0, 0, new Vector4(1 - jaw, jaw, 0, 0));
    }

    private static float Overshoot(float t)
    {
        float back = 1.7f;
        float u = t - 1;
        return 1 + (back + 1) * u * u * u + back * u * u;
    }
}
