/*
 * Plays the scene at the antennas that turns the weather to rain. Gate keeps the owner for the
 * stretch of the story between the nikomu and rainy flags, and happen starts the one routine, ev1.
 * In it spica_rain takes the player's place, with Her, Me and Otto as the three animators. The
 * swap and its reversal are both made while the curtain anmaku is dark, and the rainy flag is
 * written in the second of these.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Spring;

/// <summary>At the four star antennas the caretaker feeds the candy to Otto, and the sky turns over into rain.</summary>
public sealed class rain : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? candy_obj;
    public SceneObject? sphere;
    public SceneObject? tent2;
    public SceneObject? hamon;
    public SceneObject? geard_umbllera;
    public SceneObject? otto;
    public SceneObject? spica_rain;
    public SceneObject? shadow;
    public SceneObject? antena_sp;
    public SceneObject? antena_sm;
    public SceneObject? rain_audio;
    public SceneObject? camera;
    public SceneObject?[] raindrop = [];
    public SceneObject?[] antena_light = [];
    public SceneObject? rain_p;
    public SceneObject?[] scope1 = [];
    public SceneObject? sky1;
    public SceneObject? sky2;
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    /// <summary>How the sky turns over for the rain.</summary>
    public static readonly SkyWaits Waits = new(Pan: 1, Shut: 0.2f, Roll: 1, Dark: 0.5f, Open: 0.2f);

    Bubble C => BubbleOf(fukidasi, textcon, uiText);
    Bubble P => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Animator Me => Anim(Owner);
    /// <summary>
    /// Her drives spica_rain, which acts for the player during this scene, so her poses go here and
    /// not to Player.
    /// </summary>
    Animator Her => Anim(spica_rain);
    Animator Otto => Anim(otto);

    /// <summary>
    /// The owner stays when nikomu is 1 and rainy is 0. With nikomu at 0, or with rainy at 1 after
    /// this scene has played, it is switched off.
    /// </summary>
    protected override void Gate()
    {
        if (frag.frags["nikomu"] != 1 || frag.frags["rainy"] != 0)
            Owner.SetActive(false);
    }

    public override void happen() => Begin(ev1());

    void Cloth(string state)
    {
        Sound("koromo3");
        Me.Play(state);
    }

    IEnumerable<Wait> ev1()
    {
        player_anim_stop(player);
        yield return MapClose();
        FadeMusic();
        yield return Darken(anmaku, 1);

        Eye.Play("map_ev");
        Follow(C, Owner);
        // Her bubble is tied to spica_rain, because the player's own figure is hidden for the
        // scene. The exclamation mark silences the compiler's null warning and checks nothing at
        // run time.
        Follow(P, spica_rain!);
        Show(spica_rain);
        Show(otto);
        // The player is hidden by an animation state and her shadow separately. Both this and the
        // double have to be undone before control returns, which the last dark part does.
        Player.Play(Animator.Hidden);
        Show(shadow, false);
        Her.Play("stop_right");
        Turn(sphere, 62.297f, -32.908f, 63.677f);
        yield return Seconds(1);
        Me.Play("stop_r");
        yield return Clear(anmaku, 2);

        yield return Say(P, "what_now", pause: 0.5f);
        yield return Say(C, "just_watch");
        Cloth("sit_down");
        yield return Seconds(1);
        Me.Play("shyagami_huseme");
        yield return Say(P, "a_hole");
        yield return Say(C, "come_out", pause: 0.7f);
        Her.Play("sibu_r");
        yield return Seconds(0.2f);
        yield return Say(P, "otto", pause: 1);
        yield return Say(C, "lives_here", pause: 0.5f);
        yield return Say(C, "apology");

        Sound("otto_up");
        Otto.Play("detekuru");
        Her.Play("odoroki");
        yield return Seconds(2);
        yield return Say(C, "hello_otto", pause: 1);
        yield return Say(P, "what_is_that", pause: 1);
        yield return Say(P, "star_eater", pause: 0.5f);
        Me.Play("shyagami_face_up");
        yield return Say(C, "you_know_it", pause: 1);
        Sound("koromo3");
        Her.Play("odoroki_modori");
        yield return Say(P, "a_pest", pause: 1);
        yield return Say(C, "my_friend", pause: 0.5f);
        yield return Say(C, "keeps_us_alive", pause: 0.3f);
        Her.Play("sibu_r");
        yield return Say(P, "dont_get_it");

        Sound("otto_twinkle");
        Otto.Play("chirari");
        yield return Seconds(1);
        Sound("koromo1");
        Me.Play("tatsu");
        yield return Seconds(0.3f);
        Cloth("sasidasu");
        yield return Seconds(0.3f);
        // The candy appears 0.3 seconds into the reaching pose, when the hand has had time to come
        // out.
        Show(candy_obj);
        yield return Say(C, "a_job", pause: 1);
        yield return Say(P, "feed_it", pause: 0.5f);
        yield return Say(C, "watch_again", pause: 1);

        // Otto takes the candy down with him.
        Sound("otto_nobiru");
        Otto.Play("detekuru2");
        Her.Play("odoroki");
        // These waits are tied to the animations. The candy is hidden 1.1 seconds after Otto
        // starts to rise (0.7 and then 0.4 into the eating), so it goes while he eats and not
        // before he reaches it.
        yield return Seconds(0.7f);
        Sound("otto_eat");
        Otto.Play("eat");
        yield return Seconds(0.4f);
        Show(candy_obj, false);
        Sound("otto_nobiru");
        Otto.Play("hikkomu");
        yield return Seconds(0.5f);
        // Yielded, so sky2 and the first drop wait until the turn is over. The five values in
        // Waits add up to 2.9 seconds.
        yield return TurnSky(otto, camera, scope1, sky1, Waits);

        Show(sky2);
        Sound("glass_water");
        // The drops are taken by index, so raindrop needs at least two entries. The empty default
        // would throw here.
        Show(raindrop[0]);
        yield return Seconds(1);
        Sound("water_drop");
        Show(hamon);
        yield return Seconds(1);
        Show(raindrop[1]);
        yield return Seconds(1);
        Show(rain_p);
        Music("rain_fade");
        yield return Seconds(2);
        StopSounds();
        // The camera moves beside the routine, and the 5 seconds below leave it time before the
        // antennas light up.
        Enable<move_>(camera);
        Me.Play("stop_r");
        Her.Play("udenobasu");
        yield return Seconds(5);
        Sound("antena");
        foreach (var light in antena_light)
            Show(light);
        // The antenna is changed by hiding one object and showing another, together with the
        // lights.
        Show(antena_sp, false);
        Show(antena_sm);
        yield return Seconds(2);

        yield return Say(P, "what_is_this");
        yield return Say(C, "rain_of_course");
        yield return Say(P, "how");
        Her.Play("ude_nobasu_r");
        Me.Play("stop_r");
        yield return Say(C, "not_sure");
        Cloth("pocket_in");
        yield return Seconds(0.2f);
        yield return Say(C, "the_device", pause: 0.2f);
        yield return Say(C, "ask_otto");
        Me.Play("laugh");
        yield return Say(C, "never_told");
        yield return Say(P, "some_caretaker", pause: 1);
        Cloth("udekumi");
        yield return Seconds(0.3f);
        yield return Say(C, "your_tent", pause: 1);
        yield return Say(C, "one_umbrella");
        yield return Say(C, "apple_tree_errand");
        Cloth("sit_down");
        yield return Seconds(1);
        Me.Play("shyagami_huseme");
        yield return Say(C, "thanks_otto", pause: 1);

        yield return Darken(anmaku, 1.2f);
        // Undoes the staging while it is dark: the double goes, the player is stopped and her
        // shadow returns.
        Show(spica_rain, false);
        player_anim_stop(player);
        // The candy is set to 0 whatever the count was. rainy at 1 makes Gate switch the owner off
        // from now on.
        frag.items["candy"] = 0;
        frag.frags["rainy"] = 1;
        Show(shadow);
        // These angles differ from those at the start, so the player goes on from a new spot on
        // the sphere, and the turn is made before the curtain lifts.
        Turn(sphere, 60.032f, -29.945f, 66.265f);
        yield return Seconds(0.5f);
        // He disappears through an animation state, as the owner must stay active for the rest of
        // the routine.
        Me.Play(Animator.Hidden);
        Show(tent2);
        Show(raindrop[0], false);
        yield return CutOut(anmaku);

        // This scene lowers the event flags itself, once the view is back, and does not use one of
        // the close helpers.
        ishappen = false;
        isevent = false;
        Show(candy_obj, false);
        Show(geard_umbllera);
        Music("summer");
        Show(rain_audio);
        // Her own bubble follows her again, now that she walks herself.
        Follow(P, player!);
        // Last, since the lines above still set up the summer music, the rain sound and the
        // bubble.
        Owner.SetActive(false);
    }
}
