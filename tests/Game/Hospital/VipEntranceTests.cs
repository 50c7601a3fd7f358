using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The live reception, launched from the game's first scene, as a VIP comes running in through the main door.</summary>
public sealed class VipEntranceTests : IDisposable
{
    private readonly GameWorld _world = new(hospital: true);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The line once stepped back into the lane long before the VIP got there, and a patient that was still walking up
    /// never stepped aside at all, since its walk set the very position that the step aside moved. Later it stepped back
    /// on a timer while the VIP still stood at the desk, so the next patient stood inside the stretcher and its nurse.
    /// </summary>
    [Fact]
    public void The_line_keeps_out_of_the_lane_while_the_VIP_is_at_the_desk_and_takes_its_places_again_once_it_has_left()
    {
        _world.Launch();
        var queue = Engine.Scenes.FindAll<PatientQueueController>().Single();
        // The line walks up to the desk first.
        _world.Steps(60 * 5);
        var line = queue.Patients.ToList();
        Assert.True(line.Count >= 3, "the first day's line has patients behind the one at the desk");
        var places = line.Skip(1).Select(Walker).Select(walker => walker.LocalPosition.Z).ToList();

        EventManager.DoFireVipPatientArrivedEvent(MiniGameNames.Dentist, true);
        var vip = Walker(line[0]);
        bool stoodAside = false;
        for (int step = 0; step < 60 * 8 && vip.LocalPosition.X < -1.5f || step < 60; step++)
        {
            _world.Steps(1);
            if (step > 60 && vip.LocalPosition.X < -1.5f)
            {
                Assert.All(line.Skip(1), patient => Assert.True(MathF.Abs(Walker(patient).Position.Z) > 0.6f,
                    $"{patient.Owner.Name} stands in the VIP's lane at z {Walker(patient).Position.Z:F2}"));
                stoodAside = true;
            }
        }

        Assert.True(stoodAside, "the VIP was seen on her way in");
        _world.Steps(60 * 8);
        Assert.All(line.Skip(1), patient => Assert.True(MathF.Abs(Walker(patient).Position.Z) > 0.6f,
            $"{patient.Owner.Name} stepped back into the VIP at the desk, to z {Walker(patient).Position.Z:F2}"));

        queue.PatientTreatmentComplete();
        _world.Steps(60 * 2);
        Assert.Equal(places, line.Skip(1).Select(patient => Walker(patient).Position.Z), new Tolerance(0.05f));
    }

    private static SceneObject Walker(PatientController patient) => patient.Owner.Require<PatientRefs>().PatientMovementController.Owner;

    private sealed class Tolerance(float within) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= within;

        public int GetHashCode(float value) => 0;
    }
}
