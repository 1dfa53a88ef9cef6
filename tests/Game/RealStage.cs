using Hoshimori.Host.Content;

namespace Hoshimori.Tests.Game;

/// <summary>
/// Stages over the game's own dialogue, figures, pictures and sounds, with small scenes written by a
/// test: the real lines and animation states play, and any missing one is a logged error.
/// </summary>
static class RealStage
{
    public static readonly string Root = ResourceRoot.Find(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException("no resources folder above the tests");

    /// <summary>
    /// The real content with the test's scenes, and beside the real figures a plain one, `prop`, for
    /// the props whose states the scripts play: shown in each of <paramref name="states"/>, hidden in
    /// each of <paramref name="hidden"/>.
    /// </summary>
    public static GameStage WithProp(string[] states, string[] hidden, params (string path, string text)[] scenes) =>
        new(root =>
        {
            foreach (var folder in new[] { "dialogue", "pictures", "Audio" })
                Directory.CreateSymbolicLink(Path.Combine(root, folder), Path.Combine(Root, folder));
            var figures = Directory.CreateDirectory(Path.Combine(root, "figures")).FullName;
            foreach (var file in Directory.GetFiles(Path.Combine(Root, "figures")))
                File.CreateSymbolicLink(Path.Combine(figures, Path.GetFileName(file)), file);
            File.WriteAllText(Path.Combine(figures, "prop.yaml"), "views:\n  front:\n    parts:\n      - { name: root, at: [0, 0] }\nstates:"
                + string.Concat(states.Select(s => State(s, 1))) + string.Concat(hidden.Select(s => State(s, 0))));
        }, null, scenes);

    static string State(string name, int alpha) =>
        $"\n  {name}: {{ view: front, length: 0.5, keys: {{ 0: {{ root: {{ alpha: {alpha} }} }} }} }}";
}
