namespace Hoshimori.Game;

/// <summary>What a player would notice, told as it happens: a line shown, music or an effect started.</summary>
public static class Happenings
{
    /// <summary>Kind ("line", "bgm", "se"), the script that caused it, and the value (the line's text or the clip).</summary>
    public static event Action<string, string, string>? Happened;

    public static void Tell(string kind, string script, string value) => Happened?.Invoke(kind, script, value);
}
