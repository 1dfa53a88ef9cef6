/*
 * Plays the winter search for the three birds from the harvest to the burial, on a small planet
 * written as scene text. Each visit puts the player at one thing, taps and reads the talk to its
 * end. The talks leave their results in the static frag flags and items, which decide what the
 * planet shows next, so the visits must follow the story: harvest, shovel, birds, the caretaker's
 * farewell, burial. Spoken lines are collected from the Happenings event and compared with the
 * dialogue looked up by key.
 */
using Hoshimori.Game;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Winter;

public class BirdSearchTests
{
    /// <summary>
    /// Wires one speaker's bubble into a script. F("me", "_p") asks for fukidasi_p, textcon_p and
    /// uiText_p, while an empty suffix gives the bare names, so a script with two or three speakers
    /// gets a separate set for each.
    /// </summary>
    static string F(string who, string suffix) =>
        SpringStage.Fields(who, "fukidasi" + suffix, "textcon" + suffix, "uiText" + suffix);

    /// <summary>
    /// Things with a trigger start 30 units below the origin, out of the player's reach until a
    /// test stands her at one of them. The text has to stay on one line, because it is spliced into
    /// the YAML at the indentation of its placeholder.
    /// </summary>
    const string Far = "position: [0, -30, 0]";
    const string Trigger = "TriggerVolume: { size: [0.4, 1, 0.4] }";
    /// <summary>
    /// Planet's initializer reads this field, and static fields are filled in the order they are
    /// written. Moved below Planet, it would still be null there and would leave the scripts
    /// without player and curtain.
    /// </summary>
    static readonly string Base = "player: Player, anmaku: Canvas/Curtain";

    /// <summary>The winter planet's search, laid out as the scene lays it: what shows follows the flags.</summary>
    internal static readonly string Planet = SpringStage.Common("me", "geard", "bird") + $$"""

          - name: Planet
          - name: Floor
          - name: Props
            {{Far}}
            children:
              - { name: Apple }
              - { name: HeldApple, active: false }
              - { name: Leader, components: [Animator: { figure: bird_leader, entry: stop_r }] }
              - { name: Flock, components: [Animator: { figure: bird, entry: stop_front }] }
              - { name: StandIn, active: false, components: [Animator: { figure: spica, entry: stop_right }] }
              - { name: Shadow }
              - { name: VolcanoBird, active: false, components: [Animator: { figure: bird, entry: stop_front }] }
              - { name: Ash, components: [Animator: { figure: prop, entry: stir }, object_set: { key: [shukaku, bird_kazan], val: [1, 0] }] }
              - { name: AshBefore, components: [object_set: { key: [bird_kazan], val: [0] }] }
              - { name: AshAfter, active: false }
              - { name: VolcanoRest, active: false }
              - { name: LampRest, active: false }
              - { name: Wing, active: false }
              - { name: GeardAtLamp, active: false, components: [Animator: { figure: geard, entry: udekumi_front }] }
              - { name: ShovelMound, components: [object_set: { key: [scop2], val: [0] }] }
              - { name: PlantingSpot, active: false }
              - { name: Grave, active: false }
              - { name: Spade, active: false }
              - { name: TentLit, active: false }
              - { name: TentDark }
              - { name: Evening, active: false }
          - name: Things
            tag: Object
            children:
              - name: Volcano
                {{Far}}
                components:
                  - {{Trigger}}
                  - yuko
                  - object_set: { key: [bird_kazan], val: [0] }
                  - bird_kazan:
                      { {{Base}}, sphere: Planet, bird: Props/VolcanoBird, shadow: Props/Shadow, spica_ev: Props/StandIn, kazan: Props/Ash,
                        scop_ev: Things/ShovelPlace, scop_emp: Props/ShovelMound, bird_kazan_tree: Props/VolcanoRest,
                        kazan_b: Props/AshBefore, kazan_a: Props/AshAfter, {{F("me", "_p")}} }
              - name: ShovelPlace
                active: false
                children:
                  - name: Shovel
                    {{Far}}
                    components:
                      - {{Trigger}}
                      - yuko
                      - SpriteRenderer: { size: [0.4, 0.5] }
                      - object_set: { key: [scop2], val: [0] }
                      - scop2: { {{Base}}, sphere: Planet, {{F("me", "")}} }
              - name: ShovelReveal
                components: [ShownByFlags: { target: Things/ShovelPlace, key: [gaitou_win, kazan_check], val: [1, 1], any: true }]
              - name: LampPlace
                components: [object_set: { key: [shukaku], val: [1] }]
                children:
                  - name: LampBird
                    {{Far}}
                    components:
                      - Animator: { figure: bird, entry: taiki }
                      - {{Trigger}}
                      - yuko
                      - object_set: { key: [bird_gaitou], val: [0] }
                      - bird_gaitou: { {{Base}}, sphere: Planet, bird_tree: Props/LampRest, wing: Props/Wing, {{F("me", "_p")}} }
                  - name: LampTalk
                    {{Far}}
                    components:
                      - {{Trigger}}
                      - yuko
                      - lump_winter:
                          { {{Base}}, sphere: Planet, geard_ev: Props/GeardAtLamp, geard_umeru: Props/PlantingSpot,
                            scop2: Things/ShovelPlace, scop_emp: Props/ShovelMound, {{F("geard", "")}}, {{F("me", "_p")}} }
              - name: DeadBird
                {{Far}}
                components:
                  - Animator: { figure: bird, entry: bird_dead }
                  - SpriteRenderer: { size: [0.4, 0.3] }
                  - {{Trigger}}
                  - yuko
                  - object_set: { key: [bird_dead], val: [0] }
                  - bird_dead: { {{Base}}, yuka: Floor, {{F("me", "_p")}} }
          - name: People
            tag: Human
            children:
              - name: Harvest
                {{Far}}
                components:
                  - Animator: { figure: geard, entry: stop_r }
                  - {{Trigger}}
                  - yuko
                  - object_set: { key: [shukaku], val: [0] }
                  - neoki_snow:
                      { {{Base}}, sphere: Planet, apple: Props/Apple, apple_handed: Props/HeldApple, bird: Props/Leader,
                        geard_taiki: People/Waiting, kazan: Props/Ash, bird_gaitou: Things/LampPlace,
                        {{F("geard", "")}}, {{F("me", "_p")}}, {{F("bird", "_b")}} }
              - name: Waiting
                {{Far}}
                components:
                  - Animator: { figure: geard, entry: udekumi_front }
                  - {{Trigger}}
                  - yuko
                  - object_set: { key: [shukaku, bird_comp], val: [1, 0] }
                  - bird_taiki:
                      { {{Base}}, sphere: Planet, bird: Props/Leader, geard_umeru: People/Burial, bird_side: [Props/Flock], bird_front: [],
                        {{F("geard", "")}}, {{F("me", "_p")}}, {{F("bird", "_b")}} }
              - name: Burial
                {{Far}}
                components:
                  - Animator: { figure: geard, entry: stop_r }
                  - {{Trigger}}
                  - yuko
                  - object_set: { key: [bird_comp, umeru], val: [1, 0] }
                  - umeru:
                      { {{Base}}, sphere: Planet, spica_ev: Props/StandIn, spica_shadow: Props/Shadow, hole: Props/Grave,
                        tent: Props/Evening, tent_g: Props/TentLit, tent_g_normal: Props/TentDark, scop: Props/Spade,
                        {{F("geard", "")}}, {{F("me", "_p")}} }
        """;

    /// <summary>
    /// These are the paths of the things in Planet that carry a TriggerVolume, and StandAt takes
    /// the list along with the chosen path. A new thing with a trigger belongs here too, and a
    /// renamed one must change in both places. The lamp test uses the same list.
    /// </summary>
    internal static readonly string[] Places =
        ["Things/Volcano", "Things/ShovelPlace/Shovel", "Things/LampPlace/LampBird", "Things/LampPlace/LampTalk", "Things/DeadBird",
         "People/Harvest", "People/Waiting", "People/Burial"];

    /// <summary>
    /// Puts Planet in place of the winter scene file and starts it. The caller owns the stage and
    /// disposes of it.
    /// </summary>
    static GameStage Stage() => WinterStage.Over(("scenes/winter.yaml", Planet)).Start("winter");

    /// <summary>
    /// Makes one whole visit, returning only when the talk has been read through, so the flags it
    /// sets can be checked on the next line. The path also serves as the name of the visit for
    /// TapAndReadOn.
    /// </summary>
    static void Visit(GameStage stage, string path)
    {
        stage.StandAt(path, Places);
        stage.TapAndReadOn(path);
    }

    /// <summary>
    /// Fetches the expected words from the winter dialogue by script and key, so rewording a line
    /// does not break the test but renaming its key does.
    /// </summary>
    static string Said(string script, string key) => GameServices.Dialogue.Get("winter", script, key).Text;

    /// <summary>
    /// Turns a letter of the order string into the thing to visit. V and L are the live brothers
    /// and D is the dead one, a difference the counting in the test relies on.
    /// </summary>
    static readonly Dictionary<char, string> Bird = new()
    {
        ['V'] = "Things/Volcano",
        ['L'] = "Things/LampPlace/LampBird",
        ['D'] = "Things/DeadBird",
    };

    /// <summary>
    /// The rows hold all six orders of V, L and D. The shovel comes from the lamp in three and from
    /// the volcano in the other three, so both sources are tried with different orders.
    /// </summary>
    [Theory]
    [InlineData("lamp", "VLD")]
    [InlineData("volcano", "VDL")]
    [InlineData("lamp", "LVD")]
    [InlineData("volcano", "LDV")]
    [InlineData("lamp", "DVL")]
    [InlineData("volcano", "DLV")]
    public void She_finds_the_three_brothers_in_any_order_and_buries_the_youngest_once_the_flock_has_left(string shovelFrom, string order)
    {
        using var stage = Stage();
        using var log = Log.Capture();
        var lines = new List<string>();
        // The event reports other kinds of happenings too. Only the value of a "line" is kept,
        // which is what Said is compared with.
        void Heard(string kind, string script, string value)
        {
            if (kind == "line")
                lines.Add(value);
        }
        // The event is static and outlives this test, so the handler is taken off again in the
        // finally block even when an assertion fails. Left on, it would go on filling this list
        // during later tests.
        Happenings.Happened += Heard;
        try
        {
            stage.Ticks(2);
            // LampPlace has no "active: false" in the scene text. It is its object_set, asking for
            // shukaku at 1, that must have hidden it within the two ticks.
            Assert.False(stage.Object("Things/LampPlace").ActiveSelf, "nobody waits at the lamp before the harvest");
            Visit(stage, "People/Harvest");
            Assert.Equal((1, 1), (frag.frags["shukaku"], frag.items["apple"]));
            // The scene is not loaded again after the harvest. The harvest script is handed
            // LampPlace as bird_gaitou, and the place has to be open by the end of that same
            // visit.
            Assert.True(stage.Object("Things/LampPlace/LampTalk").ActiveInHierarchy, "the lamp talk is open in the harvest's visit");

            // The shovel is shown by whichever comes first, and can be taken only once.
            var revealer = shovelFrom == "lamp" ? "Things/LampPlace/LampTalk" : "Things/Volcano";
            // ShownByFlags accepts either gaitou_win or kazan_check, so one of the two visits is
            // enough. In the volcano rows this is a first look without the shovel, and the loop
            // below comes back there for the bird.
            Visit(stage, revealer);
            Assert.True(stage.Object("Things/ShovelPlace/Shovel").ActiveInHierarchy, $"the {shovelFrom} shows the shovel");
            Visit(stage, "Things/ShovelPlace/Shovel");
            Assert.Equal(1, frag.items["scop"]);
            // In the lamp rows this talk has already been held. Here it comes after the shovel was
            // taken, and since the talk also has hold of ShovelPlace, the next check makes sure
            // that it does not lay the shovel out again.
            if (shovelFrom == "volcano")
                Visit(stage, "Things/LampPlace/LampTalk");
            Assert.False(stage.Object("Things/ShovelPlace/Shovel").ActiveInHierarchy, "a second shovel lies there");
            Assert.False(stage.Object("People/Burial").ActiveSelf, "the lamp talk opened the burial before the birds left");

            // Visits the birds in the row's order. For "VDL" the count of live brothers goes 1, 1,
            // 2, so "two_now" must be missing at V and heard at L.
            for (var i = 0; i < 3; i++)
            {
                // Lines from earlier visits would satisfy or spoil the Contains checks, so each
                // visit starts with an empty list.
                lines.Clear();
                Visit(stage, Bird[order[i]]);
                // The second live brother knows only the youngest is left; the first does not.
                var live = order[..(i + 1)].Count(c => c != 'D');
                var script = order[i] == 'V' ? "bird_kazan" : "bird_gaitou";
                // The dead bird's visit is left out, since "two_now" is looked up only in the
                // scripts of the two live brothers.
                if (order[i] != 'D')
                    Assert.Equal(live == 2, lines.Contains(Said(script, "two_now")));
                // The caretaker is seen once with a single bird found. His answer depends on which
                // it was: "found_any" after the dead one, "thanks_one" after a live one. He must
                // still be waiting afterwards for the later visit.
                if (i == 0)
                {
                    lines.Clear();
                    Visit(stage, "People/Waiting");
                    Assert.Contains(Said("bird_taiki", order[0] == 'D' ? "found_any" : "thanks_one"), lines);
                }
            }
            Assert.Equal((1, 1, 1), (frag.frags["bird_kazan"], frag.frags["bird_gaitou"], frag.frags["bird_dead"]));
            // Finding all three is not enough. The burial asks for bird_comp, which is set only by
            // the next talk with the waiting caretaker.
            Assert.False(stage.Object("People/Burial").ActiveSelf, "the burial opened before the birds left");

            lines.Clear();
            Visit(stage, "People/Waiting");
            Assert.Contains(Said("bird_taiki", "gone"), lines);
            Assert.Equal(1, frag.frags["bird_comp"]);
            // Burial starts hidden, as bird_comp is 0 when the scene loads. The farewell has to
            // show it and hide Waiting at once, without a reload.
            Assert.True(stage.Object("People/Burial").ActiveSelf);
            Assert.False(stage.Object("People/Waiting").ActiveSelf, "the caretaker is in one place at a time");

            Visit(stage, "People/Burial");
            // An expected 0 for seed + 1 means that the seed count stands at -1, as the burial
            // uses a seed this run never handed out. The shovel is back to 0 from the 1 checked
            // when she took it.
            Assert.Equal((1, 0, 0, 0), (frag.frags["umeru"], frag.items["seed"] + 1, frag.items["bird_dead"], frag.items["scop"]));
            Assert.True(stage.Object("Props/Evening").ActiveSelf, "the evening's tent comes on");
            Assert.Same(stage.Object("Player").Transform, stage.Get<Textposition>("Canvas/Bubble_me").target);
            Assert.True(log.Entries.All(e => e.Level < LogLevel.Error), SpringStage.Troubles(log));
        }
        finally
        {
            Happenings.Happened -= Heard;
        }
    }
}
