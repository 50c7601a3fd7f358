using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>A spill is wiped exactly where the mop passes, measured from its picture, and a parked machine adds nothing.</summary>
public sealed class MopTheFloorSpillTests : IDisposable
{
    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AParkedMopAddsNoMarksAndASweptSpillIsCleanOnceMeasured()
    {
        _world.Launch();
        int cleaned = 0, removed = -1;
        MopTheFloorEventManager.OnCountSpillsCleaned += () => cleaned++;
        MopTheFloorEventManager.OnRemoveSpawnPoint += index => removed = index;
        var spill = Configs.MopTheFloorGameConfigs.SpillTemplate.Owner.Copy().Require<MTFPaintCameraController>();
        spill.Owner.Position = new Vector3(3, 0, 2);
        spill.Owner.Active = true;
        spill.Initialize();
        _world.Steps(3);
        int full = spill.RedLeft;
        Assert.True(full > 4 * MTFPaintCameraController.CleanRedPixels, $"a fresh spill shows only {full} red pixels");

        // Parked on the middle of the spill for a long while: one mark, and the count only falls once.
        for (int i = 0; i < 200; i++)
        {
            spill.Wipe(spill.Owner.Position, 1);
            _world.Steps(1);
        }

        Assert.Equal(1, spill.MarkCount);
        Assert.InRange(spill.RedLeft, 1, full - 1);
        Assert.False(spill.IsCleaned);

        // Rows across the whole square, as the machine drives them, leave nothing red.
        float half = MopTheFloorSpill.Width / 2;
        for (float x = -half; x <= half; x += 0.4f)
        {
            for (float z = -half; z <= half; z += 0.4f)
            {
                spill.Wipe(spill.Owner.Position + new Vector3(x, 0, z), 1);
                _world.Steps(1);
            }
        }

        _world.Steps(5);
        Assert.True(spill.IsCleaned, $"{spill.RedLeft} red pixels are left");
        Assert.Equal(1, cleaned);
        Assert.Equal(spill.Index, removed);
        Assert.False(spill.Owner.Active);
        Assert.Equal(0, Faults.Count);
    }
}
