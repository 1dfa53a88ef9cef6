using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.State;

/// <summary>A marker some scenes carry; it does nothing.</summary>
public sealed class return_to_main : Component;
