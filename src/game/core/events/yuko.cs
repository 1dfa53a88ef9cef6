using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.Events;

/// <summary>Whether this object's event may fire now: armed while the player stands in its trigger.</summary>
public sealed class yuko : Component
{
    public bool happen;
}
