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
        using var stage = SpringStage.Real();
        frag.Reset();
        (frag.frags["rose"], frag.story, frag.frags["geard_op"]) = (1, 1, 1);
        stage.Start("spring");
        stage.Until(() => !istextfill.isevent, 300, "the plain entry");
        var list = new DrawList();
        Key[] ways = [Key.Right, Key.Up, Key.Left, Key.Down];

        long Walk(int rounds)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var round = 0; round < rounds; round++)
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

        // The first steps fill the caches: figure states, layouts, lists grown to size.
        Walk(2);
        Assert.False(istextfill.isevent, "walking about started an event");
        Assert.Equal(0, Walk(3));
    }

    [Fact]
    public void Turning_her_way_for_the_first_time_allocates_nothing()
    {
        // A reader of its own has read no picture for another stage, so what a tick first asks of
        // a picture as she turns is asked here.
        using var pictures = new Hoshimori.Desktop.Pictures.SvgPictures(Path.Combine(RealStage.Root, "pictures"));
        using var stage = SpringStage.Real(pictures);
        frag.Reset();
        (frag.frags["rose"], frag.story, frag.frags["geard_op"]) = (1, 1, 1);
        stage.Start("spring");
        stage.Until(() => !istextfill.isevent, 300, "the plain entry");
        var list = new DrawList();

        long Walk(Key key)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            stage.Engine.Input.KeyDown(key);
            for (var i = 0; i < 20; i++)
            {
                stage.Engine.RunTick();
                stage.Engine.Draw(list);
            }
            stage.Engine.Input.KeyUp(key);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Towards the camera she shows her face; from the side and from behind, heads not yet seen.
        Walk(Key.Down);
        Walk(Key.Down);
        Assert.Equal(0, Walk(Key.Right) + Walk(Key.Up));
        Assert.False(istextfill.isevent, "walking about started an event");
    }

    [Fact]
    public void Being_let_go_as_she_walks_the_map_opening_and_the_next_tune_after_a_fade_allocate_nothing()
    {
        using var stage = SpringStage.Real();
        frag.Reset();
        (frag.frags["rose"], frag.story, frag.frags["geard_op"]) = (1, 1, 1);
        stage.Start("spring");
        stage.Until(() => !istextfill.isevent, 300, "the plain entry");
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
}
