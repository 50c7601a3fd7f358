/*
 * Checks when the dentist patient's container becomes visible. On a VIP visit with
 * ShowEmergencyEnterance set, it stays inactive after InitializePatient and is active once the
 * arrival event has fired. The same object is then unloaded and initialised for a plain visit, so
 * anything left over from the first visit would show in the second.
 */
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The dentist's patient in the hospital line.</summary>
public sealed class DentistDeskPatientTests : DeskTests
{
    [Fact]
    public void AVipGrandmaWithAnEntranceShowsAsSheArrivesAndSoDoesTheNextPatientInHerPlace()
    {
        Open("Medium", 2);
        var calls = new List<(string Game, bool Entrance)>();
        EventManager.OnVipPatientArrived += (game, entrance) => calls.Add((game, entrance));
        var patient = (DentistPatientController)Configs.GameConfigs.DentistPatientObject.Owner.Copy().Require<PatientController>();
        var container = patient.Owner.Require<DentistPatientRefs>().PatientContainer;
        var paths = new MovementPaths { Paths = [new PathData { Path = [new(0, 0, -3), new(0, 0, -1.5f), new(0, 0, 0)] }] };
        var vip = new DepartmentAssociatedData { AssociatedGame = new MiniGameType(MiniGameNames.Dentist), IsVip = true, MiniGameAssociatedIcon = Bedside.Content.Icons.Tick };

        patient.ShowEmergencyEnterance = true;
        patient.InitializePatient(1, paths, vip);
        Assert.Same(Configs.GameConfigs.GetCharacterModelForType(CharacterModelType.Grandma), patient.GetCurrentPatientData()[1]);
        Assert.False(container.Active);
        // The container was just found inactive, so being active at the desk means that the walk
        // or the arrival turned it on.
        patient.MoveToNextPoint();
        Assert.True(Stage.AdvanceUntil(() => calls.Count > 0, 900), "never reached the desk");
        Assert.True(container.Active);
        Assert.Equal([(MiniGameNames.Dentist, true)], calls);

        // The pooled object comes back as an ordinary patient: seen from the start.
        patient.UnLoadPatient();
        // The test neither sets IsVip nor clears ShowEmergencyEnterance itself, and expects the
        // container active before any move is made.
        patient.InitializePatient(1, paths, new DepartmentAssociatedData { AssociatedGame = new MiniGameType(MiniGameNames.Dentist), MiniGameAssociatedIcon = Bedside.Content.Icons.Tick });
        Assert.True(container.Active);
        Assert.Equal(0, Faults.Count);
    }
}
