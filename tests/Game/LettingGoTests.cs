using System.Runtime.CompilerServices;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game;

/// <summary>A game that is let go takes its scenes with it, even with its music still playing.</summary>
public class LettingGoTests
{
    [Fact]
    public void A_game_let_go_while_the_title_music_plays_is_collected_once_another_runs()
    {
        var gone = PlayTheTitleAndLetGo();
        using var next = SpringStage.Real();
        next.Start("start");
        next.Seconds(7);
        for (var i = 0; i < 3 && gone.IsAlive; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.False(gone.IsAlive, "the first game is still held");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference PlayTheTitleAndLetGo()
    {
        using var stage = SpringStage.Real();
        stage.Start("start");
        // The title's music starts a few seconds in, on its own object in the scene.
        stage.Seconds(7);
        return new WeakReference(stage.Engine);
    }
}
