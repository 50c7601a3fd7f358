using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>Loads and starts a long level once the bench's hall is up, so that the steps are measured with the line on the move.</summary>
public sealed class PatientDetectorBenchLevel : Component
{
    public PatientDetectorController Game = null!;

    protected override void OnStart()
    {
        Game.LoadGame(new PatientDetectorLevelDataModel(11, 5, 8, 0, -1, 0, 3, 0) { LevelId = 99 });
        Game.PostLoadGame();
        Game.Owner.Require<PatientDetectorRefs>().UIController.SequenceMainMenuTransition();
        Game.StartGame();
    }
}
