namespace Hoshimori.Desktop.Tests;

/// <summary>A fact about the game's own checks of the X display and of fontconfig's fonts; skipped off Linux, where a window simply opens.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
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
        info.Environment.Remove("DISPLAY");
        info.Environment.Remove("WAYLAND_DISPLAY");
        var result = Executable.Run(info, Deadline);
        Assert.Equal(2, result.ExitCode);
        Assert.Contains("no display found", result.Error);
        Assert.Single(result.Error.Trim().Split('\n'));
    }

    [LinuxFact]
    public void WithADisplayThatIsNotThereItSaysSoAndExitsWithTwo()
    {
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
}
