namespace Bedside.Game;

/// <summary>A patch of road: where the next one joins, the ways to park on an end patch, and the people standing about.</summary>
public sealed class AmbulanceRushPathRefs : Component
{
    public AmbulanceRushPathType pathType;
    public SceneObject connectingPoint = null!;
    public List<AmbulanceRushEndSequence> EndSequences = [];
    public CharacterLoader[] characters = [];

    public void RegisterEvents() => Handler?.RegisterEvents();

    public void UnRegisterEvents() => Handler?.UnRegisterEvents();

    private AmbulanaceRushPathEventHandler? Handler => Owner.GetInChildren<AmbulanaceRushPathEventHandler>(includeInactive: true);

    /// <summary>A patch is dressed once, when it appears; moving it on keeps its people as they are.</summary>
    protected override void OnEnable()
    {
        foreach (var character in characters)
        {
            character.LoadCharacter(Config.RandomCharacterModel);
        }
    }

    private static GameConfig Config => Configs.GameConfigs;
}
