using Hoshimori.Game;
using Hoshimori.Host.Platform;

namespace Hoshimori.Desktop;

/// <summary>The one place that decides which game the window runs: this one, from its title.</summary>
public static class GameFactory
{
    public const string FirstScene = "start";

    public static IGameHost Create(string resourcesRoot, IAudioDevice audio, IPictureInfo pictures)
    {
        var engine = Boot.Create(resourcesRoot, audio, pictures);
        engine.Start(FirstScene);
        return engine;
    }
}
