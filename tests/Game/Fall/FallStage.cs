/*
 * Builds a small fall scene as YAML text and gives the fall tests the moves they share on it.
 * Planet() boots a GameStage over that text; a test then sets story flags, starts the scene,
 * brings one object to the player with StandAt and plays its event with TapAndReadOn, often inside
 * LinesOf to collect the words spoken. Whether an event is running is read from the static
 * istextfill.isevent, and spoken lines arrive through the static Happenings.Happened. Planet() has
 * to come before any flag is set, because the GameStage constructor resets the story state.
 */
using Hoshimori.Game;
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Fall;

/// <summary>
/// The fall planet in small: every script of the chapter on its own object, kept far from the
/// player until a test brings one under her feet, over the game's real lines and figures.
/// </summary>
static class FallStage
{
    /// <summary>
    /// Scripts with two speakers take Geard and Me in one YAML mapping, so the player's keys carry
    /// the _p ending to stay apart from the other speaker's. These three fields also have to stay
    /// above Scene: static initialisers run from top to bottom, and Scene reads them while it is
    /// built, partly through Pile.
    /// </summary>
    static readonly string Me = SpringStage.Fields("me", "fukidasi_p", "textcon_p", "uiText_p");
    static readonly string MeAlone = SpringStage.Fields("me", "fukidasi", "textcon", "uiText");
    static readonly string Geard = SpringStage.Fields("geard", "fukidasi", "textcon", "uiText");
    /// <summary>
    /// Thirty units down, where an object starts out of the player's reach; StandAt sends objects
    /// back to the same position.
    /// </summary>
    const string Far = "position: [0, -30, 0]";
    const string Frame = "player: Player, anmaku: Canvas/Curtain, sphere: Planet";
    const string Trigger = "TriggerVolume: { size: [0.4, 1, 0.4] }";

    /// <summary>
    /// Writes one firewood pile as a list item for the children of Things. In a $$ raw string only
    /// doubled braces are filled in, so single ones stay as YAML. The closing quotes cut eight
    /// spaces, leaving the item six deep like Lamp, and the blank first line supplies the line
    /// break that the text before it lacks. y becomes the middle figure of rot, so Yellow with 80
    /// gets [10, 80, 30].
    /// </summary>
    static string Pile(string name, string flag, bool flower, float y) => $$"""

              - name: {{name}}
                {{Far}}
                components:
                  - {{Trigger}}
                  - yuko
                  - SpriteRenderer: { size: [0.4, 0.4] }
                  - takigi_collect:
                      { {{Frame}}, {{Me}}, fukuro: Props/Bag, fukuro_full: Props/FullBag, butterfly: Props/Butterfly,
                        kona: Props/Dust, flashback: Props/Flash, je: Props/Je, takigi_count_tex: Canvas/Count,
                        isflower: {{(flower ? "true" : "false")}}, rot: [10, {{y}}, 30], frag_key: {{flag}} }
        """;

    /// <summary>
    /// The pieces are joined by indentation alone, so their order matters. Count and Panel are
    /// addressed as Canvas/Count and Canvas/Panel, which needs the common text to end inside the
    /// children of Canvas. The four piles follow Lamp so that they fall under Things, and People
    /// then starts a new object at the outer depth. Components point at other objects by path, so a
    /// renamed object has to be renamed in each reference and, if it has a trigger, in Everyone.
    /// </summary>
    public static readonly string Scene = SpringStage.Common("me", "geard") + $$"""

              - name: Count
                components: [UiRect, UiText, maki_count, Fadeout_text: { enabled: false }]
              - name: Panel
                active: false
                components: [UiRect, UiImage, fade: { enabled: false }]
          - name: Entry
            components:
              - autoeventcontroll: { anmaku: Canvas/Curtain, sphere: Planet, bgm: fall }
              - neoki_2: { enabled: false, player: Player, anmaku: Canvas/Curtain, sphere: Planet, {{MeAlone}} }
          - name: Planet
          - name: Props
            {{Far}}
            children:
              - { name: Emp, active: false }
              - { name: Trail }
              - { name: TrailEvents }
              - { name: Candy }
              - { name: Light, active: false }
              - name: LampAfter
                components: [Animator: { figure: prop }]
              - name: Bird
                active: false
                components: [SpriteRenderer, Animator: { figure: prop }, sprite_fade: { enabled: false }]
              - name: Bag
                active: false
                components: [Animator: { figure: prop }]
              - { name: FullBag, active: false }
              - { name: Butterfly, active: false }
              - { name: Dust, active: false }
              - { name: Flash, active: false }
              - { name: Je, active: false }
              - name: Fire
                active: false
                components: [Animator: { figure: prop }]
              - { name: Shadow }
              - { name: Bottle, active: false }
              - { name: Empty, active: false }
              - name: Her
                active: false
                components: [Animator: { figure: spica }]
          - name: Things
            tag: Object
            children:
              - name: SandFind
                {{Far}}
                components:
                  - {{Trigger}}
                  - yuko
                  - starsand1: { {{Frame}}, starsand_emp: Props/Emp, {{MeAlone}} }
              - name: SandEnd
                {{Far}}
                components:
                  - {{Trigger}}
                  - yuko
                  - starsand_end: { player: Player, {{MeAlone}} }
              - name: Lamp
                {{Far}}
                components:
                  - {{Trigger}}
                  - yuko
                  - Animator: { figure: prop }
                  - lump:
                      { {{Frame}}, {{MeAlone}}, light_t: Props/Light, gaitou_emp: Props/LampAfter, geard_takigi: People/Idle,
                        geard_burabura: People/Stroll, bird: Props/Bird }
        """ + Pile("Branch", "takigi_branch", false, 20) + Pile("Blue", "takigi_blue", true, 40)
        + Pile("Leaf", "takigi_leaf", false, 60) + Pile("Yellow", "takigi_yellow", false, 80) + $$"""

          - name: People
            tag: Human
            children:
              - name: ByTree
                {{Far}}
                components:
                  - Animator: { figure: geard }
                  - {{Trigger}}
                  - yuko
                  - star_drop:
                      { {{Frame}}, {{Geard}}, {{Me}}, candy: Props/Candy, gaitou: Things/Lamp, starsand: Props/Trail,
                        starsand_ev: Props/TrailEvents, g_burabura: People/Stroll }
              - name: Stroll
                {{Far}}
                components:
                  - Animator: { figure: geard }
                  - {{Trigger}}
                  - yuko
                  - g_burabura: { {{Frame}}, {{Geard}}, {{Me}} }
              - name: Idle
                {{Far}}
                components:
                  - Animator: { figure: geard }
                  - {{Trigger}}
                  - yuko
                  - collect_takigi:
                      { {{Frame}}, {{Geard}}, {{Me}}, geard_takibi: People/ByFire, takibi: Props/Fire, fukuro: Props/Bag,
                        maki_info: Canvas/Panel, maki_tex: Canvas/Count, takigi: [Things/Branch, Things/Blue, Things/Leaf, Things/Yellow] }
              - name: ByFire
                {{Far}}
                components:
                  - Animator: { figure: geard }
                  - {{Trigger}}
                  - yuko
                  - takibi:
                      { {{Frame}}, {{Geard}}, {{Me}}, shadow_p: Props/Shadow, spica_ev: Props/Her, takibi_obj: Props/Fire,
                        geard_gray: People/ByHole, otto: Otto }
              - name: ByHole
                {{Far}}
                components:
                  - Animator: { figure: geard }
                  - {{Trigger}}
                  - yuko
                  - gray:
                      { {{Frame}}, {{Geard}}, {{Me}}, shadow_p: Props/Shadow, spica_ev: Props/Her, sky1: Sky/Day, sky2: Sky/Snow,
                        particle_snow: Sky/Ash, sikaku1: Sky/Square1, sikaku2: Sky/Square2, bin: Props/Bottle, bin_emp: Props/Empty,
                        otto: Otto, gray_obj: Ash, sky_effect: Sky/Effect, antena_fall: Sky/AntennaFall, antena_win: Sky/AntennaWinter,
                        eye: HoleEye, camera: Pan, scope1: [Sky/Layer], antena_light: [Sky/Light] }
          - name: Otto
            active: false
            components: [Animator: { figure: otto }]
          - name: Ash
            active: false
            components: [Animator: { figure: prop }]
          - name: Pan
            components: [move: { enabled: false }, move_: { enabled: false }]
          - name: HoleEye
            components: [Animator: { figure: prop }]
          - name: Sky
            children:
              - { name: Day }
              - { name: Snow, active: false }
              - { name: Ash, active: false }
              - { name: Square1, active: false }
              - { name: Square2, active: false }
              - { name: Effect, active: false }
              - { name: AntennaFall }
              - { name: AntennaWinter, active: false }
              - { name: Light, active: false }
              - name: Layer
                components: [MeshRenderer: { mesh: Sphere }, texscroll]
        """;

    /// <summary>
    /// One object is enough for a scene that only has to load, as when the fourth pile leads to
    /// omoide_secret.
    /// </summary>
    const string Stub = "objects:\n  - name: Ground\n";

    /// <summary>The fall planet, with the scenes it leads to standing by empty.</summary>
    public static GameStage Planet() => SpringStage.Over(
        ("scenes/fall.yaml", Scene), ("scenes/omoide_secret.yaml", Stub), ("scenes/omoide.yaml", Stub));

    /// <summary>
    /// The twelve objects written above with a trigger. One left out of this list would stay where
    /// an earlier StandAt put it and could answer the next tap as well.
    /// </summary>
    public static readonly string[] Everyone =
        ["Things/SandFind", "Things/SandEnd", "Things/Lamp", "Things/Branch", "Things/Blue", "Things/Leaf", "Things/Yellow",
         "People/ByTree", "People/Stroll", "People/Idle", "People/ByFire", "People/ByHole"];

    /// <summary>Brings one thing under the player's feet and sends the rest away.</summary>
    public static void StandAt(this GameStage stage, string path)
    {
        // A path that finds nothing is skipped. The chosen object is sent away too, so its own
        // placing has to come after this loop.
        foreach (var other in Everyone)
            if (stage.World.FindAnyAtPath(other) is { } o)
                o.Transform.Position = new(0, -30, 0);
        stage.Object(path).Transform.Position = stage.Object("Player").Transform.Position;
        // The world has to run before the tap for the triggers to take note of the move.
        stage.Ticks(3);
    }

    /// <summary>A tap that must start something, then reading on until the player is free.</summary>
    public static void TapAndReadOn(this GameStage stage)
    {
        stage.Tap();
        Assert.True(istextfill.isevent, "the tap started nothing");
        // An event that leaves the planet may request the next scene before it lets the player go,
        // so a requested load ends the reading as well.
        stage.ReadUntil(() => !istextfill.isevent || stage.Engine.SceneLoadRequested, what: "the player's release");
    }

    /// <summary>The lines a script shows while the action runs.</summary>
    public static List<string> LinesOf(string script, Action action)
    {
        var lines = new List<string>();
        // Lines of other scripts are dropped, so callers pass nameof of the script they test and
        // can compare the whole list in order.
        void Heard(string kind, string who, string text)
        {
            if (kind == "line" && who == script)
                lines.Add(text);
        }
        Happenings.Happened += Heard;
        try
        {
            action();
        }
        finally
        {
            // The event is static and outlives the stage. Unsubscribing in finally, even when an
            // assertion in the action throws, keeps later happenings out of this list.
            Happenings.Happened -= Heard;
        }
        return lines;
    }

    /// <summary>The planet stands at these Euler angles, however its transform writes them back.</summary>
    public static void AssertTurned(GameStage stage, float x, float y, float z)
    {
        static float R(float d) => d * MathF.PI / 180;
        // The call wants yaw, pitch and roll, which are the turns about y, x and z, hence the
        // changed order of arguments.
        var want = System.Numerics.Quaternion.CreateFromYawPitchRoll(R(y), R(x), R(z));
        // A quaternion and its negative are the same rotation, so the sign is dropped. A full turn
        // more flips it: 384.376 degrees about z stands the same as 24.376 but gives the opposite
        // sign.
        var dot = MathF.Abs(System.Numerics.Quaternion.Dot(want, stage.Object("Planet").Transform.Rotation));
        // The dot is the cosine of half the angle between the two rotations, so 0.9999 allows
        // roughly 1.6 degrees of difference.
        Assert.True(dot > 0.9999f, $"the planet is not at ({x}, {y}, {z})");
    }

    /// <summary>Errors logged, but for states the figures have yet to be drawn with.</summary>
    public static string[] Faults(LogCapture log) =>
        log.Entries.Where(e => e.Level >= LogLevel.Error && !e.Message.Contains("has no state", StringComparison.Ordinal))
            .Select(e => e.ToString()).ToArray();
}
