using Hoshimori.Game;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;

namespace Hoshimori.Tests.Game.Spring;

/// <summary>The caretaker's pot on the real spring planet, with the nectar brought.</summary>
public class CandyTests
{
    /// <summary>
    /// Every line of the pot's talk is told as it is shown, also hers that the blast cuts short and
    /// that the scene types by hand: a trace of the scene holds all of its dialogue, in order.
    /// </summary>
    [Fact]
    public void Each_of_the_pots_lines_is_told_as_it_shows_the_one_cut_short_by_the_blast_too()
    {
        using var stage = SpringStage.Real();
        using var log = Log.Capture();
        frag.Reset();
        (frag.frags["rose"], frag.story) = (1, 1);
        foreach (var flag in new[] { "geard_op", "scop1", "horu", "apple_eat", "bin_get", "mitsu_toru" })
            frag.frags[flag] = 1;
        (frag.items["seed"], frag.items["bin_full"]) = (1, 1);
        stage.Start("spring");
        stage.Until(() => !istextfill.isevent, 300, "the plain entry");

        var told = new List<string>();
        void Heard(string kind, string script, string value)
        {
            if (kind == "line" && script == "candy")
                told.Add(value);
        }
        Happenings.Happened += Heard;
        try
        {
            var pot = stage.Object("Planet/Story/Pot/Gear");
            pot.Transform.Position = stage.Object("Player").Transform.Position;
            stage.Ticks(3);
            stage.Tap();
            Assert.True(istextfill.isevent, "the pot's talk did not begin");
            stage.ReadUntil(() => !istextfill.isevent, what: "the end of the pot's talk");
        }
        finally
        {
            Happenings.Happened -= Heard;
        }

        var lines = GameServices.Dialogue;
        Assert.Equal(1, frag.items["candy"]);
        Assert.Equal(22, told.Count);
        Assert.Equal(lines.Get("spring", "candy", "cut_short").Text, told[9]);
        Assert.Equal(lines.Get("spring", "candy", "shy_one").Text, told[^1]);
        Assert.True(log.Entries.All(e => e.Level < LogLevel.Error), SpringStage.Troubles(log));
    }
}
