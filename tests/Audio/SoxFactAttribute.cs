using System.Diagnostics;

namespace Hoshimori.Tests.Audio;

/// <summary>A fact that makes its Ogg files with sox, skipped where sox is not installed.</summary>
public sealed class SoxFactAttribute : FactAttribute
{
    static readonly Lazy<bool> Installed = new(() =>
    {
        try
        {
            using var sox = Process.Start(new ProcessStartInfo("sox", "--version") { RedirectStandardOutput = true, RedirectStandardError = true });
            sox!.WaitForExit(10_000);
            return sox.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    public SoxFactAttribute()
    {
        if (!Installed.Value)
            Skip = "sox is not installed";
    }

    /// <summary>Renders a sine tone of <paramref name="seconds"/> into an Ogg Vorbis file.</summary>
    public static void Tone(string path, int rate, double seconds)
    {
        var arguments = FormattableString.Invariant($"-n -r {rate} \"{path}\" synth {seconds} sine 440");
        using var sox = Process.Start(new ProcessStartInfo("sox", arguments) { RedirectStandardError = true })!;
        var errors = sox.StandardError.ReadToEnd();
        sox.WaitForExit();
        Assert.True(sox.ExitCode == 0, $"sox failed: {errors}");
    }
}
