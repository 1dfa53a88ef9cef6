using Hoshimori.Game;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Ending;

/// <summary>
/// The game's own resources, its real scenes included, with what a player hears written down: the
/// lines shown (by the script that showed them) and the sounds started.
/// </summary>
sealed class EndingStage : IDisposable
{
    static readonly string RealRoot = RealStage.Root;

    public GameStage Stage { get; }
    public List<(string Kind, string Script, string Value)> Heard { get; } = [];
    public LogCapture Log { get; } = Hoshimori.Host.Diagnostics.Log.Capture();

    /// <summary>The real game, with scenes of a test's own beside the real ones.</summary>
    public EndingStage(params (string path, string text)[] scenes)
    {
        Stage = new GameStage(root =>
        {
            foreach (var folder in new[] { "dialogue", "pictures", "Audio", "figures", "pieces" })
                Directory.CreateSymbolicLink(Path.Combine(root, folder), Path.Combine(RealRoot, folder));
            var own = Directory.CreateDirectory(Path.Combine(root, "scenes")).FullName;
            foreach (var file in Directory.GetFiles(Path.Combine(RealRoot, "scenes"), "*.yaml", SearchOption.AllDirectories))
            {
                var place = Path.Combine(own, Path.GetRelativePath(Path.Combine(RealRoot, "scenes"), file));
                Directory.CreateDirectory(Path.GetDirectoryName(place)!);
                if (!File.Exists(place))
                    File.CreateSymbolicLink(place, file);
            }
        }, null, scenes);
        frag.Reset();
        istextfill.ResetStatics();
        Happenings.Happened += Note;
    }

    void Note(string kind, string script, string value) => Heard.Add((kind, script, value));

    public string? Scene => Stage.Engine.Current?.Name;

    public int LinesBy(string script) => Heard.Count(h => h.Kind == "line" && h.Script == script);

    /// <summary>Reads every line as it comes until the scene changes to the one named.</summary>
    public void ReadInto(string scene, int maxSeconds = 300) =>
        Stage.ReadUntil(() => Scene == scene, maxSeconds * 60, $"scene {scene}");

    /// <summary>Reads on until the player may walk again.</summary>
    public void ReadUntilFree(int maxSeconds = 120) =>
        Stage.ReadUntil(() => !istextfill.isevent && !istextfill.filltext && !Stage.Engine.SceneLoadRequested, maxSeconds * 60, "the player free");

    public void NoTrouble() => Assert.True(Log.Entries.All(e => e.Level < LogLevel.Error), SpringStage.Troubles(Log));

    public void Dispose()
    {
        Happenings.Happened -= Note;
        Log.Dispose();
        Stage.Dispose();
    }
}
