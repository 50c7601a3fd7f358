namespace Bedside.Game;

/// <summary>A room and the mini-game played in it, with the text keys and pictures that stand for them.</summary>
public sealed class DepartmentAssociatedData : Asset
{
    public Department Department;

    /// <summary>The game played here; an empty name keeps the entry out of the level cycles.</summary>
    public MiniGameType AssociatedGame = new("");
    public string[] PatientSpeech = [];
    public string DepartmentTitle = "";
    public string MenuButtonContext = "";
    public string LevelFailContext = "";
    public Sprite DepartmentIcon = null!;
    public Sprite DepartmentLocketIcon = null!;
    public SceneObject Department3dIconObject = null!;
    public Sprite MiniGameAssociatedIcon = null!;
    public bool IsVip;
    public DoctorInfoModel DoctorData = new();
    public bool HasDoctor;
}
