
namespace Bedside.Content;

/// <summary>
/// The person that the pool hands out: one skeleton with both bodies, every head, hair style and accessory on it, all
/// hidden until <see cref="CharacterLoader.LoadCharacter(CharacterModel)"/> dresses it.
/// </summary>
public static class CharacterTemplate
{
    public static CharacterLoader Build()
    {
        var root = new SceneObject("Character");
        var loader = Furnish(root, new CharacterLoader(), (Bodies.Boy, Bodies.BoySlots), (Bodies.Girl, Bodies.GirlSlots), out _);
        var animator = root.Add(new Animator { Graph = CharacterMoves.Graph });
        root.Add(new CharacterRefs { CharacterAnimator = animator });
        return loader;
    }

    /// <summary>
    /// Puts the skeleton, both bodies and every head, hair style and accessory on a root, all hidden, for a loader of
    /// any kind; figures whose bodies order their materials otherwise bring their own bodies.
    /// </summary>
    public static T Furnish<T>(SceneObject root, T loader, (Mesh Mesh, BodySlots Slots) boy, (Mesh Mesh, BodySlots Slots) girl, out SceneObject[] bones)
        where T : CharacterLoader
    {
        var figure = Sculpt(root, boy, girl);
        bones = figure.Bones;
        root.Add(loader);
        (loader.BoyBodyObj, loader.BoyBodyRenderer, loader.GirlBodyObj, loader.GirlBodyRenderer) = (figure.BoyBody, figure.BoyRenderer, figure.GirlBody, figure.GirlRenderer);
        loader.Head.AddRange(figure.Heads);
        loader.BoyHair.AddRange(figure.BoyHair);
        loader.GirlHair.AddRange(figure.GirlHair);
        var skeleton = figure.Bones;
        loader.Accessories.AddRange(Accessories.All.Select(accessory =>
            Worn(Array.Find(skeleton, bone => bone.Name == accessory.Bone)!, accessory.Name, accessory.Mesh, Paint.Matt(Color.White))));
        return loader;
    }

    /// <summary>The skeleton, both bodies, every head and every hair style on a root, all hidden, for any dresser.</summary>
    public static Figure Sculpt(SceneObject root, (Mesh Mesh, BodySlots Slots) boy, (Mesh Mesh, BodySlots Slots) girl)
    {
        var bones = Skeleton.Rig.Build(root);
        var head = Array.Find(bones, bone => bone.Name == Skeleton.Head)!;
        head.LocalScale = new(Skeleton.HeadScale);
        var (boyBody, boyRenderer) = Body(root, "Boy", boy.Mesh, boy.Slots, bones);
        var (girlBody, girlRenderer) = Body(root, "Girl", girl.Mesh, girl.Slots, bones);
        return new(bones, head, boyBody, boyRenderer, girlBody, girlRenderer,
            [.. Heads.All.Select((choice, i) => On(head, choice.Name, new SkinnedMeshRenderer { Mesh = choice.Mesh, Materials = [i == CharacterLoader.HumanHead ? Wardrobe.Skin : Paint.Matt(Color.White)] }))],
            [.. Hairstyles.Boy.Select(style => Worn(head, style.Name + " hair", style.Mesh, Wardrobe.Hair))],
            [.. Hairstyles.Girl.Select(style => Worn(head, style.Name + " hair", style.Mesh, Wardrobe.Hair))]);
    }

    /// <summary>A rigid piece that rides on a bone, hidden. Its mesh was sculpted where it sits at rest.</summary>
    public static Renderer Worn(SceneObject bone, string name, Mesh? mesh, Material material) =>
        On(bone, name, new MeshRenderer { Mesh = mesh, Materials = [material] });

    /// <summary>
    /// Puts a renderer on a bone, hidden, where its mesh sits at rest. A head's renderer takes blend shapes, so that it
    /// can fill out with the body that it is worn on.
    /// </summary>
    private static Renderer On(SceneObject bone, string name, Renderer renderer)
    {
        var piece = SceneObject.Create(name, bone).Hidden();
        piece.LocalPosition = -Skeleton.Rig[bone.Name].Joint;
        return piece.Add(renderer);
    }

    private static (SceneObject, SkinnedMeshRenderer) Body(SceneObject root, string name, Mesh mesh, BodySlots slots, SceneObject[] bones)
    {
        var body = SceneObject.Create(name + " body", root).Hidden();
        var materials = new Material?[4];
        (materials[slots.Top], materials[slots.Bottom], materials[slots.Skin], materials[slots.Shoes]) =
            (Wardrobe.Cloth("Top", Palette.White), Wardrobe.Cloth("Bottom", Palette.Slate), Wardrobe.Skin, Wardrobe.Cloth("Shoes", Palette.White));
        var renderer = body.Add(new SkinnedMeshRenderer { Mesh = mesh, Materials = materials });
        renderer.Bind(bones);
        return (body, renderer);
    }
}
