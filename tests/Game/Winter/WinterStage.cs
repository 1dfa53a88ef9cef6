using Hoshimori.Game.Core.Events;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Winter;

/// <summary>
/// Small winter scenes over the game's own dialogue, figures, pictures and sounds, with a plain
/// figure for the props whose states the scripts play (the tents, the ash, the hole).
/// </summary>
static class WinterStage
{
    static readonly string[] PropStates =
        ["map_ev", "open_eye", "close_eye", "opened", "tent_close", "tent_open", "stir", "stop", "give_way", "prince_mado_face_down"];

    public static GameStage Over(params (string path, string text)[] scenes) => RealStage.WithProp(PropStates, [], scenes);

    /// <summary>Brings one thing under the player's feet and sends the others away.</summary>
    public static void StandAt(this GameStage stage, string path, params string[] others)
    {
        foreach (var other in others)
            if (stage.World.FindAnyAtPath(other) is { } o)
                o.Transform.Position = new(0, -30, 0);
        stage.Object(path).Transform.Position = stage.Object("Player").Transform.Position;
        stage.Ticks(3);
    }

    /// <summary>Taps in the trigger, expects an event to start, and reads on until the player is free.</summary>
    public static void TapAndReadOn(this GameStage stage, string what)
    {
        stage.Tap();
        Assert.True(istextfill.isevent, $"tapping at {what} started nothing");
        stage.ReadUntil(() => !istextfill.isevent, what: $"the end of {what}");
    }
}
