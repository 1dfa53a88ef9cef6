using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.State;

/// <summary>The title's quit button: closes the window.</summary>
public sealed class exit : Component
{
    public void Quit() => Engine.Quit();
}
