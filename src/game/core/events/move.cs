namespace Hoshimori.Game.Core.Events;

/// <summary>Moves its object a fixed step every physics step until it has gone amount along one axis.</summary>
public sealed class move : LinearMover
{
    protected override float Direction => 1;
}
