using Hoshimori.Game;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Content;
using Hoshimori.Host.Diagnostics;

namespace Hoshimori.Tests.Game.Fall;

public class RealScenesTests
{
    [Fact]
    public void Probe()
    {
        var root = ResourceRoot.Find(AppContext.BaseDirectory)!;
        frag.RestoreLaunchState();
        istextfill.ResetStatics();
        frag.frags["rose"] = 3;
        istextfill.auto_event = true;
        var engine = Boot.Create(root, saveFolder: Path.GetTempPath());
        using var log = Log.Capture();
        engine.Start("sabaku");
        var lines = new List<string>();
        engine.RunTick();
        var snake = engine.Current!.FindAnyAtPath("Planet/Snake")!;
        lines.Add($"snake {snake.Transform.Position} {snake.GetComponent<Hoshimori.Host.Scene.TriggerVolume>()!.WorldSize} player {engine.Current.FindAnyAtPath("Player")!.Transform.Position}");
        for (var i = 0; i < 60 * 8; i++)
        {
            engine.RunTick();
            if (i % 30 == 0)
                lines.Add($"{i}: {istextfill.isevent} {istextfill.filltext}");
        }
        Assert.Fail(string.Join("\n", lines) + "\n" + string.Join("\n", log.Entries));
    }
}
