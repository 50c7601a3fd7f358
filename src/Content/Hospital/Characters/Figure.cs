namespace Bedside.Content;

/// <summary>A person's pieces as the template puts them on a root, all hidden, ready for a dresser to choose among.</summary>
public sealed record Figure(
    SceneObject[] Bones,
    SceneObject HeadBone,
    SceneObject BoyBody,
    SkinnedMeshRenderer BoyRenderer,
    SceneObject GirlBody,
    SkinnedMeshRenderer GirlRenderer,
    List<Renderer> Heads,
    List<Renderer> BoyHair,
    List<Renderer> GirlHair);
