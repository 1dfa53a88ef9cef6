/*
 * Exercises the rules by which a tap fires an event, using a small script in place of a real one.
 * When the player's volume touches the Shovel, yuko reports it, and a tap makes the base class
 * istextfill call happen on the script. The static isevent then blocks further events until the
 * routine, or the base class when nothing was started, clears it.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Game;

public class EventCheckTests
{
    /// <summary>A tap-fired script whose sequence waits a second, or starts nothing when told so.</summary>
    public sealed class test_event : istextfill, istextfill.IEventBack
    {
        public bool plays = true;
        public int fired;
        yuko? armed;

        public override void Start()
        {
            setOnEventHappen(this);
            armed = GetComponent<yuko>();
        }

        /// <summary>
        /// Answers false until Start has fetched the yuko component.
        /// </summary>
        public bool isYukoHappen() => armed?.happen ?? false;

        public void happen()
        {
            fired++;
            if (plays)
                StartRoutine(ev1());
            // The script switches itself off while it plays, and ev1 switches it on again. When
            // plays is false no routine does so, and the second tap in the last test relies on the
            // base class for it.
            Enabled = false;
        }

        IEnumerable<Wait> ev1()
        {
            yield return Wait.Seconds(1);
            // An event has to end itself: these flags and Enabled must all be restored before
            // another tap can fire it.
            ishappen = false;
            isevent = false;
            Enabled = true;
        }
    }

    /// <summary>
    /// The two volumes are 0.4 wide with centres 0.1 apart, so they overlap from the start and no
    /// test has to walk.
    /// </summary>
    const string Scene = """
        objects:
          - name: Player
            tag: Player
            components:
              - TriggerVolume: { size: [0.4, 1, 0.4] }
              - info
          - name: Things
            tag: Object
            children:
              - name: Shovel
                position: [0.1, 0, 0]
                components:
                  - TriggerVolume: { size: [0.4, 1, 0.4] }
                  - yuko
                  - test_event: { player: Player }
        """;

    static GameStage Stage() => new GameStage(("scenes/t.yaml", Scene)).Start("t");

    [Fact]
    public void A_tap_inside_the_trigger_fires_the_event_once_and_locks_the_player_while_it_plays()
    {
        using var stage = Stage();
        stage.Ticks(2);
        var ev = stage.Get<test_event>("Things/Shovel");
        Assert.True(stage.Get<yuko>("Things/Shovel").happen);

        stage.Tap();
        Assert.Equal(1, ev.fired);
        Assert.True(istextfill.isevent);
        stage.Tap();
        Assert.Equal(1, ev.fired);

        // Just past the routine's one second wait.
        stage.Seconds(1.1f);
        Assert.False(istextfill.isevent);
        stage.Tap();
        Assert.Equal(2, ev.fired);
    }

    [Fact]
    public void Nothing_fires_with_the_menu_open_or_while_another_event_runs()
    {
        using var stage = Stage();
        stage.Ticks(2);
        var ev = stage.Get<test_event>("Things/Shovel");
        istextfill.ismenu = true;
        stage.Tap();
        istextfill.ismenu = false;
        // Set by hand with the menu closed again, so each of the two locks is tried alone.
        istextfill.isevent = true;
        stage.Tap();
        Assert.Equal(0, ev.fired);
    }

    [Fact]
    public void An_event_that_starts_nothing_releases_the_player()
    {
        using var stage = Stage();
        stage.Ticks(2);
        var ev = stage.Get<test_event>("Things/Shovel");
        ev.plays = false;
        stage.Tap();
        Assert.Equal(1, ev.fired);
        Assert.False(istextfill.isevent);
        Assert.False(ev.ishappen);
        stage.Tap();
        Assert.Equal(2, ev.fired);
    }
}
