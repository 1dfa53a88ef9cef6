using Hoshimori.Desktop.Demo;
using Hoshimori.Host.Platform;

namespace Hoshimori.Desktop;

/// <summary>The one place that decides which game the window runs.</summary>
public static class GameFactory
{
    public static IGameHost Create(string resourcesRoot, IAudioDevice audio, IPictureInfo pictures) =>
        new DemoHost(resourcesRoot, audio, pictures);
}
