namespace Hoshimori.Game.Core.Events;

/// <summary>Moves its object back, against its speeds, until it has gone amount: undoes a <see cref="move"/>.</summary>
public sealed class move_ : LinearMover
{
    protected override float Direction => -1;
}
