/*
 * Plays the apple errand on a small spring scene written as text: the mark, the caretaker, the
 * shovel, then the mark and the caretaker again. The objects she can use start far below, and a
 * test brings one at a time under the player, lets some ticks pass, taps, and reads on until
 * istextfill.isevent falls. After each stop the flags and items in frag are checked, and so is
 * which objects are switched on. frag, istextfill and the audio manager are reached statically, so
 * the order of the stops matters: each talk depends on what the ones before it left there.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Game.Spring;

public class AppleDigTests
{
    static readonly string Me = SpringStage.Fields("me", "fukidasi", "textcon", "uiText");
    /// <summary>
    /// The same speaker under the _p field names: eat_apple takes two speakers in one mapping,
    /// where the caretaker already fills the plain names.
    /// </summary>
    static readonly string MeAsP = SpringStage.Fields("me", "fukidasi_p", "textcon_p", "uiText_p");
    static readonly string Geard = SpringStage.Fields("geard", "fukidasi", "textcon", "uiText");
    /// <summary>
    /// Parks an object thirty units down. The trigger boxes are only one unit high, so it is
    /// StandAt that makes one reachable.
    /// </summary>
    const string Far = "position: [0, -30, 0]";

    /// <summary>
    /// Continues the YAML text that Common returns, so the indentation is data: Card is nested
    /// deeper and ends up as Canvas/Card, while Planet, Props and the rest are top-level objects.
    /// With two dollar signs a single brace is plain YAML, and only double braces insert a value.
    /// </summary>
    static readonly string Planet = SpringStage.Common("me", "geard") + $$"""

              - name: Card
                active: false
                components: [UiRect, UiImage, fade: { enabled: false }]
                children:
                  - name: Text
                    components: [UiRect, UiText, Fadeout_text: { enabled: false }]
          - name: Planet
          - name: Props
            {{Far}}
            children:
              - { name: Dig, active: false }
              - { name: DigShovel, active: false }
              - { name: DugApple, active: false }
              - { name: HeldApple, active: false }
              - { name: FlowerShut }
              - { name: FlowerOpen, active: false }
              - { name: AtVolcano, active: false }
              - { name: Butterfly, active: false }
              - { name: Memory, active: false }
              - { name: MenuPicture, active: false }
              - { name: MenuBubble, active: false }
              - name: Flutter
                components: [Animator: { figure: butterfly }, move: { enabled: false, speedy: 0.01, amount: 1 }]
          - name: Things
            tag: Object
            children:
              - name: Water
                {{Far}}
                components:
                  - TriggerVolume: { size: [0.4, 1, 0.4] }
                  - yuko
                  - water: { player: Player, {{Me}} }
              - name: Shovel
                {{Far}}
                components:
                  - TriggerVolume: { size: [0.4, 1, 0.4] }
                  - yuko
                  - SpriteRenderer: { size: [0.4, 0.5] }
                  - scop: { player: Player, anmaku: Canvas/Curtain, sphere: Planet, {{Me}} }
              - name: Mark
                {{Far}}
                components:
                  - TriggerVolume: { size: [0.4, 1, 0.4] }
                  - yuko
                  - horu: { player: Player, anmaku: Canvas/Curtain, sphere: Planet, ana: Props/Dig, scop: Props/DigShovel, apple: Props/DugApple, {{Me}} }
          - name: People
            tag: Human
            children:
              - name: Gear
                {{Far}}
                components:
                  - Animator: { figure: geard, entry: stop_r }
                  - TriggerVolume: { size: [0.4, 1, 0.4] }
                  - yuko
                  - eat_apple:
                      { player: Player, anmaku: Canvas/Curtain, sphere: Planet, apple: Props/HeldApple, fclose: Props/FlowerShut,
                        fopen: Props/FlowerOpen, geard_kazan: Props/AtVolcano, butter: Props/Flutter, butterfly: Props/Butterfly,
                        kareki_sec: Props/Memory, sec_menu_im: Props/MenuPicture, sec_menu_fuki: Props/MenuBubble,
                        info_pic: [Canvas/Card], info_tex: [Canvas/Card/Text], {{Geard}}, {{MeAsP}} }
        """;

    /// <summary>
    /// Sets no flags of its own. A test that begins later in the errand writes them to frag after
    /// this call and before its first ticks.
    /// </summary>
    static GameStage Stage() => SpringStage.Over(("scenes/spring.yaml", Planet)).Start("spring");

    /// <summary>Brings one thing under the player's feet and sends the rest away.</summary>
    static void StandAt(GameStage stage, string path)
    {
        // The target is in this list too, so it is sent down first and brought up afterwards; the
        // other way round it would end up parked as well. With the rest away, a tap can reach only
        // the one script.
        foreach (var other in new[] { "Things/Water", "Things/Shovel", "Things/Mark", "People/Gear" })
            if (stage.World.FindAnyAtPath(other) is { } o)
                o.Transform.Position = new(0, -30, 0);
        stage.Object(path).Transform.Position = stage.Object("Player").Transform.Position;
        // The move only changes a position; the ticks let the engine notice the overlap before a
        // tap asks for it.
        stage.Ticks(3);
    }

    static void TapAndReadOn(GameStage stage)
    {
        stage.Tap();
        // ReadUntil stops as soon as the lock is off. Without this check a tap that started
        // nothing would look like a talk already finished.
        Assert.True(istextfill.isevent, "the tap started nothing");
        stage.ReadUntil(() => !istextfill.isevent, what: "the player's release");
    }

    /// <summary>
    /// Mark and caretaker are each visited once too early and once in time, which shows that their
    /// talk runs and releases her in both cases but moves the story on only in the second.
    /// </summary>
    [Fact]
    public void She_digs_up_the_apple_with_the_shovel_and_eats_it_with_the_caretaker()
    {
        using var stage = Stage();
        using var log = Log.Capture();
        stage.Ticks(2);

        StandAt(stage, "Things/Mark");
        TapAndReadOn(stage);
        Assert.Equal(0, frag.frags["horu"]);
        Assert.True(stage.Object("Things/Mark").ActiveSelf, "the mark only hints until she has the shovel");

        StandAt(stage, "People/Gear");
        TapAndReadOn(stage);
        // He talks without an apple as well, but nothing is recorded.
        Assert.Equal(0, frag.frags["apple_eat"]);

        StandAt(stage, "Things/Shovel");
        TapAndReadOn(stage);
        // The item and the flag are kept apart: scop is the shovel in hand and goes back to 0 when
        // she digs, scop1 notes that she found it.
        Assert.Equal((1, 1), (frag.items["scop"], frag.frags["scop1"]));
        Assert.False(stage.World.FindAnyAtPath("Things/Shovel")!.ActiveSelf);

        StandAt(stage, "Things/Mark");
        TapAndReadOn(stage);
        // Digging is a trade: apple goes from 0 to 1, scop from 1 to 0, and horu, still 0 after
        // the first visit, becomes 1.
        Assert.Equal((1, 0, 1), (frag.items["apple"], frag.items["scop"], frag.frags["horu"]));
        Assert.True(stage.Object("Props/Dig").ActiveSelf);

        StandAt(stage, "People/Gear");
        TapAndReadOn(stage);
        Assert.Equal((1, 0, 1), (frag.frags["apple_eat"], frag.items["apple"], frag.items["seed"]));
        Assert.True(stage.Object("Props/AtVolcano").ActiveSelf, "he waits at the small volcano next");
        Assert.True(stage.Object("Props/FlowerOpen").ActiveSelf);
        Assert.False(stage.Object("Canvas/Card").ActiveSelf, "the card was read and put away");
        // He changes place by an exchange of objects: this one goes off and AtVolcano comes on.
        // Both are checked, or he could be in two places or in none.
        Assert.False(stage.Object("People/Gear").ActiveSelf);
        Assert.Equal("spring", SingletonFixture<AudioManager>.Instance!.PlayingBGM);

        // The eating sound has yet to be rendered; anything else wrong is a fault of the scripts.
        Assert.True(log.Entries.All(e => e.Level < LogLevel.Error || e.Message.StartsWith("apple_eat", StringComparison.Ordinal)),
            SpringStage.Troubles(log));
    }

    [Fact]
    public void The_info_card_ignores_a_tap_in_its_first_half_second()
    {
        using var stage = Stage();
        // Stands for the digging, so that his talk goes straight to the eating and the card.
        frag.frags["horu"] = 1;
        frag.items["apple"] = 1;
        stage.Ticks(2);
        StandAt(stage, "People/Gear");
        stage.Tap();
        var card = stage.Object("Canvas/Card");
        stage.ReadUntil(() => card.ActiveSelf, what: "the info card");
        // Falls on the moment the card appears. The 1.2 seconds that follow outlast the wait, so a
        // tap that was stored instead of dropped would have closed the card by the check.
        stage.Tap();
        stage.Seconds(1.2f);
        Assert.True(card.ActiveSelf, "a tap before the card could be read dismissed it");
        stage.Tap();
        // Leaves time for the card to fade before it is switched off.
        stage.Seconds(0.6f);
        Assert.False(card.ActiveSelf);
    }
}
