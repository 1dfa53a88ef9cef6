using Hoshimori.Host.Render;

namespace Hoshimori.Host.Platform;

/// <summary>What a window drives: feed input, let game time pass, ask for the picture.</summary>
public interface IGameHost
{
    IInputSink Input { get; }

    /// <summary>
    /// Lets real time pass. The host runs one fixed tick per 1/60 s that has become due, and after a
    /// stall catches up a few ticks at most.
    /// </summary>
    void Advance(double seconds);

    /// <summary>Fills the list with what the current moment shows.</summary>
    void Draw(DrawList list);

    /// <summary>Set once the game asks to close the window.</summary>
    bool QuitRequested { get; }
}
