/*
 * Finds the game's built executable and runs programs for the desktop tests. Start only describes
 * a program, which leaves the caller free to change its environment before handing it to Run. Run
 * starts it, collects both output streams and returns them with the exit code.
 */
using System.Diagnostics;

namespace Hoshimori.Desktop.Tests;

/// <summary>The built game executable, and running programs with a deadline.</summary>
static class Executable
{
    /// <summary>The apphost built beside this test project, of the same configuration.</summary>
    public static string Path
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            // Read before the loop below moves dir: from bin/Debug/net10.0/ the parent's name is
            // Debug.
            string configuration = dir.Parent!.Name; // bin/<configuration>/<framework>/
            while (dir is not null && !File.Exists(System.IO.Path.Combine(dir.FullName, "Hoshimori.sln")))
                dir = dir.Parent;
            Assert.NotNull(dir);
            string exe = System.IO.Path.Combine(dir.FullName, "src", "desktop", "bin", configuration, "net10.0",
                OperatingSystem.IsWindows() ? "hoshimori.exe" : "hoshimori");
            Assert.True(File.Exists(exe), $"not built: {exe}");
            return exe;
        }
    }

    /// <summary>
    /// Looks for a file of precisely this name in each PATH entry; an unset PATH counts as empty
    /// and gives false.
    /// </summary>
    public static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(System.IO.Path.PathSeparator)
            .Any(d => d.Length > 0 && File.Exists(System.IO.Path.Combine(d, tool)));

    public static ProcessStartInfo Start(string file, params string[] args)
    {
        var info = new ProcessStartInfo(file)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = System.IO.Path.GetTempPath(),
        };
        foreach (string a in args)
            info.ArgumentList.Add(a);
        return info;
    }

    /// <summary>
    /// Output is empty after a binary run, and Bytes is empty after a text run.
    /// </summary>
    public sealed record Result(int ExitCode, string Output, string Error, byte[] Bytes);

    /// <summary>Runs to the end within the deadline, or kills the program and fails.</summary>
    public static Result Run(ProcessStartInfo info, TimeSpan deadline, bool binary = false)
    {
        using var process = Process.Start(info)!;
        // Both streams are read while the program runs; otherwise a full pipe would block it until
        // the deadline.
        var error = process.StandardError.ReadToEndAsync();
        using var bytes = new MemoryStream();
        Task<string> output = binary
            ? process.StandardOutput.BaseStream.CopyToAsync(bytes).ContinueWith(_ => "")
            : process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(deadline))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{info.FileName} {string.Join(' ', info.ArgumentList)} took longer than {deadline}");
        }
        process.WaitForExit();
        // Arguments are evaluated left to right, so output.Result waits for the copy to finish
        // before bytes.ToArray reads it.
        return new Result(process.ExitCode, output.Result, error.Result, bytes.ToArray());
    }
}
