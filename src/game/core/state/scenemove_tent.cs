namespace Hoshimori.Game.Core.State;

/// <summary>The tent's way out, to the chapter that the story has reached.</summary>
public sealed class scenemove_tent : ExitDoor
{
    protected override string? Destination() => frag.frags["rose"] switch
    {
        1 => "spring",
        2 => "summer",
        3 => "fall",
        4 => "winter",
        _ => null,
    };
}
