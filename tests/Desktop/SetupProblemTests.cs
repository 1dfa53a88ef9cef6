/*
 * Starts the real executable in surroundings that lack something it needs, then checks its exit
 * code and its message on standard error. Each test changes only the environment of the child
 * process, so the test process keeps its own. The last test goes further and stands between the
 * game and a real X server, to let one connection through and refuse the rest.
 */
using System.Net.Sockets;

namespace Hoshimori.Desktop.Tests;

/// <summary>A fact about the game's own checks of the X display and of fontconfig's fonts; skipped off Linux, where a window simply opens.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    /// <summary>
    /// Setting Skip makes xUnit report the test as skipped, with this text as the reason, and not
    /// run it.
    /// </summary>
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "needs Linux";
    }
}

/// <summary>Without a display or a Japanese font the game says what to do and leaves with code 2, never a crash.</summary>
public class SetupProblemTests
{
    static readonly TimeSpan Deadline = TimeSpan.FromSeconds(60);

    [LinuxFact]
    public void WithNoDisplayItSaysSoAndExitsWithTwo()
    {
        var info = Executable.Start(Executable.Path);
        // The child inherits the test's environment, so both variables must go, or a developer's
        // own desktop would be found.
        info.Environment.Remove("DISPLAY");
        info.Environment.Remove("WAYLAND_DISPLAY");
        var result = Executable.Run(info, Deadline);
        Assert.Equal(2, result.ExitCode);
        Assert.Contains("no display found", result.Error);
        // The whole message is a single line, with no stack trace after it.
        Assert.Single(result.Error.Trim().Split('\n'));
    }

    [LinuxFact]
    public void WithADisplayThatIsNotThereItSaysSoAndExitsWithTwo()
    {
        // Takes the first number from 150 to 199 with neither a socket nor a lock file, so no
        // server should answer there; First throws if all are taken.
        int free = Enumerable.Range(150, 50).First(n => !File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"));
        var info = Executable.Start(Executable.Path);
        info.Environment["DISPLAY"] = $":{free}";
        var result = Executable.Run(info, Deadline);
        Assert.Equal(2, result.ExitCode);
        Assert.Contains($"cannot reach the X display :{free}", result.Error);
    }

    [LinuxFact]
    public void WithNoJapaneseFontItSaysWhatToInstallAndExitsWithTwo()
    {
        string dir = Directory.CreateTempSubdirectory("hoshimori-nofonts").FullName;
        try
        {
            string config = Path.Combine(dir, "fonts.conf");
            // The folder none is never created, so fontconfig has no fonts to offer. The cache
            // lies in the same temporary folder and is deleted with it.
            File.WriteAllText(config, $"""
                <?xml version="1.0"?>
                <fontconfig><dir>{dir}/none</dir><cachedir>{dir}/cache</cachedir></fontconfig>
                """);
            var info = Executable.Start(Executable.Path);
            info.Environment["FONTCONFIG_FILE"] = config;
            var result = Executable.Run(info, Deadline);
            Assert.Equal(2, result.ExitCode);
            Assert.Contains("no Japanese font found", result.Error);
            Assert.Contains("fonts-motoya-l-maruberi", result.Error);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// A display that the start-up check reaches and the window library then cannot: an X socket
    /// that passes its first connection on to a real server and shuts every later one at once.
    /// </summary>
    [RealWindowFact]
    public void WithADisplayThatGoesAwayAfterTheCheckItSaysSoAndExitsWithTwo()
    {
        using var real = new VirtualDisplay(640, 480);
        int number = Enumerable.Range(200, 50).First(n => !File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"));
        string socketPath = $"/tmp/.X11-unix/X{number}";
        using var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // The socket must be bound and listening before the game starts, or its first check would
        // already fail.
        listener.Bind(new UnixDomainSocketEndPoint(socketPath));
        listener.Listen();
        var connections = 0;
        // Accepts in the background while Run blocks this thread; disposing the listener ends the
        // loop through the catch below.
        _ = Task.Run(async () =>
        {
            while (true)
            {
                Socket client;
                try
                {
                    client = await listener.AcceptAsync();
                }
                catch (Exception e) when (e is SocketException or ObjectDisposedException)
                {
                    return;
                }
                // The first connection raises the count to 1 and is passed on; from the second
                // onwards the client is closed at once.
                if (Interlocked.Increment(ref connections) > 1)
                {
                    client.Dispose();
                    continue;
                }
                var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                await server.ConnectAsync(new UnixDomainSocketEndPoint($"/tmp/.X11-unix/X{real.Name.TrimStart(':')}"));
                // One pump for each direction, not awaited, so that the loop can return to accept
                // the next connection.
                _ = Pipe(client, server);
                _ = Pipe(server, client);
            }
        });
        try
        {
            var info = Executable.Start(Executable.Path);
            info.Environment["DISPLAY"] = $":{number}";
            var result = Executable.Run(info, Deadline);
            // A count of two or more shows that the game came back after its first connection, so
            // the failure is not just that of the first check.
            Assert.True(connections >= 2, "the window library never tried the display");
            Assert.Equal(2, result.ExitCode);
            Assert.Contains($"cannot reach the X display :{number}", result.Error);
        }
        finally
        {
            // Stops the accept loop, then clears the path so the display number can be used again;
            // File.Delete does not throw if the file is already gone.
            listener.Dispose();
            File.Delete(socketPath);
        }
    }

    /// <summary>
    /// Copies until from is closed, which ReceiveAsync reports as 0 bytes, or until either socket
    /// fails. It then disposes both, which also ends the pump running the other way; disposing a
    /// socket twice does no harm.
    /// </summary>
    static async Task Pipe(Socket from, Socket to)
    {
        var buffer = new byte[65536];
        try
        {
            int n;
            while ((n = await from.ReceiveAsync(buffer)) > 0)
                await to.SendAsync(buffer.AsMemory(0, n));
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // Either end went away.
        }
        from.Dispose();
        to.Dispose();
    }
}
