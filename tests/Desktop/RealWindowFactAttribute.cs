namespace Hoshimori.Desktop.Tests;

/// <summary>A test of the real window under a virtual X server; skipped where the tools are not installed (./test installs them).</summary>
public sealed class RealWindowFactAttribute : FactAttribute
{
    static readonly string[] Tools = ["Xvfb", "xdotool", "import"];

    public RealWindowFactAttribute()
    {
        string[] missing = OperatingSystem.IsLinux() ? Tools.Where(t => !Executable.OnPath(t)).ToArray() : ["Linux"];
        if (missing.Length > 0)
            Skip = $"needs {string.Join(", ", missing)}";
    }
}
