/*
 * Plays the train dream: the wake-up, the talk of the mother and child, and the man who ends it.
 * Train builds a flat carriage and splices in whoever a test needs, and each test starts it with
 * train_okiru unset for the wake-up or set to go straight to the seats. Progress is read from
 * SummerStage's line counts and from the static frag and istextfill, which carry over between
 * scenes and stages.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Audio;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Game.Summer;

public class TrainTests
{
    // The carriage, flat: a floor, the wake-up with the room entry beside it, and whoever sits by the player.
    static string Train(string people) => SummerStage.Frame("Sky", "", $$"""
        - name: Floor
          position: [0, -1.25, -5.6]
        - name: Entry
          components:
            - train_okiru: { player: Player, anmaku: Canvas/Curtain, {{SummerStage.Fields("me")}} }
            - anmaku_location: { player: Player, anmaku: Canvas/Curtain, yuka: Floor, enabled: false }
        - name: Seats
          tag: Human
          children:
        {{people}}
        - name: Tent
        """);

    /// <summary>
    /// The closing quotes sit four columns left of the text, so four spaces remain on each line and
    /// the entry lands under the children of Seats. The two speakers borrow the frame's "other" and
    /// "geard" bubbles, as _p and _c.
    /// </summary>
    const string Oyako = """
            - name: Oyako
              position: [30, 0, 0]
              components:
                - TriggerVolume: { size: [0.5, 1, 0.5] }
                - yuko
                - train_oyako: { player: Player, fukidasi_p: Canvas/Bubble_other, textcon_p: Canvas/Bubble_other/Label, uiText_p: Canvas/Bubble_other/Label, fukidasi_c: Canvas/Bubble_geard, textcon_c: Canvas/Bubble_geard/Label, uiText_c: Canvas/Bubble_geard/Label }
        """;

    /// <summary>
    /// Rails is a sibling of the man under Seats, which is why train_audio names it Seats/Rails.
    /// The script gets that source and the Floor because it changes the volume and the carriage's
    /// position during the talk.
    /// </summary>
    const string Man = """
            - name: Man
              position: [30, 0, 0]
              components:
                - Animator: { figure: nameless, entry: stop_right }
                - TriggerVolume: { size: [0.5, 1, 0.5] }
                - yuko
                - train_prince: { player: Player, anmaku: Canvas/Curtain, yuka: Floor, train_audio: Seats/Rails, fukidasi: Canvas/Bubble_other, textcon: Canvas/Bubble_other/Label, uiText: Canvas/Bubble_other/Label, fukidasi_p: Canvas/Bubble_me, textcon_p: Canvas/Bubble_me/Label, uiText_p: Canvas/Bubble_me/Label }
            - name: Rails
              components:
                - AudioSource: { clip: noise, folder: Bgm, loop: true }
        """;

    /// <summary>
    /// Loaded under the name tent_inner_okiru with no script in it, so nothing there talks or ends
    /// the event before the checks.
    /// </summary>
    const string Tent = "objects:\n  - name: Tent\n";

    [Fact]
    public void The_first_visit_wakes_her_on_the_train_and_a_later_one_comes_in_like_a_room()
    {
        // Closed before the second stage is made: each stage listens to the static
        // Happenings.Happened until disposed, and two at once would both count the lines.
        using (var first = new SummerStage(("train", Train(""))))
        {
            istextfill.auto_event = true;
            first.Start("train");
            Assert.True(istextfill.isevent);
            first.ReadOnUntilFree(40);
            Assert.Equal(3, first.LinesOf("train_okiru"));
            Assert.Equal(1, frag.frags["train_okiru"]);
            Assert.False(istextfill.auto_event);
        }

        using var again = new SummerStage(("train", Train("")));
        // Differs from the Floor's own (0, -1.25, -5.6), so finding the Floor here shows that the
        // entry placed it from pos_yuka.
        frag.pos_yuka = [-2.5f, -1.25f, -5.7f];
        istextfill.auto_event = true;
        again.Start("train", ("train_okiru", 1));
        again.Stage.Seconds(1.5f);
        Assert.Equal(0, again.LinesOf("train_okiru"));
        Assert.False(istextfill.isevent);
        Assert.Equal(new Vector3(-2.5f, -1.25f, -5.7f), again.Stage.Object("Floor").Transform.Position);
        // Only the wake-up itself ends the entry mode it was started in.
        Assert.True(istextfill.auto_event);
    }

    [Fact]
    public void The_mother_and_child_talk_at_length_once_then_briefly_and_the_prompt_comes_back_each_time()
    {
        using var s = new SummerStage(("train", Train(Oyako)));
        s.Start("train", ("train_okiru", 1));
        s.Stage.Seconds(1.5f);

        s.TapOn("Seats/Oyako");
        s.ReadOnUntilFree();
        Assert.Equal(5, s.LinesOf("train_oyako"));
        Assert.Equal(1, frag.frags["train_oyako"]);
        Assert.True(s.Stage.Get<UiText>("Canvas/Prompt").Enabled);

        s.Stage.Ticks(5);
        // The pair still stands at the player, so a tap is enough. The short talk adds 2 lines to
        // the first 5.
        s.Stage.Tap();
        s.ReadOnUntilFree();
        Assert.Equal(7, s.LinesOf("train_oyako"));
        Assert.True(s.Stage.Get<UiText>("Canvas/Prompt").Enabled);
    }

    [Fact]
    public void The_man_with_no_name_ends_the_dream_in_sudden_darkness_and_leaves_the_event_held()
    {
        using var s = new SummerStage(("train", Train(Man)), ("tent_inner_okiru", Tent));
        s.Start("train", ("train_okiru", 1));
        s.Stage.Seconds(1.5f);
        var curtain = s.Stage.Get<UiImage>("Canvas/Curtain");
        var rails = s.Stage.Get<AudioSource>("Seats/Rails");

        s.TapOn("Seats/Man");
        s.ReadOnUntil(() => s.LinesOf("train_prince") == 30, 200, "the last line");
        Assert.Equal(1, curtain.Color.A);
        Assert.Equal(0.5f, rails.Volume);
        Assert.Equal(new Vector3(-1.180005f, -1.25f, -6.02f), s.Stage.Object("Floor").Transform.Position);

        s.ReadOnUntil(() => s.Scene == "tent_inner_okiru", 10, "the tent");
        s.Stage.Ticks(2);
        // The rustle asked for as the dream ends is heard in the tent, and as itself.
        Assert.Equal(["locomotive_whistle", "koromo1"], s.Sounds[^2..]);
        Assert.Equal(1, frag.frags["train_prince"]);
        Assert.True(istextfill.isevent);
    }
}
