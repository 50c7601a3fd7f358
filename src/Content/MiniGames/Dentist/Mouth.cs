using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The open mouth about the pivot: two jaws of seven teeth on a nearly circular arch, set in glossy gums, with the palate
/// and the tongue behind them. Every tooth carries its troubles, hidden until a level lays them out.
/// </summary>
public static class Mouth
{
    /// <summary>How far the teeth stand from the pivot, which is where the tools orbit.</summary>
    public const float ArchRadius = 2.35f;

    /// <summary>Above 1, so that the pliers pull towards the middle; below 1.25, where the braces tool reaches.</summary>
    public const float JawHeight = 1.18f;

    public const int TeethInAJaw = 7;
    public const float ArchSpread = 18;

    // The gums and the palate are soft and wide, so a coarse carving keeps their shape; the thinning that follows costs
    // by the triangles it starts from, and these are built while the player waits for the room.
    private static readonly Mesh GumArch = Sculpture.Of(0.06f, 2600, (Field.Blend(0.25f, [.. ArchPoints(8, 64).Select(point => Field.Ellipsoid(point, new(0.46f, 0.44f, 0.42f)))]), Color.White));
    private static readonly Mesh Palate = Sculpture.Of(0.14f, 2400, (Field.Blend(0.6f,
        Field.Ellipsoid(new(0, 0, 1.3f), new(3.5f, 2.6f, 2.4f)),
        Field.Ellipsoid(new(0, 0, -1.2f), new(3.3f, 2.7f, 1.2f)).Sliced(new(0, 0, -0.6f), -Vector3.UnitZ)).Cut(Field.Ellipsoid(new(0, 0, -0.6f), new(2.6f, 1.6f, 2.6f)), 0.5f), Color.White));
    private static readonly Mesh TongueShape = Sculpture.Of(0.05f, 1800, (Field.Blend(0.3f,
        Field.Ellipsoid(new(0, -1.05f, 0.6f), new(1.35f, 0.42f, 1.5f)),
        Field.Ellipsoid(new(0, -0.95f, -0.3f), new(1.05f, 0.32f, 0.9f))).Cut(Field.Ellipsoid(new(0, -0.55f, 0.2f), new(0.08f, 0.18f, 1.4f)), 0.1f), Color.White));
    private static readonly Mesh Pad = new(() => Solids.Box(new(0.3f, 0.26f, 0.05f), 0.02f, 2));
    private static readonly Mesh Slot = new(() => Solids.Box(new(0.2f, 0.1f, 0.09f), 0.025f, 2));
    private static readonly Mesh Wing = new(() => Solids.Box(new(0.09f, 0.07f, 0.1f), 0.025f, 2));
    /// <summary>A frame round where the bracket goes, wide enough to stand clear of the tooth's edges at a glance.</summary>
    private static readonly Mesh Frame = new(() => MeshData.Join(new[] { -1, 1 }.SelectMany(side => new[]
    {
        Solids.Box(new(0.06f, 0.4f, 0.03f), 0.015f, 2).Moved(new(side * 0.2f, 0, 0)),
        Solids.Box(new(0.46f, 0.06f, 0.03f), 0.015f, 2).Moved(new(0, side * 0.17f, 0)),
    })));
    private static readonly Mesh Tie = Sculpture.Of(0.01f, 300, (Field.Ring(Vector3.Zero, 0.07f, 0.022f).Turned(new(90, 0, 0)), Color.White));

    /// <summary>The wire is 1/2.2 long along -x, so that stretching it by -2.2 times a distance spans that distance.</summary>
    private static readonly Mesh Wire = new(() => Solids.Tube([Vector3.Zero, new(-1 / 2.2f, 0, 0)], _ => 0.04f, 10));

    public static SceneObject Build(Particles sparkTemplate, out DentistMouthRefs refs)
    {
        var upper = Jaw(upper: true, sparkTemplate);
        var lower = Jaw(upper: false, sparkTemplate);
        var shards = Group("Shards");
        var shard = Model("Shard", new Mesh(new MeshData()), DentistLooks.Enamel).Hidden().Shadowless();
        var glints = DentistEffects.Glints();
        refs = new DentistMouthRefs
        {
            UpperJawTeethRefs = [.. upper.Children.Select(tooth => tooth.Require<DentistTeethRefs>())],
            LowerJawTeethRefs = [.. lower.Children.Select(tooth => tooth.Require<DentistTeethRefs>())],
            ShardsPoolContainer = shards,
            ShardPrefab = shard.Require<MeshRenderer>(),
            Glints = glints.Require<Particles>(),
        };
        return Group("Mouth",
            Model("Palate", Palate, DentistLooks.Mouth),
            Model("Tongue", TongueShape, DentistLooks.Tongue),
            Model("Upper gum", GumArch, DentistLooks.Gum).At(0, JawHeight + 0.5f, 0),
            Model("Lower gum", GumArch, DentistLooks.Gum).At(0, -JawHeight - 0.5f, 0),
            upper.Named("Upper jaw"),
            lower.Named("Lower jaw"),
            shards,
            shard,
            glints);
    }

    /// <summary>Where a tooth of a jaw stands: round the arch from the left of the face to its right.</summary>
    public static float AngleOf(int index) => (index - (TeethInAJaw - 1) / 2f) * ArchSpread;

    private static SceneObject Jaw(bool upper, Particles sparkTemplate) => Group("Jaw", Enumerable.Range(0, TeethInAJaw).Select(index =>
    {
        float angle = AngleOf(index);
        var place = new Vector3(ArchRadius * Maths.Sin(angle), upper ? JawHeight : -JawHeight, -ArchRadius * Maths.Cos(angle));
        return Tooth(Math.Min(Math.Abs(index - TeethInAJaw / 2), Teeth.Kinds - 1), upper, sparkTemplate).At(place).Turned(y: -angle);
    }));

    private static SceneObject Tooth(int kind, bool upper, Particles sparkTemplate)
    {
        var size = Teeth.Size(kind);
        var healthy = Model("Tooth", Teeth.Tooth(kind), DentistLooks.Enamel).At(0, -Teeth.Seat, 0);

        var plaque = Model("Plaque", Teeth.PlaqueLayer(kind), DentistLooks.Enamel)
            .With(new MeshCollider { Mesh = Teeth.PlaqueLayer(kind) })
            .With(new DentistToothCavity { _cavityRemovalSparkParticle = sparkTemplate })
            .Tagged(DentistCavityRemoverToolController.CavityTag).Hidden().Shadowless();

        var chipped = Model("Chipped", Teeth.Broken(kind), DentistLooks.Enamel);
        var filler = Model("Filler", Teeth.Filler(kind), DentistLooks.Filling).At(Teeth.ChipCentre(kind))
            .With(new MeshCollider { Mesh = Teeth.Filler(kind) }).Tagged(DentistCavityRemoverToolController.CavityTag).Shadowless();
        var broken = Group("Broken", chipped, filler).Hidden();
        broken.Add(new DentistBrokenTooth
        {
            brokenToothMeshFilter = chipped.Require<MeshRenderer>(),
            toothFillerMeshRenderer = filler.Require<MeshRenderer>(),
            meshCollider = filler.Require<MeshCollider>(),
        });

        var brace = Brace(size);
        var tooth = Group("Tooth in the jaw", healthy, plaque, broken, brace);
        if (upper)
        {
            // The upper teeth are the lower ones turned over, with their faces still to the front.
            foreach (var part in tooth.Children)
            {
                part.LocalRotation = Quaternion.Euler(0, 0, 180) * part.LocalRotation;
                part.LocalPosition = Quaternion.Euler(0, 0, 180) * part.LocalPosition;
            }
        }

        return tooth.With(new DentistTeethRefs { ToothObject = healthy, ToothCavity = plaque, BrokenTooth = broken, BraceRefs = brace.Require<BraceRefs>() });
    }

    private static SceneObject Brace(Vector3 size)
    {
        var front = new Vector3(0, 0.02f, -size.Z / 2 - 0.11f);
        var main = Bracket("Bracket").At(front).Hidden();
        var wireMain = Model("Wire stub", Wire, DentistLooks.Steel).At(front + new Vector3(0.12f, 0, -0.05f)).Scaled(-0.26f, 1, 1).Hidden();
        var wireLeft = Model("Wire", Wire, DentistLooks.Steel).At(front + new Vector3(0, 0, -0.05f)).Hidden();
        var wireRight = Group("Wire end").At(front + new Vector3(0, 0, -0.05f)).Hidden();
        var outline = Model("Outline", Frame, DentistLooks.Outline).At(front).Hidden().Shadowless();
        return Group("Brace", main, wireMain, wireLeft, wireRight, outline).With(new BraceRefs
        {
            BraceMain = main,
            WireMain = wireMain,
            WireLeft = wireLeft,
            WireRight = wireRight,
            BraceHighlight = outline.Require<MeshRenderer>(),
        });
    }

    /// <summary>A steel bracket: a pad on the tooth, the slot that takes the wire, four tie wings and a coloured tie.</summary>
    public static SceneObject Bracket(string name) => Group(name,
        Model("Pad", Pad, DentistLooks.Steel),
        Model("Slot", Slot, DentistLooks.Steel).At(0, 0, -0.04f),
        Pair(side => Pair(up => Model("Wing", Wing, DentistLooks.Steel).At(side * 0.095f, up * 0.085f, -0.05f))),
        Model("Tie", Tie, Paint.Glossy(Palette.Sky)).At(0, 0, -0.06f));

    private static IEnumerable<Vector3> ArchPoints(int count, float spread) =>
        Enumerable.Range(0, count + 1).Select(i => -spread + 2 * spread * i / count)
            .Select(angle => new Vector3((ArchRadius + 0.05f) * Maths.Sin(angle), 0, -(ArchRadius + 0.05f) * Maths.Cos(angle)));
}
