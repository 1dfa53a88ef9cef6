/*
 * Checks two trigger scripts, bee_1 on the hive and star on the mouth, in a small spring scene
 * written out as text. Nobody walks here: a test sets the position of the hive or the mouth so
 * that its trigger meets the player's, then runs two ticks for the contact to take effect. The
 * static istextfill.isevent tells whether the player is held, and ReadUntil taps through the lines
 * until it falls back to false. Story items and flags live in the static frag, so a test writes
 * them before the tap that should read them.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Graphics;

namespace Hoshimori.Tests.Game.Spring;

public class SideSceneTests
{
    static readonly string Me = SpringStage.Fields("me", "fukidasi", "textcon", "uiText");
    static readonly string MeAsP = SpringStage.Fields("me", "fukidasi_p", "textcon_p", "uiText_p");
    /// <summary>
    /// The star script takes two bubbles: the plain field names point at geard's, and the names
    /// ending in _p in MeAsP point at the same "me" bubble the hive uses.
    /// </summary>
    static readonly string Geard = SpringStage.Fields("geard", "fukidasi", "textcon", "uiText");

    /// <summary>
    /// Hive and Mouth start at Y -30 while the player stands at Y 7.82, so neither trigger touches
    /// her until a test moves it. Rain starts inactive and Day active, which lets the rain test see
    /// the two change places.
    /// </summary>
    static readonly string Planet = SpringStage.Common("me", "geard") + $$"""

          - name: Planet
          - name: Sky
            children:
              - name: Day
                components: [MeshRenderer: { mesh: Sphere }, texscroll]
              - { name: Rain, active: false }
          - name: Hive
            position: [0, -30, 0]
            components:
              - TriggerVolume: { size: [0.4, 1, 0.4] }
              - bee_1: { player: Player, anmaku: Canvas/Curtain, sphere: Planet, {{Me}} }
          - name: Things
            tag: Object
            children:
              - name: Mouth
                position: [0, -30, 0]
                components:
                  - Animator: { figure: geard }
                  - TriggerVolume: { size: [0.4, 1, 0.4] }
                  - yuko
                  - star: { player: Player, anmaku: Canvas/Curtain, sphere: Planet, scope1: [Sky/Day], scope2: [Sky/Rain], {{Geard}}, {{MeAsP}} }
        """;

    static GameStage Stage() => SpringStage.Over(("scenes/spring.yaml", Planet)).Start("spring");

    /// <summary>
    /// The larger offset decides the facing: 0.3 right against 0.1 back gives stop_right. On a tie,
    /// 0.2 and 0.2, the back and front axis wins. The offsets stay below the 0.4 trigger width, so
    /// contact is made in each case.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.1f, "stop_right")]
    [InlineData(-0.3f, 0.1f, "stop_left")]
    [InlineData(0.1f, 0.3f, "stop_back")]
    [InlineData(0.1f, -0.3f, "stop_front")]
    [InlineData(0.2f, 0.2f, "stop_back")]
    public void She_turns_to_face_the_hive_she_walks_into(float right, float back, string facing)
    {
        using var stage = Stage();
        stage.Ticks(2);
        var at = stage.Object("Player").Transform.Position;
        stage.Object("Hive").Transform.Position = at + new System.Numerics.Vector3(right, 0, back);
        stage.Ticks(2);
        Assert.Equal(facing, stage.Get<Animator>("Player").CurrentState);
        Assert.True(istextfill.isevent);
    }

    [Fact]
    public void The_hive_lets_her_go_after_its_line_and_speaks_again_when_she_comes_back()
    {
        using var stage = Stage();
        using var log = Log.Capture();
        istextfill.filltext = true;
        // The scene is started a second time so that the entry runs with filltext already true.
        stage.Start("spring");
        Assert.False(istextfill.filltext, "a line left typing elsewhere holds nothing up here");
        var lines = 0;
        // Counts just the lines bee_1 reports, so two visits must give exactly 2.
        void Count(string kind, string script, string _) => lines += kind == "line" && script == "bee_1" ? 1 : 0;
        Hoshimori.Game.Happenings.Happened += Count;
        var hive = stage.Object("Hive");
        var her = stage.Object("Player").Transform.Position;
        for (var visit = 0; visit < 2; visit++)
        {
            hive.Transform.Position = her + new System.Numerics.Vector3(0.2f, 0, 0);
            stage.Ticks(2);
            Assert.True(istextfill.isevent);
            stage.ReadUntil(() => !istextfill.isevent, what: "her release");
            // Sent off, as the planet would turn her away.
            hive.Transform.Position = new(0, -30, 0);
            // Contact has to end before the second visit can begin a new one, so the hive stays
            // away for 2.2 seconds.
            stage.Seconds(2.2f);
        }
        Hoshimori.Game.Happenings.Happened -= Count;
        Assert.Equal(2, lines);
        Assert.True(log.Entries.All(e => e.Level < LogLevel.Error), SpringStage.Troubles(log));
    }

    [Fact]
    public void The_second_rain_needs_the_filled_bottle_and_spends_it_without_making_the_candy()
    {
        using var stage = Stage();
        using var log = Log.Capture();
        stage.Ticks(2);
        stage.Object("Things/Mouth").Transform.Position = stage.Object("Player").Transform.Position;
        stage.Ticks(2);

        stage.Tap();
        Assert.False(istextfill.isevent, "with no nectar the tap must leave her free");

        // The full bottle is put straight into the items, so the one difference between the two
        // taps is bin_full.
        frag.items["bin_full"] = 1;
        stage.Tap();
        Assert.True(istextfill.isevent);
        stage.ReadUntil(() => !istextfill.isevent, what: "her release");
        // In order: the bottle is spent, geard_op is set and nikomu stays 0.
        Assert.Equal((0, 1, 0), (frag.items["bin_full"], frag.frags["geard_op"], frag.frags["nikomu"]));
        Assert.True(stage.Object("Sky/Rain").ActiveSelf);
        Assert.False(stage.Object("Sky/Day").ActiveSelf);
        Assert.False(stage.Object("Things/Mouth").ActiveSelf);
        Assert.True(log.Entries.All(e => e.Level < LogLevel.Error), SpringStage.Troubles(log));
    }
}
