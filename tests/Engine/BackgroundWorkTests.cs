/*
 * Checks that resources asked for in the background arrive by callback in a later step, and that a
 * job hands its result or exception back to the thread that asks.
 */
namespace Bedside.Tests;

public sealed class BackgroundWorkTests
{
    public BackgroundWorkTests() => Runtime.Reset();

    [Fact]
    public void ResourcesAreMadeOnceAndArriveLaterInTheOrderAsked()
    {
        var made = 0;
        var arrived = new List<string?>();
        Resources.Register("a", () => $"a{++made}");
        Resources.Register("b", () => "b");
        // "../a" is not registered and yields null in its turn; making "a" twice would show as
        // "a2".
        foreach (var name in new[] { "b", "../a", "a", "a" })
        {
            Resources.LoadAsync<string>(name, arrived.Add);
        }

        Assert.Empty(arrived);
        Runtime.Step();
        Assert.Equal(["b", null, "a1", "a1"], arrived);
    }

    [Fact]
    public void WithoutAWindowThePollWaitsForTheWorkerThread()
    {
        var worker = 0;
        var job = Jobs.Schedule(() =>
        {
            Thread.Sleep(30);
            worker = Environment.CurrentManagedThreadId;
            throw new InvalidDataException();
        });

        // The job sleeps first, so this holds only if asking waits for it.
        Assert.True(job.IsCompleted);
        Assert.DoesNotContain(worker, new[] { 0, Environment.CurrentManagedThreadId });
        Assert.Throws<InvalidDataException>(job.Complete);
    }
}
