using Hoshimori.Host.Audio;
using Hoshimori.Host.Content;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Storage;

namespace Hoshimori.Game;

/// <summary>What the game's components reach for beside the scene: its lines, clips and preferences.</summary>
public static class GameServices
{
    static DialogueBook? dialogue;
    static PreferenceStore? preferences;
    static ClipCatalog? clips;
    static Engine? engine;

    /// <summary>The engine that runs the game, for the few statics that look up the current scene.</summary>
    public static Engine Engine
    {
        get => engine ?? throw new InvalidOperationException("the game has not been set up");
        set => engine = value;
    }

    public static ClipCatalog Clips
    {
        get => clips ?? throw new InvalidOperationException("the game has not been set up");
        set => clips = value;
    }

    public static DialogueBook Dialogue
    {
        get => dialogue ?? throw new InvalidOperationException("the game has not been set up");
        set => dialogue = value;
    }

    public static PreferenceStore Preferences
    {
        get => preferences ?? throw new InvalidOperationException("the game has not been set up");
        set => preferences = value;
    }
}
