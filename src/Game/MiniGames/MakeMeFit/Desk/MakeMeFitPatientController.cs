namespace Bedside.Game;

/// <summary>
/// The heavy visitor who brings the slimming game: an ordinary look made fuller, who at the desk calls for attention
/// as a VIP instead of showing a bubble. The fullness here is only how the visitor looks in the line; the game's
/// patients draw their own.
/// </summary>
public sealed class MakeMeFitPatientController : PatientController<MakeMeFitPatientRefs>
{
    public const int LeastFullness = 75;
    public const int MostFullness = 94;

    public override void InitializePatient(int id, MovementPaths movementPaths, DepartmentAssociatedData associatedGame)
    {
        CharacterModelType = CharacterModelType.HumanNoNurse;
        base.InitializePatient(id, movementPaths, associatedGame);
        SetWalkType(CharacterAnimationType.Walk);
        SetUpMakeMeFitCharacter();
    }

    /// <summary>One fullness on both bodies, so whichever the look shows carries it.</summary>
    public void SetUpMakeMeFitCharacter()
    {
        float fullness = Rng.Range(LeastFullness, MostFullness + 1);
        _characterLoader.GetBoySkinnedMeshRenderer().BlendWeights[0] = fullness;
        _characterLoader.GetGirlSkinnedMeshRenderer().BlendWeights[0] = fullness;
    }

    protected override void DeskReached() => AnnounceVip(MiniGameNames.MakeMeFit);
}
