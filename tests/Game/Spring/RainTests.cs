/*
 * Plays the rain and what comes after it on a small spring scene. A tap at the antennas starts the
 * rain; when it is over the caretaker stands under the tree, and stepping up to him there leads to
 * the scene traum. His two places are two objects, AtAntennas and Umbrella, and the flag rainy
 * together with frag.story decides whether Umbrella shows. One test walks through both in a single
 * visit, the other enters with the flags already set and then again in a later chapter. Both reset
 * the static frag before they start the scene.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;

namespace Hoshimori.Tests.Game.Spring;

public class RainTests
{
    /// <summary>
    /// rain and rain_apple each take both speakers in one mapping, so hers go under the _p names.
    /// </summary>
    static readonly string Geard = SpringStage.Fields("geard", "fukidasi", "textcon", "uiText");
    static readonly string Me = SpringStage.Fields("me", "fukidasi_p", "textcon_p", "uiText_p");
    /// <summary>
    /// Matters most for Umbrella, whose script starts on touch alone and must stay out of reach
    /// until its turn.
    /// </summary>
    const string Far = "position: [0, -30, 0]";

    /// <summary>
    /// Umbrella is not marked inactive here: its object_set ties it to rainy being 1 and so keeps
    /// it off at first. The Replace at the end gives rain the object Camera2, which carries the
    /// move and move_ components. A method call binds tighter than the plus sign, so it changes
    /// only this text and not what Common returned.
    /// </summary>
    static readonly string Planet = SpringStage.Common("me", "geard") + $$"""

          - name: Planet
          - name: Shadow
          - name: Sky
            children:
              - { name: Day }
              - { name: Rain, active: false }
              - name: Layer
                components: [MeshRenderer: { mesh: Sphere }, texscroll]
          - name: Props
            {{Far}}
            children:
              - { name: Candy, active: false }
              - { name: Tent, active: false }
              - { name: Ripples, active: false }
              - { name: Drops1, active: false }
              - { name: Drops2, active: false }
              - { name: Shower, active: false }
              - { name: RainSound, active: false }
              - { name: AntennasDay }
              - { name: AntennasRain, active: false }
              - { name: Light1, active: false }
              - name: Otto
                active: false
                components: [Animator: { figure: otto }]
              - name: Her
                active: false
                components: [Animator: { figure: spica }]
              - name: Pivot
                active: false
                components: [rotation_move_ev: { enabled: false, child: Props/Pivot/Walker, w_amount: 30, speed: 1, speed_v: [0, 0, 1] }]
                children:
                  - name: Walker
                    components: [Animator: { figure: spica }]
          - name: People
            tag: Human
            children:
              - name: AtAntennas
                {{Far}}
                components:
                  - Animator: { figure: geard, entry: stop_r }
                  - TriggerVolume: { size: [0.4, 1, 0.4] }
                  - yuko
                  - rain:
                      { player: Player, anmaku: Canvas/Curtain, sphere: Planet, candy_obj: Props/Candy, tent2: Props/Tent,
                        hamon: Props/Ripples, geard_umbllera: People/Umbrella, otto: Props/Otto, spica_rain: Props/Her,
                        shadow: Shadow, antena_sp: Props/AntennasDay, antena_sm: Props/AntennasRain, rain_audio: Props/RainSound,
                        camera: Camera, raindrop: [Props/Drops1, Props/Drops2], antena_light: [Props/Light1], rain_p: Props/Shower,
                        scope1: [Sky/Layer], sky1: Sky/Day, sky2: Sky/Rain, {{Geard}}, {{Me}} }
              - name: Umbrella
                {{Far}}
                components:
                  - object_set: { key: [rainy], val: [1] }
                  - Animator: { figure: geard }
                  - TriggerVolume: { size: [0.4, 1, 0.4] }
                  - rain_apple:
                      { player: Player, anmaku: Canvas/Curtain, sphere: Planet, spica_ev: Props/Pivot/Walker,
                        spica_controll: Props/Pivot, shadow: Shadow, eye: Eye, {{Geard}}, {{Me}} }
          - name: Camera2
            components: [move: { enabled: false, speedy: 0.01, amount: 0.5 }, move_: { enabled: false, speedy: 0.01, amount: 0.5 }]
        """.Replace("camera: Camera,", "camera: Camera2,");

    /// <summary>
    /// traum is a single bare object, enough to see that the dream was reached.
    /// </summary>
    static GameStage Stage() =>
        SpringStage.Over(("scenes/spring.yaml", Planet), ("scenes/traum.yaml", "objects:\n  - name: Dream\n"));

    /// <summary>
    /// Leaves the other objects where they are. That works because AtAntennas is switched off by
    /// the time Umbrella is brought to the same spot.
    /// </summary>
    static void StandAt(GameStage stage, string path)
    {
        stage.Object(path).Transform.Position = stage.Object("Player").Transform.Position;
        stage.Ticks(3);
    }

    [Fact]
    public void After_the_rain_she_can_walk_to_the_apple_tree_in_the_same_visit_and_falls_there()
    {
        using var stage = Stage();
        frag.Reset();
        frag.story = 1;
        // The rain starts from a finished nikomu and one candy in hand; rainy stays unset, so he
        // is still at the antennas.
        frag.frags["nikomu"] = 1;
        frag.items["candy"] = 1;
        using var log = Log.Capture();
        stage.Start("spring");
        stage.Ticks(2);
        Assert.False(stage.Object("People/Umbrella").ActiveSelf, "he is at the antennas, not under the tree");

        StandAt(stage, "People/AtAntennas");
        stage.Tap();
        // Would return at once if the tap had started nothing. The next check catches that, since
        // rainy would still be 0 and candy 1.
        stage.ReadUntil(() => !istextfill.isevent, what: "the end of the rain");

        Assert.Equal((1, 0), (frag.frags["rainy"], frag.items["candy"]));
        Assert.False(stage.Object("People/AtAntennas").ActiveSelf);
        // It has to come on within the visit, although rainy was 0 when the scene started.
        Assert.True(stage.Object("People/Umbrella").ActiveSelf, "under his umbrella by the tree now");
        // Her bubble must hang on the player again after the event; left on another figure, her
        // next lines would show there.
        Assert.Same(stage.Object("Player").Transform, stage.Get<Textposition>("Canvas/Bubble_me").target);
        // The music may still be changing when she is released, so it is waited for and not
        // checked at once.
        stage.Until(() => SingletonFixture<AudioManager>.Instance!.PlayingBGM == "summer", 300, "the rainy evening's music");
        Assert.Equal("summer", SingletonFixture<AudioManager>.Instance!.PlayingBGM);

        StandAt(stage, "People/Umbrella");
        Assert.True(istextfill.isevent, "walking in is enough, with no tap");
        stage.ReadUntil(() => stage.Engine.Current?.Name == "traum", what: "the fever dream");
        // Read as soon as traum is current. The bare dream has no script, so both flags must have
        // been set before the load.
        Assert.Equal((1, 1), (frag.frags["rain_apple"], frag.frags["tent1"]));
        Assert.True(log.Entries.All(e => e.Level < LogLevel.Error), SpringStage.Troubles(log));
    }

    [Fact]
    public void On_a_later_visit_the_rainy_evening_is_there_from_the_start()
    {
        using var stage = Stage();
        frag.Reset();
        frag.story = 1;
        (frag.frags["nikomu"], frag.frags["rainy"]) = (1, 1);
        // The flags are set before the start this time, so the objects have to find their places
        // on entry, without the rain being played.
        stage.Start("spring");
        stage.Ticks(2);
        Assert.False(stage.Object("People/AtAntennas").ActiveSelf);
        Assert.True(stage.Object("People/Umbrella").ActiveSelf);

        // Only on the rainy evening of spring: in a later chapter he is not under the tree.
        frag.story = 2;
        // rainy is still 1, so only story, now 2, can account for the change. The scene is loaded
        // anew so that the objects are placed again.
        stage.Engine.LoadScene("spring");
        stage.Ticks(3);
        Assert.False(stage.Object("People/Umbrella").ActiveSelf);
    }
}
