/*
 * Starts a throwaway Xvfb screen and, under a second display number, a socket that passes one
 * connection on to it. The game is started on that second number: RelayOnce serves its first
 * connection but removes the socket at once, so a later attempt finds no display. The test then
 * requires exit code 1 and a single line of output. Sockets and processes outlast a failed
 * assertion, so the finally block clears them away.
 */
using System.Diagnostics;
using System.Net.Sockets;

namespace Bedside.Tests;

/// <summary>
/// The real game, started on a display that answers the start-up check and is gone by the time the window library
/// opens it, as happens when a virtual screen shuts down just then. It needs a virtual screen to run; without one,
/// there is nothing to start it on.
/// </summary>
public sealed class WindowOpeningTests
{
    /// <summary>
    /// X servers keep one socket per display here, named X and the number, so a socket bound here
    /// is what DISPLAY leads to.
    /// </summary>
    private const string Sockets = "/tmp/.X11-unix";

    [Fact]
    public async Task A_display_lost_while_the_window_opens_ends_the_game_with_one_line_and_exit_code_1()
    {
        // Elsewhere than on Linux, or without Xvfb on the PATH, the test ends as passed.
        if (!OperatingSystem.IsLinux() || Found("Xvfb") is not { } xvfb)
        {
            return;
        }

        int real = FreeDisplay(4000);
        // Searching from above the first number keeps the two apart, though neither is in use yet.
        int lost = FreeDisplay(real + 1);
        using var screen = Process.Start(new ProcessStartInfo(xvfb, $":{real} -screen 0 640x480x24 -nolisten tcp") { RedirectStandardError = true })!;
        try
        {
            var clock = Stopwatch.StartNew();
            // The socket file shows that the screen is up; the relay needs it to connect to.
            while (!File.Exists(Socket(real)) && clock.Elapsed < TimeSpan.FromSeconds(20))
            {
                await Task.Delay(50);
            }

            using var done = new CancellationTokenSource();
            // Runs up to its first await before returning, so the socket is already listening when
            // the game starts.
            _ = RelayOnce(lost, real, done.Token);
            using var folder = new TemporaryFolder();
            var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Bedside.Desktop"))
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = $":{lost}", ["XDG_DATA_HOME"] = folder.Path },
            };
            using var game = Process.Start(start)!;
            // Both streams are drained while the game runs, since a full pipe would block it.
            var output = game.StandardOutput.ReadToEndAsync();
            var errors = game.StandardError.ReadToEndAsync();
            bool ended = game.WaitForExit(TimeSpan.FromSeconds(90));
            // Killing a hung game closes its pipes, so the reads below end and its output can
            // serve as the failure message.
            if (!ended)
            {
                game.Kill();
            }

            // Frees a relay still waiting for a connection that never came.
            done.Cancel();
            string said = (await output + await errors).Trim();
            Assert.True(ended, said);
            Assert.Equal(1, game.ExitCode);
            // The dot matches no line break and both ends are anchored, so a second line of output
            // fails.
            Assert.Matches(@"^No window can be opened: the window library could not start \(.*Failed to open display.*\)\.$", said);
        }
        finally
        {
            // RelayOnce has deleted this already if the game connected; deleting a missing file
            // does nothing.
            File.Delete(Socket(lost));
            screen.Kill();
            await screen.WaitForExitAsync();
        }
    }

    private static string Socket(int display) => $"{Sockets}/X{display}";

    private static int FreeDisplay(int from)
    {
        // From 4000, the search begins somewhere in 4000 to 5999 and counts up past numbers with a
        // lock file or socket.
        int display = from + Random.Shared.Next(2000);
        while (File.Exists($"/tmp/.X{display}-lock") || File.Exists(Socket(display)))
        {
            display++;
        }

        return display;
    }

    /// <summary>Serves the first connection to <paramref name="lost"/> from the real display, then takes the display away.</summary>
    private static async Task RelayOnce(int lost, int real, CancellationToken done)
    {
        using var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        listener.Bind(new UnixDomainSocketEndPoint(Socket(lost)));
        listener.Listen(1);
        using var client = await listener.AcceptAsync(done);
        // The display goes before any byte is relayed, so it is already gone when the client gets
        // its first answer.
        listener.Close();
        File.Delete(Socket(lost));
        using var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        await server.ConnectAsync(new UnixDomainSocketEndPoint(Socket(real)));
        // When either direction ends, leaving the method closes both connections.
        await Task.WhenAny(Pump(client, server), Pump(server, client));
    }

    private static async Task Pump(Socket from, Socket to)
    {
        var buffer = new byte[1 << 16];
        try
        {
            int read;
            // Zero bytes mean that the sender has closed its side; a broken connection ends the
            // copying just as quietly.
            while ((read = await from.ReceiveAsync(buffer)) > 0)
            {
                await to.SendAsync(buffer.AsMemory(0, read));
            }
        }
        catch (SocketException)
        {
        }
    }

    private static string? Found(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(folder => Path.Combine(folder, program)).FirstOrDefault(File.Exists);
}
