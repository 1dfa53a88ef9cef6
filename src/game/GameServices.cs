using Hoshimori.Host.Content;
using Hoshimori.Host.Storage;

namespace Hoshimori.Game;

/// <summary>What the game's components reach for beside the scene: its lines and its preferences.</summary>
public static class GameServices
{
    static DialogueBook? dialogue;
    static PreferenceStore? preferences;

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
