using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Content;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Winter;

/// <summary>
/// Small winter scenes over the game's own dialogue, figures, pictures and sounds, with a plain
/// figure for the props whose states the scripts play (the tents, the ash, the hole).
/// </summary>
static class WinterStage
{
    static readonly string Real = ResourceRoot.Find(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException("no resources folder above the tests");

    const string Prop = """
        views:
          front:
            parts:
              - { name: root, at: [0, 0] }
        states:
        """;

    static readonly string[] PropStates =
        ["map_ev", "open_eye", "close_eye", "opened", "tent_close", "tent_open", "stir", "stop", "give_way", "prince_mado_face_down"];

    public static GameStage Over(params (string path, string text)[] scenes) =>
        new(root =>
        {
            foreach (var folder in new[] { "dialogue", "pictures", "Audio" })
                Directory.CreateSymbolicLink(Path.Combine(root, folder), Path.Combine(Real, folder));
            var figures = Directory.CreateDirectory(Path.Combine(root, "figures")).FullName;
            foreach (var file in Directory.GetFiles(Path.Combine(Real, "figures")))
                File.CreateSymbolicLink(Path.Combine(figures, Path.GetFileName(file)), file);
            File.WriteAllText(Path.Combine(figures, "prop.yaml"), Prop + string.Concat(PropStates.Select(s =>
                $"\n  {s}: {{ view: front, length: 0.5, keys: {{ 0: {{ root: {{ alpha: 1 }} }} }} }}")));
        }, null, scenes);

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
