/*
 * Pins down the engine's life cycle: the order of component callbacks, how routines wait, key
 * presses, faults, and what a scene load leaves running. Small components record the calls made on
 * them, and EngineWith returns a started engine whose first scene holds them. The tests then move
 * time by RunTick, a step of a sixtieth of a second, so what is expected can be counted in ticks.
 */
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Host;

public class EngineTests
{
    sealed class Journal : Component
    {
        /// <summary>
        /// Static, so that calls on different components land in one list in the order they happen;
        /// a test must clear it first.
        /// </summary>
        public static readonly List<string> Lines = new();
        public string Label = "";
        public override void Awake() => Lines.Add(Label + ".awake");
        public override void OnEnable() => Lines.Add(Label + ".enable");
        public override void Start() => Lines.Add(Label + ".start");
    }

    sealed class Script : Component
    {
        public readonly List<string> Steps = new();
        public Func<Script, IEnumerable<Wait>>? Body;
        public override void Start()
        {
            if (Body != null)
                StartRoutine(Body(this));
        }
    }

    /// <summary>
    /// Fills the scene called first and no other, so loading "b" gives an empty world. Components
    /// wake after build returns, which is why build may still switch an object off before it gets a
    /// callback. Start callbacks have run by the time this method returns.
    /// </summary>
    static Engine EngineWith(Action<World> build, string first = "a")
    {
        var engine = new Engine((e, name) =>
        {
            var w = new World(e, name);
            if (name == first)
                build(w);
            return w;
        });
        engine.Start(first);
        return engine;
    }

    [Fact]
    public void Components_wake_then_start_in_file_order_and_late_ones_start_once()
    {
        Journal.Lines.Clear();
        SceneObject? late = null;
        var engine = EngineWith(w =>
        {
            w.Create("one").AddComponent(new Journal { Label = "one" });
            var two = w.Create("two");
            two.AddComponent(new Journal { Label = "two" });
            late = w.Create("late");
            late.AddComponent(new Journal { Label = "late" });
            late.SetActive(false);
        });
        Assert.Equal(new[] { "one.awake", "one.enable", "two.awake", "two.enable", "one.start", "two.start" }, Journal.Lines);

        Journal.Lines.Clear();
        late!.SetActive(true);
        engine.RunTick();
        // Switching on a second time repeats OnEnable alone: Awake and Start run once for a
        // component.
        late.SetActive(false);
        late.SetActive(true);
        engine.RunTick();
        Assert.Equal(new[] { "late.awake", "late.enable", "late.start", "late.enable" }, Journal.Lines);
    }

    [Fact]
    public void A_routine_runs_its_first_step_at_once_and_waits_whole_ticks()
    {
        Script? s = null;
        var engine = EngineWith(w =>
        {
            s = w.Create("s").AddComponent(new Script
            {
                Body = self => Steps(self),
            });
        });
        static IEnumerable<Wait> Steps(Script self)
        {
            self.Steps.Add("first");
            yield return Wait.Seconds(0.5f);
            self.Steps.Add("after half a second");
            yield return Wait.For(Inner(self));
            self.Steps.Add("after inner");
        }
        static IEnumerable<Wait> Inner(Script self)
        {
            self.Steps.Add("inner");
            yield return Wait.Seconds(0.2f);
        }

        Assert.Equal(new[] { "first" }, s!.Steps);
        // Half a second is 30 ticks: 29 must change nothing, and the 30th runs straight on into
        // the inner routine's first step. The inner 0.2 seconds then take 12 more.
        for (var i = 0; i < 29; i++)
            engine.RunTick();
        Assert.Single(s.Steps);
        engine.RunTick();
        Assert.Equal(new[] { "first", "after half a second", "inner" }, s.Steps);
        for (var i = 0; i < 12; i++)
            engine.RunTick();
        Assert.Equal("after inner", s.Steps[^1]);
    }

    [Fact]
    public void The_step_in_progress_ends_even_after_deactivation_and_a_scene_load()
    {
        Script? s = null;
        var engine = EngineWith(w =>
        {
            s = w.Create("s").AddComponent(new Script { Body = self => Steps(self) });
        });
        static IEnumerable<Wait> Steps(Script self)
        {
            yield return Wait.NextTick;
            // The load is asked for in the middle of a step. The lines after it must still run,
            // and the new scene is current once the tick is over.
            self.Engine.LoadScene("b");
            self.Owner.SetActive(false);
            self.Steps.Add("rest of the step");
            yield return Wait.NextTick;
            self.Steps.Add("never");
        }
        engine.RunTick();
        Assert.Equal("b", engine.Current!.Name);
        Assert.Equal(new[] { "rest of the step" }, s!.Steps);
        Assert.False(s.Owner.Present);
        // The reference itself is not null, as the line above reads through it: the type's own ==
        // reports an object that is gone as null, which Assert.Null would not test.
        Assert.True(s.Owner == null);
        engine.RunTick();
        Assert.Single(s.Steps);
    }

    [Fact]
    public void A_press_between_ticks_is_seen_by_exactly_one_tick()
    {
        var engine = EngineWith(_ => { });
        // Down and up both come before the tick, so a look at the key's present state alone would
        // miss the press.
        engine.Input.KeyDown(Key.Enter);
        engine.Input.KeyUp(Key.Enter);
        engine.RunTick();
        Assert.True(engine.InputState.GetButtonDown("Submit"));
        engine.RunTick();
        Assert.False(engine.InputState.GetButtonDown("Submit"));

        // A long stall catches up a few ticks only.
        var before = engine.Tick;
        // Three seconds at 60 ticks a second would be 180 ticks.
        engine.Advance(3.0);
        Assert.InRange(engine.Tick - before, 1, 5);
    }

    sealed class Thrower : Component
    {
        public int Updates;
        public override void Update()
        {
            // Counted before the throw, so a count of 2 after two ticks shows that a fault does
            // not take the component out of later ticks.
            Updates++;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void A_fault_in_one_callback_is_logged_and_ends_that_call_alone()
    {
        using var log = Log.Capture();
        Thrower? t = null;
        var engine = EngineWith(w => t = w.Create("t").AddComponent(new Thrower()));
        engine.RunTick();
        engine.RunTick();
        Assert.Equal(2, t!.Updates);
        Assert.Equal(2, Log.FaultCount);
    }

    [Fact]
    public void A_routine_may_switch_off_its_own_object_in_its_last_step()
    {
        using var log = Log.Capture();
        Script? s = null;
        var engine = EngineWith(w => s = w.Create("shovel").AddComponent(new Script { Body = Body }));
        engine.RunTick();
        engine.RunTick();
        Assert.Equal(new[] { "picked up" }, s!.Steps);
        Assert.False(s.Owner.ActiveSelf);
        Assert.Equal(0, Log.FaultCount);

        static IEnumerable<Wait> Body(Script me)
        {
            yield return Wait.NextTick;
            me.Steps.Add("picked up");
            // The routine ends and its owner goes inactive in the same step; the second tick must
            // find nothing to resume and log no fault.
            me.Owner.SetActive(false);
        }
    }

    sealed class Counter : Component
    {
        public int Updates;
        public override void Update() => Updates++;
    }

    [Fact]
    public void An_object_kept_across_a_load_ticks_once_a_tick_in_the_next_scene_and_stops_when_switched_off()
    {
        Counter? kept = null;
        var engine = EngineWith(w => kept = w.Create("music").AddComponent(new Counter()));
        engine.KeepAcrossLoads(kept!.Owner);
        engine.RunTick();
        engine.LoadScene("b");
        engine.RunTick();
        // Read after a whole tick in the new scene, so the count does not depend on the load
        // itself. Two ticks must add 2; an object updated twice a tick would add 4.
        var before = kept.Updates;
        engine.RunTick();
        engine.RunTick();
        Assert.Equal(before + 2, kept.Updates);

        kept.Enabled = false;
        engine.RunTick();
        kept.Enabled = true;
        engine.RunTick();
        // 2 from before, none for the tick spent disabled, and 1 for the tick after.
        Assert.Equal(before + 3, kept.Updates);
    }
}
