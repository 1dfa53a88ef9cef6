/*
 * Checks the flags and items that frag.RestoreLaunchState() leaves behind, and runs
 * MisreadingScript on a stage to see that reading an unknown flag stops that script and logs a
 * fault.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Game.State;

public class StoryStateTests
{
    /// <summary>A script that reads a flag the story does not keep, then would go on.</summary>
    public sealed class MisreadingScript : Component
    {
        public bool wentOn;

        public override void Start() => StartRoutine(Run());

        IEnumerable<Wait> Run()
        {
            // Moves the read out of Start() to a later tick, so that it fails inside the running
            // routine.
            yield return Wait.NextTick;
            // The table has no such key, so the read throws instead of giving 0, and the next line
            // is not reached.
            _ = frag.frags["dragon"];
            wentOn = true;
        }
    }

    [Fact]
    public void A_fresh_game_knows_the_index_and_the_rose_and_nothing_else_in_the_table_order()
    {
        frag.RestoreLaunchState();
        Assert.Equal(frag.FlagKeys, frag.frags.Keys);
        Assert.Equal(frag.ItemKeys, frag.items.Keys);
        Assert.Equal((66, 20), (frag.frags.Count, frag.items.Count));
        Assert.Equal(["sakuin_1", "sarianne"], frag.frags.Where(f => f.Value != 0).Select(f => f.Key));
        Assert.All(frag.items.Values, v => Assert.Equal(0, v));
        Assert.Equal([-1.31f, -1.25f, -5.63f], frag.pos_yuka);
    }

    [Fact]
    public void Reading_a_flag_the_story_does_not_keep_ends_the_script_that_read_it()
    {
        using var stage = new GameStage(("scenes/s.yaml", "objects:\n  - name: Reader\n    components: [MisreadingScript]\n")).Start("s");
        using var log = Log.Capture();
        stage.Ticks(3);
        Assert.False(stage.Get<MisreadingScript>("Reader").wentOn);
        // Exactly one fault over three ticks: the routine ends at the bad read and is not run
        // again.
        Assert.Equal(1, log.Entries.Count(e => e.Level == LogLevel.Fault));
    }
}
