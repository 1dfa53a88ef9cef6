/*
 * Holds the scene texts that SearchTests and WellAndSkyTests hand to SummerStage: the planet, the
 * room under the well and a bare memory scene. Short fragments of script fields are built first
 * and spliced into the YAML, while SummerStage.Frame supplies the camera, player, curtain and
 * speech bubbles around it. Scripts and tests find objects by path, such as People/RestGeard, so
 * renaming an object means changing each path that leads to it.
 */
namespace Hoshimori.Tests.Game.Summer;

/// <summary>
/// A small summer planet for the tests: the entry with its wake-up and well return, every event of
/// the chapter standing off to one side until the player walks up to it, and the room under the well.
/// </summary>
static class SummerPlanet
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so the fragments must stay above the
    /// scenes that splice them in; moved below, they would still be null and vanish from the text.
    /// This one becomes "fukidasi: Canvas/Bubble_me, textcon: Canvas/Bubble_me/Label, uiText:
    /// Canvas/Bubble_me/Label". The fragments carry no braces and no outer commas, because the
    /// mapping around them provides both.
    /// </summary>
    static readonly string Me = SummerStage.Fields("me");
    /// <summary>
    /// The same bubble under the _p field names, for scripts with two speakers. The plain names are
    /// then free for Geard, and the two fragments can share one mapping without a repeated key.
    /// </summary>
    static readonly string MeP = SummerStage.Fields("me", "fukidasi_p", "textcon_p", "uiText_p");
    static readonly string Geard = SummerStage.Fields("geard");
    /// <summary>
    /// The fields for what is seen during a find. Two more speakers are added under their own
    /// suffixes: the "other" bubble as _r and the "geard" bubble as _pr. With MeP's _p names beside
    /// them, the three sets of keys stay distinct in one mapping.
    /// </summary>
    static readonly string Vision = "anten: Vision/Anten, raison: Vision/Flash, prince: Vision/Prince, rose: Vision/Rose, bird: Vision/Bird, "
        + SummerStage.Fields("other", "fukidasi_r", "textcon_r", "uiText_r") + ", "
        + SummerStage.Fields("geard", "fukidasi_pr", "textcon_pr", "uiText_pr");
    /// <summary>
    /// Everything the three star_hirou scripts have in common; each adds just its own reference
    /// after it, such as star2 or bird_stil. It splices in MeP and Vision, so it has to be declared
    /// after both. A field added here reaches all three scripts, and its key must not repeat one
    /// they already set.
    /// </summary>
    static readonly string Find = $"player: Player, anmaku: Canvas/Curtain, sphere: Planet, ashiato: Tracks, ashiato_emp: Scuff, {MeP}, {Vision}";

    /// <summary>
    /// Events wait at x = 30, away from the player, until WalkTo moves one to her. Scripts hand
    /// over through references: AppleGeard to LostGeard to SearchGeard, then to RestGeard or
    /// StarGeard, and Star1 to Star2. LostGeard, RestGeard, StarGeard and Star2 therefore start
    /// inactive, while Star3 starts active so that a test can go straight to it. On Entry both
    /// neoki scripts start disabled and only autoeventcontroll is live. In this raw string single
    /// braces are YAML and double braces splice in C#, and Frame indents the whole text by two
    /// spaces to put it under "objects:".
    /// </summary>
    public static readonly string Summer = SummerStage.Frame("Planet", "", $$"""
        - name: Entry
          components:
            - autoeventcontroll: { anmaku: Canvas/Curtain, sphere: Planet, bgm: summer }
            - neoki_1: { enabled: false, player: Player, anmaku: Canvas/Curtain, tent: Tent, sphere: Planet, {{Me}} }
            - neoki_ido: { enabled: false, player: Player, anmaku: Canvas/Curtain, sphere: Planet, candy: Held/Candy, candy_dit: Held/Dirty, ido_obj: Things/Well, {{Me}} }
        - name: Tent
          components:
            - Animator: { figure: summer/tent, entry: tent_stop }
        - name: Held
          children:
            - name: Candy
              active: false
            - name: Dirty
              active: false
        - name: Things
          tag: Object
          children:
            - name: Well
              position: [30, 0, 0]
              components:
                - Animator: { figure: summer/well, entry: stop }
                - TriggerVolume: { size: [0.5, 1, 0.5] }
                - yuko
                - ido: { player: Player, anmaku: Canvas/Curtain, sphere: Planet, ido_obj: ., {{Me}} }
            - name: Star1
              position: [30, 0, 0]
              components:
                - SpriteRenderer
                - Animator: { figure: summer/konpeito, enabled: false }
                - TriggerVolume: { size: [0.5, 1, 0.5] }
                - yuko
                - star_hirou: { {{Find}}, star2: Things/Star2 }
            - name: Star2
              active: false
              position: [30, 0, 0]
              components:
                - SpriteRenderer
                - Animator: { figure: summer/konpeito, enabled: false }
                - TriggerVolume: { size: [0.5, 1, 0.5] }
                - yuko
                - star_hirou2: { {{Find}}, star3: Things/Star3 }
            - name: Star3
              position: [30, 0, 0]
              components:
                - SpriteRenderer
                - Animator: { figure: summer/konpeito, enabled: false }
                - TriggerVolume: { size: [0.5, 1, 0.5] }
                - yuko
                - star_hirou3: { {{Find}}, bird_stil: Vision/BirdStill }
        - name: People
          tag: Human
          children:
            - name: AppleGeard
              position: [30, 0, 0]
              components:
                - Animator: { figure: geard, entry: stop_r }
                - TriggerVolume: { size: [0.5, 1, 0.5] }
                - yuko
                - apple_neoki: { player: Player, anmaku: Canvas/Curtain, sphere: Planet, geard_lost: People/LostGeard, flashback: Flashback, {{Geard}}, {{MeP}} }
            - name: LostGeard
              active: false
              position: [30, 0, 0]
              components:
                - Animator: { figure: geard, entry: shyagami_taiki }
                - TriggerVolume: { size: [0.5, 1, 0.5] }
                - yuko
                - apple_lost: { player: Player, anmaku: Canvas/Curtain, sphere: Planet, geard_search: People/SearchGeard, {{Geard}}, {{MeP}} }
            - name: SearchGeard
              position: [30, 0, 0]
              components:
                - Animator: { figure: geard, entry: stop_r }
                - TriggerVolume: { size: [0.5, 1, 0.5] }
                - yuko
                - geard_star_find: { player: Player, anmaku: Canvas/Curtain, sphere: Planet, candy: Held/Candy, candy_dit: Held/Dirty, geard_rest: People/RestGeard, geard_star: People/StarGeard, {{Geard}}, {{MeP}} }
            - name: RestGeard
              active: false
              position: [30, 0, 0]
              components:
                - Animator: { figure: geard, entry: sit }
                - TriggerVolume: { size: [0.5, 1, 0.5] }
                - yuko
                - rest: { player: Player, anmaku: Canvas/Curtain, geard_star: People/StarGeard, {{Geard}} }
            - name: StarGeard
              active: false
              position: [30, 0, 0]
              components:
                - Animator: { figure: geard, entry: stop_r }
                - TriggerVolume: { size: [0.5, 1, 0.5] }
                - yuko
                - starrysky:
                    player: Player
                    anmaku: Canvas/Curtain
                    sphere: Planet
                    candy_obj: Night/Offered
                    spica_ev: Night/Spica
                    particle_system: Night/Sparkles
                    sky1: Night/Day
                    sky2: Night/Stars
                    shadow: Night/Shadow
                    otto: Night/Otto
                    star_rire: Night/StarLight
                    antena_sm: Night/Antennas
                    antena_f: Night/AntennasLit
                    camera: Camera
                    sky_effect: [Night/Band, Night/Twinkles, Night/Falling]
                    scope1: [Night/Scope]
                    antena_light: [Night/Light1, Night/Light2]
                    fukidasi: Canvas/Bubble_geard
                    textcon: Canvas/Bubble_geard/Label
                    uiText: Canvas/Bubble_geard/Label
                    fukidasi_p: Canvas/Bubble_me
                    textcon_p: Canvas/Bubble_me/Label
                    uiText_p: Canvas/Bubble_me/Label
        - name: Tracks
          active: false
        - name: Scuff
          active: false
        - name: Flashback
          active: false
        - name: Vision
          children:
            - { name: Anten, active: false }
            - { name: Flash, active: false }
            - { name: Prince, active: false }
            - { name: Rose, active: false }
            - { name: BirdStill, active: false }
            - name: Bird
              active: false
              components:
                - Animator: { figure: bird, entry: stop }
        - name: Night
          children:
            - { name: Offered, active: false }
            - name: Spica
              active: false
              components:
                - Animator: { figure: spica, entry: stop_left }
            - name: Otto
              active: false
              components:
                - Animator: { figure: otto }
            - { name: Sparkles, active: false }
            - { name: Day }
            - { name: Stars, active: false }
            - { name: Shadow }
            - { name: StarLight, active: false }
            - { name: Antennas }
            - { name: AntennasLit, active: false }
            - { name: Band, active: false, components: [Animator: { enabled: false }] }
            - { name: Twinkles, active: false, components: [Animator: { enabled: false }] }
            - { name: Falling, active: false, components: [Animator: { enabled: false }] }
            - name: Scope
              components:
                - MeshRenderer: { mesh: Quad }
                - texscroll: { speedx: 0.02 }
            - { name: Light1, active: false }
            - { name: Light2, active: false }
        """);

    /// <summary>
    /// The room where the well leads during the washing. ido_inner is enabled from the start, so
    /// its talk needs no tap on an object. It has three speakers: the player's bubble takes the
    /// plain field names and the "geard" bubble the ones ending in 2, while Young, Bucket and Glow
    /// are the objects it directs. Frame is called at run time, so this is a readonly field and
    /// cannot be a constant.
    /// </summary>
    public static readonly string DogumaIdo = SummerStage.Frame("Floor", "", $$"""
        - name: Elder
          components:
            - Animator: { figure: nameless, entry: stop_right }
            - ido_inner: { anmaku: Canvas/Curtain, geard: Young, tsurube: Bucket, sinden: Glow, {{Me}}, {{SummerStage.Fields("geard", "fukidasi2", "textcon2", "uiText2")}} }
        - name: Young
          components:
            - Animator: { figure: geard_young, entry: young_kosi_hand_r }
        - name: Bucket
          components:
            - Animator: { figure: summer/tsurube, enabled: false }
        - name: Glow
        """);

    /// <summary>
    /// One bare object with no player, curtain or script. It is enough because the chapter's last
    /// test waits just for this scene's name to become current and then reads static state. A test
    /// that plays on inside the memory would need a scene built with Frame.
    /// </summary>
    public const string Omoide = "objects:\n  - name: Rose\n";
}
