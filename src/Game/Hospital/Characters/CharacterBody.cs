namespace Bedside.Game;

/// <summary>
/// The parts that a dresser chooses among: both bodies with their renderers, and every head and hair style, each
/// hidden until it is chosen.
/// </summary>
public abstract class CharacterBody : Component
{
    public const int Boy = 0;
    public const int Girl = 1;
    public const int HumanHead = 0;

    public SceneObject BoyBodyObj = null!;
    public SceneObject GirlBodyObj = null!;
    public SkinnedMeshRenderer BoyBodyRenderer = null!;
    public SkinnedMeshRenderer GirlBodyRenderer = null!;
    public List<Renderer> BoyHair = [];
    public List<Renderer> GirlHair = [];
    public List<Renderer> Head = [];

    /// <summary>Shows or hides one of several choices, a random one for -1, and answers which.</summary>
    public static int SelectSkin(List<Renderer> skin, int id, bool show)
    {
        int index = id == -1 ? Rng.Range(0, skin.Count) : id;
        skin[index].Owner.Active = show;
        return index;
    }

    /// <summary>Hides the choice that was shown, if there was one.</summary>
    public static void Hide(List<Renderer> choices, int id)
    {
        if (id != -1)
        {
            choices[id].Owner.Active = false;
        }
    }
}
