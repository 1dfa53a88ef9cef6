/*
 * Plays generated clips through RaylibAudio into a private PulseAudio server. StartServer launches
 * the server and publishes its address, which has to happen before the audio device is opened.
 * Tone makes the clips with sox. The clips, the server's socket and its home all lie in one
 * temporary folder, which Dispose removes once the server has stopped.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Hoshimori.Desktop.Audio;

namespace Hoshimori.Desktop.Tests;

/// <summary>A test that needs a sound server; skipped where PulseAudio or sox is not installed (./test installs them).</summary>
public sealed class SoundFactAttribute : FactAttribute
{
    public SoundFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !Executable.OnPath("pulseaudio") || !Executable.OnPath("sox"))
            Skip = "needs Linux, pulseaudio and sox";
    }
}

/// <summary>
/// Real playback into a PulseAudio server whose only output is a null sink, so the test hears
/// nothing but the device does all its work: streams open, play to their end and are let go.
/// </summary>
public sealed partial class SoundTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("hoshimori-sound").FullName;
    /// <summary>
    /// Null until StartServer has launched it, which Dispose allows for.
    /// </summary>
    Process? server;

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    public void Dispose()
    {
        // The server goes first, as its socket and home are inside the folder deleted last.
        if (server is { HasExited: false })
            server.Kill();
        server?.WaitForExit(5000);
        server?.Dispose();
        Directory.Delete(dir, recursive: true);
    }

    string Tone(string name, double seconds)
    {
        string file = Path.Combine(dir, name);
        // With -n sox reads no input and synthesises a 440 Hz tone. The invariant culture keeps
        // 0.4 from being written as 0,4.
        var result = Executable.Run(Executable.Start("sox", "-n", "-r", "44100", "-c", "2", file,
            "synth", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture), "sine", "440", "vol", "0.3"),
            TimeSpan.FromSeconds(30));
        Assert.True(result.ExitCode == 0, result.Error);
        return file;
    }

    void StartServer()
    {
        string socket = Path.Combine(dir, "native");
        // Without daemonizing, the server stays this process's child, so HasExited and Kill act on
        // it. The option -n skips the default script, leaving only the two modules named here.
        var info = Executable.Start("pulseaudio", "--daemonize=no", "-n", "--exit-idle-time=-1", "--disallow-exit",
            "--load=module-null-sink", $"--load=module-native-protocol-unix socket={socket} auth-anonymous=1");
        info.Environment["HOME"] = dir;
        server = Process.Start(info)!;
        var clock = Stopwatch.StartNew();
        // The socket file appearing is the sign that the server can be reached.
        while (!File.Exists(socket))
        {
            if (server.HasExited)
                Assert.Fail($"pulseaudio did not start: {server.StandardError.ReadToEnd()}");
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), "pulseaudio did not start in time");
            Thread.Sleep(50);
        }
        // The sound library reads the server's address from the process environment, not .NET's copy.
        SetEnv("PULSE_SERVER", "unix:" + socket, 1);
    }

    [SoundFact]
    public void ClipsPlayToTheirEndLoopsUntilStoppedAndMissingFilesAreSilent()
    {
        StartServer();
        string shortClip = Tone("short.ogg", 0.4), longClip = Tone("long.ogg", 0.5);
        using RaylibAudio? audio = RaylibAudio.TryOpen();
        Assert.NotNull(audio);

        var clock = Stopwatch.StartNew();
        audio.Play(shortClip, 0.5f, loop: false);
        Assert.Equal(1, audio.Playing);
        // Update has to be called repeatedly for playback to advance and finished clips to be let
        // go; the five seconds keep a stuck clip from hanging the test.
        while (audio.Playing > 0 && clock.Elapsed < TimeSpan.FromSeconds(5))
        {
            audio.Update();
            Thread.Sleep(10);
        }
        Assert.Equal(0, audio.Playing);
        // The clip lasts 0.4 s: the lower bound catches one dropped at once, the upper one that
        // lingers.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0.3, 3);

        var loop = audio.Play(longClip, 1, loop: true);
        // In 1.2 s the 0.5 s clip would have ended twice over, so a count of 1 shows that it
        // repeats.
        for (var until = Stopwatch.StartNew(); until.Elapsed < TimeSpan.FromSeconds(1.2); Thread.Sleep(10))
            audio.Update();
        Assert.Equal(1, audio.Playing);
        loop.Volume = 0.2f;
        loop.Stop();
        // A stopped sound still accepts Stop and Volume, without an error and without playing
        // again.
        loop.Stop();
        loop.Volume = 1;
        Assert.Equal(0, audio.Playing);

        // A missing file still gives a handle that can be used, so callers need no null check.
        var missing = audio.Play(Path.Combine(dir, "nothing.ogg"), 1, loop: false);
        missing.Volume = 0.5f;
        missing.Stop();
        File.WriteAllText(Path.Combine(dir, "noise.ogg"), "not a sound");
        audio.Play(Path.Combine(dir, "noise.ogg"), 1, loop: false);
        Assert.Equal(0, audio.Playing);
    }
}
