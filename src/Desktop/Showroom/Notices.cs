namespace Bedside.Desktop;

/// <summary>Prints the notices that the window sends, so that a check from outside can see them arrive.</summary>
public sealed class Notices : Component
{
    protected override void OnPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

    protected override void OnQuit() => Console.WriteLine("quit");
}
