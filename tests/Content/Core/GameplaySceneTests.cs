using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The real start-up, from the loading scene into the hospital.</summary>
public sealed class GameplaySceneTests : IDisposable
{
    private readonly GameWorld _world = new(hospital: true);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheLoadingSceneOpensTheHospitalWithItsLineAtTheDesk()
    {
        try { _world.Launch(); } finally { File.WriteAllLines("/tmp/gameplay.log", _world.LogLines); }
        _world.Seconds(8);

        File.WriteAllLines("/tmp/gameplay.log", _world.LogLines);
        var queue = Scenes.FindAll<PatientQueueController>().Single();
        Assert.Equal(4, queue.Patients.Count);
        Assert.Equal(0, Faults.Count);
    }
}
