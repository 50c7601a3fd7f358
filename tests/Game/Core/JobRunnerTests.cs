/*
 * Tests that a job's work runs on a worker thread while its callback and the freeing of its data
 * happen during the runtime's steps. CountingJobController schedules a small sum, and the shared
 * Buffers object records the result, the worker's thread and the number of disposals. One test
 * follows a job to delivery with and without a callback; the other removes or disables the runner
 * in mid-job.
 */
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>A tooth's cavity and a mopped spill are counted on a worker thread; what they give back must reach the game on its own thread, once.</summary>
public sealed class JobRunnerTests : IDisposable
{
    /// <summary>
    /// Read while the test object is built, on the thread that goes on to step the runtime.
    /// </summary>
    private readonly int _mainThread = Environment.CurrentManagedThreadId;

    public JobRunnerTests() => Runtime.Reset();

    public void Dispose() => Runtime.Reset();

    [Fact]
    public void TheResultArrivesOnTheMainThreadAtTheNextPollAndIsFreedAfterTheCallback()
    {
        var runner = CountingJobController.CreateController();
        Assert.Equal("[Job] CountingJobController", runner.Owner.Name);
        var data = new CountingJobData(new Buffers());
        var seen = new List<string>();

        runner.StartJob(data, done =>
        {
            // Records the state inside the callback: the job no longer counts as running, and the
            // data is still unfreed and so readable.
            seen.Add($"sum {done.Buffers.Sum}, running {runner.IsRunning}, complete {runner.IsComplete}, freed {done.Buffers.Freed}");
            Assert.Equal(_mainThread, Environment.CurrentManagedThreadId);
        });
        Assert.Empty(seen);
        Assert.True(runner.IsRunning);

        Runtime.Step();
        Runtime.Step();

        Assert.Equal(["sum 55, running False, complete True, freed 0"], seen);
        Assert.NotEqual(_mainThread, data.Buffers.WorkerThread);
        Assert.Equal(1, data.Buffers.Freed);

        // Without a callback the data is freed all the same.
        runner.StartJob(new CountingJobData(data.Buffers), callback: null);
        Runtime.Step();
        Assert.Equal(2, data.Buffers.Freed);
    }

    [Theory]
    [InlineData("unloaded with its level")]
    [InlineData("switched off")]
    public void ARunnerThatIsGoneOrSwitchedOffCallsNothingBack(string how)
    {
        Scenes.Register("Level", () => [new SceneObject("Level")]);
        Scenes.LoadAdditive("Level");
        Runtime.Step();
        var runner = CountingJobController.CreateController();
        // Placed under the level's root, the runner goes when that scene is unloaded.
        runner.Owner.SetParent(Scenes.FindObject("Level"));
        var calls = 0;
        var data = new CountingJobData(new Buffers());
        runner.StartJob(data, _ => calls++);

        if (how == "switched off")
        {
            runner.Enabled = false;
        }
        else
        {
            Scenes.Unload(Scenes.Find("Level")!);
        }

        // The work itself is done, and still nothing comes back.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref data.Buffers.Sum) == 55, TimeSpan.FromSeconds(5)));
        Advance.Seconds(1);

        // The data is not disposed in these cases either, so Freed stays at 0.
        Assert.Equal((0, 0), (calls, data.Buffers.Freed));
    }

    /// <summary>Stands for the native buffers that every copy of a job's data shares.</summary>
    private sealed class Buffers
    {
        public int Sum;
        public int WorkerThread;
        public int Freed;
    }

    /// <summary>
    /// The struct is copied as it is passed on, but the copies hold the same Buffers reference, so
    /// a disposal through any of them is counted in one place.
    /// </summary>
    private readonly record struct CountingJobData(Buffers Buffers) : IEngineJobData
    {
        public void Dispose() => Buffers.Freed++;
    }

    private sealed class CountingJobController : EngineJobController<CountingJobController, CountingJobData>
    {
        protected override JobHandle CreateJob(CountingJobData data) => Jobs.Schedule(() =>
        {
            // Keeps the worker busy long enough for the test to see the job still running after
            // StartJob returns.
            Thread.Sleep(20);
            data.Buffers.WorkerThread = Environment.CurrentManagedThreadId;
            data.Buffers.Sum = Enumerable.Range(1, 10).Sum();
        });
    }
}
