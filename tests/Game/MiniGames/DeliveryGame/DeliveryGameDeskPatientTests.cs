/*
 * Walks a copy of the configured delivery patient through its hospital visit, checking the item it
 * shows, how its porters move and how often the VIP event fires. One patient object serves the
 * whole test: it is initialised and unloaded for several levels, then initialised again and led
 * along the path to the desk. The level handler reads a local variable, so that variable must be
 * set before each InitializePatient.
 */
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The delivery group in the hospital line.</summary>
public sealed class DeliveryGameDeskPatientTests : DeskTests
{
    [Fact]
    public void TheGroupBringsTheItemOfItsLevelWalksInAndCallsAsAVipOnce()
    {
        Open("Medium", 2);
        var calls = new List<string>();
        EventManager.OnVipPatientArrived += (game, _) => calls.Add(game);
        int level = 0;
        EventManager.OnGetMiniGameLevel += _ => level;
        var patient = (DeliveryGamePatientController)Configs.GameConfigs.DeliveryGamePatientObject.Owner.Copy().Require<PatientController>();
        var refs = patient.Owner.Require<DeliveryGamePatientRefs>();
        var paths = new MovementPaths { Paths = [new PathData { Path = [new(0, 0, -3), new(0, 0, -1.5f), new(0, 0, 0)] }] };
        var game = new DepartmentAssociatedData { AssociatedGame = new MiniGameType(MiniGameNames.DeliveryGame), IsVip = true };

        // Levels past the last item draw a level at random and look it up the same way.
        var sequence = refs._PropsAppearanceSequence;
        foreach (int played in new[] { 0, 1, 2, 3, 7 })
        {
            level = played;
            patient.InitializePatient(1, paths, game);
            int item = (int)patient.GetCurrentPatientData()[3];
            // A level below the sequence's length must give exactly its own entry; a level at or
            // past it may give any entry.
            Assert.Contains(item, played < sequence.Length ? [sequence[played]] : sequence);
            Assert.Equal([.. refs._propObjects.Select((_, i) => i == item)], refs._propObjects.Select(prop => prop.Active));
            patient.UnLoadPatient();
        }

        // Through the main door the porters walk, not glide.
        level = 0;
        patient.InitializePatient(1, paths, game);
        // Cleared first, so that the 1 asserted below can only come from
        // UpdateMovementPathForVIPEntry.
        Array.ForEach(refs._characters, porter => porter.SetInt(DeliveryGamePlayerMovement.PlayerState, 0));
        patient.UpdateMovementPathForVIPEntry(paths);
        Assert.All(refs._characters, porter => Assert.Equal(1, porter.GetInt(DeliveryGamePlayerMovement.PlayerState)));
        patient.MoveToNextPoint();
        Assert.True(Stage.AdvanceUntil(() => calls.Count == 1, 600), "the group never reached the desk");
        // One more move and 120 further steps give a second call time to show itself.
        patient.MoveToNextPoint();
        Stage.Advance(120);
        Assert.Equal([MiniGameNames.DeliveryGame], calls);
        Assert.Equal(0, Faults.Count);
    }
}
