/*
 * Checks the memory scene that stands between chapters. The flag rose says which memory is due;
 * when it ends, rose and frag.story have each gone up by one and the next scene is loaded. The
 * scene keeps its controller and six memory scripts on one object, and the scenes it can lead to
 * are bare, so a load is recognised by name and nothing there alters the flags before they are
 * checked.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;

namespace Hoshimori.Tests.Game.Spring;

public class MemoryTests
{
    /// <summary>
    /// Written without outer braces so that it can be spliced into the mapping of each memory
    /// script. anmaku and anmaku2 are two different objects, the canvas curtain and Cover.
    /// </summary>
    static readonly string Frame =
        "anmaku: Canvas/Curtain, rose: Rose, gear: Gear, map: Eye, anmaku2: Cover, seator: Seator, "
        + SpringStage.Fields("geard", "fukidasi", "textcon", "uiText");

    /// <summary>
    /// The _r names let the rose's bubble stand beside the caretaker's in one mapping.
    /// </summary>
    static readonly string RoseBubble = SpringStage.Fields("rose", "fukidasi_r", "textcon_r", "uiText_r");

    /// <summary>
    /// Only rose_seigyo starts enabled. The six scripts after it begin disabled, so a memory plays
    /// only once it has been switched on while the scene runs.
    /// </summary>
    static readonly string Memory = SpringStage.Common("geard", "rose") + $$"""

          - name: Rose
            components: [Animator: { figure: rose }]
          - name: Gear
            components: [Animator: { figure: geard }]
          - name: Otto
            active: false
            components: [Animator: { figure: otto }]
          - name: Bin
            active: false
          - name: Seator
            active: false
          - name: Cover
          - name: Memory
            components:
              - rose_seigyo
              - opening_rose: { enabled: false, {{Frame}} }
              - rose_main_1: { enabled: false, {{Frame}}, {{RoseBubble}} }
              - rose_main_2: { enabled: false, {{Frame}}, {{RoseBubble}} }
              - rose_main_3: { enabled: false, {{Frame}}, {{RoseBubble}} }
              - rose_main_4: { enabled: false, {{Frame}}, {{RoseBubble}}, bin: Bin }
              - rose_main_ed: { enabled: false, {{Frame}}, otto: Otto }
        """;

    /// <summary>
    /// One bare scene for each row of the theory below, so that a wrong turn loads a scene with
    /// another name.
    /// </summary>
    static GameStage Stage() => SpringStage.Over(
        [("scenes/omoide.yaml", Memory),
         .. new[] { "spring", "train", "sabaku", "hako", "hospital", "omake", "endroll" }
             .Select(s => ($"scenes/{s}.yaml", "objects:\n  - name: Ground\n"))]);

    /// <summary>
    /// The two rows with rose at 5 differ only in the secrets: 3 leads to endroll, 4 to omake. The
    /// last column is the expected auto_event, which is on for the chapters after spring and off
    /// for spring itself and both endings.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "spring", false)]
    [InlineData(1, 0, "train", true)]
    [InlineData(2, 1, "sabaku", true)]
    [InlineData(3, 2, "hako", true)]
    [InlineData(4, 3, "hospital", true)]
    [InlineData(5, 3, "endroll", false)]
    [InlineData(5, 4, "omake", false)]
    public void Each_chapter_ends_in_its_memory_and_the_story_goes_on_where_it_leads(int rose, int secrets, string next, bool wakes)
    {
        using var stage = Stage();
        frag.Reset();
        frag.frags["rose"] = rose;
        frag.frags["rose_secret"] = secrets;
        // Starts level with rose, so both are expected one higher: the sabaku row enters with 2
        // and 2 and leaves with 3 and 3.
        frag.story = rose;
        istextfill.isevent = true;
        using var log = Log.Capture();
        stage.Start("omoide");

        stage.ReadUntil(() => stage.Engine.Current?.Name == next, what: $"scene {next}");

        Assert.Equal(rose + 1, frag.frags["rose"]);
        Assert.Equal(rose + 1, frag.story);
        Assert.Equal(wakes, istextfill.auto_event);
        // The memories leave the chapter's lock as they found it, for the next entry to lift.
        Assert.True(istextfill.isevent);
        Assert.True(log.Entries.All(e => e.Level < LogLevel.Error), SpringStage.Troubles(log));
    }

    [Fact]
    public void Past_the_end_of_the_story_the_memory_stays_dark_and_loads_nothing()
    {
        using var stage = Stage();
        frag.frags["rose"] = 6;
        stage.Start("omoide");
        // There is no event to wait for, so a fixed time has to do. 6 is one past the highest
        // value that still leads on.
        stage.Seconds(30);
        Assert.Equal("omoide", stage.Engine.Current?.Name);
        Assert.Equal(6, frag.frags["rose"]);
    }

    [Fact]
    public void The_rose_keeps_talking_where_one_line_runs_into_the_next()
    {
        using var stage = Stage();
        frag.frags["rose"] = 2;
        stage.Start("omoide");
        // Fetched once and kept, because the bare sabaku has no Rose to look up when the last
        // sample is taken.
        var rose = stage.Get<Hoshimori.Host.Graphics.Animator>("Rose");
        var states = new List<string?>();
        // The condition is also the sampler. It notes a state only when it differs from the one
        // before, so stop, talk, talk, stop is kept as stop, talk, stop and a long line counts
        // once. It samples before it looks at the scene, so the last entry is the state she ended
        // in.
        stage.ReadUntil(() =>
        {
            if (states.Count == 0 || states[^1] != rose.CurrentState)
                states.Add(rose.CurrentState);
            return stage.Engine.Current?.Name == "sabaku";
        });
        // Seven lines of hers, but the third and fourth are one breath: six times she starts to talk.
        Assert.Equal(6, states.Count(s => s == "rose1_talk"));
        Assert.Equal("rose1_stop", states[^1]);
    }
}
