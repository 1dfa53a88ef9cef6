using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Render;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Scenery;

/// <summary>Walking is most of play: a tick of it, and the picture drawn after it, must leave the collector nothing.</summary>
public class WalkingGarbageTests
{
    [Fact]
    public void Walking_round_the_real_spring_planet_with_the_hud_allocates_nothing_per_tick_or_frame()
    {
        using var stage = FreeOnSpring();
        var list = new DrawList();
        Key[] round = [Key.Right, Key.Up, Key.Left, Key.Down];

        // The first steps fill the caches: figure states, layouts, lists grown to size.
        Walk(stage, list, [.. round, .. round]);
        Assert.False(istextfill.isevent, "walking about started an event");
        Assert.Equal(0, Walk(stage, list, [.. round, .. round, .. round]));
    }

    [Fact]
    public void Turning_her_way_for_the_first_time_allocates_nothing()
    {
        // A reader of its own has read no picture for another stage, so what a tick first asks of
        // a picture as she turns is asked here.
        using var pictures = new Hoshimori.Desktop.Pictures.SvgPictures(Path.Combine(RealStage.Root, "pictures"));
        using var stage = FreeOnSpring(pictures);
        var list = new DrawList();

        // Towards the camera she shows her face; from the side and from behind, heads not yet seen.
        Walk(stage, list, Key.Down, Key.Down);
        Assert.Equal(0, Walk(stage, list, Key.Right, Key.Up));
        Assert.False(istextfill.isevent, "walking about started an event");
    }

    [Fact]
    public void Being_let_go_as_she_walks_the_map_opening_and_the_next_tune_after_a_fade_allocate_nothing()
    {
        using var stage = FreeOnSpring();
        var script = stage.World.Objects.SelectMany(o => o.Components).OfType<istextfill>().First();
        var audio = AudioManager.Instance!;
        var list = new DrawList();

        // What the end of an event does while she is already free: the map shuts and opens again,
        // and a new tune waits for the old one to fade before it starts.
        long LetGo(string tune)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            script.map_clo();
            script.map_op();
            audio.PlayBGM(tune, AudioManager.BGM_FADE_SPEED_RATE_HIGH);
            for (var i = 0; i < 90; i++)
            {
                stage.Engine.RunTick();
                stage.Engine.Draw(list);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        LetGo("ambient");
        LetGo("main");
        Assert.Equal("main", audio.PlayingBGM);
        Assert.Equal(0, LetGo("ambient"));
        Assert.Equal("ambient", audio.PlayingBGM);
    }

    /// <summary>The real spring planet entered plainly, she free to walk.</summary>
    static GameStage FreeOnSpring(Hoshimori.Host.Platform.IPictureInfo? pictures = null)
    {
        var stage = SpringStage.Real(pictures);
        frag.Reset();
        (frag.frags["rose"], frag.story, frag.frags["geard_op"]) = (1, 1, 1);
        stage.Start("spring");
        stage.Until(() => !istextfill.isevent, 300, "the plain entry");
        return stage;
    }

    /// <summary>Holds each way for 20 ticks, drawing a frame after each; the bytes this thread allocated meanwhile.</summary>
    static long Walk(GameStage stage, DrawList list, params Key[] ways)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var key in ways)
        {
            stage.Engine.Input.KeyDown(key);
            for (var i = 0; i < 20; i++)
            {
                stage.Engine.RunTick();
                stage.Engine.Draw(list);
            }
            stage.Engine.Input.KeyUp(key);
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
