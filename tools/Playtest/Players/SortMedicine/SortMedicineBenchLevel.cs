using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>Starts a mixed level with a tube in every holder once the bench's room is up, and brings the camera to the tubes.</summary>
public sealed class SortMedicineBenchLevel : Component
{
    public SortMedicineController Game = null!;

    protected override void OnStart()
    {
        DatabaseManager.SetBool(SortMedicineConstants.SORT_MEDICINE_TUTORIAL_COMPLETED_KEY, true);
        EventManager.OnGetCurrentCharacterSetup ??= () => new CharacterModel();
        Game.LoadGame(new SortMedicineLevelDataModel(SortMedicineScene.Holders, 2) { LevelId = 99 });
        Game.PostLoadGame();
        Game.StartGame();
    }
}
