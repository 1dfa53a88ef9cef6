/*
 * Plays the talk with the caretaker at the apple tree, in a version picked by how far the errand
 * has come. happen reads the horu flag and starts either ev1, a reminder that leaves progress
 * alone, or ev2, the shared apple and the next errand. Both are routines that yield after most
 * steps, so each line, wait or fade ends before the next begins. ev2 rearranges the scene while
 * the curtain anmaku is dark, and near its end writes the apple_eat flag, which Gate reads to take
 * the caretaker away on later visits.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Spring;

/// <summary>
/// The caretaker by the big apple tree: the errand again until the dig, then the frozen apple
/// shared, his name given, and the next errand.
/// </summary>
public sealed class eat_apple : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? sphere;
    public SceneObject? shadow_p;
    public SceneObject? apple;
    public SceneObject? fclose;
    public SceneObject? fopen;
    public SceneObject? geard_kazan;
    public SceneObject? butter;
    public SceneObject? kemuri;
    public SceneObject? butterfly;
    public SceneObject? kareki_sec;
    public SceneObject? sec_menu_im;
    public SceneObject? sec_menu_fuki;
    public SceneObject?[] info_pic = [];
    public SceneObject?[] info_tex = [];
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    /// <summary>
    /// The caretaker's bubble. It is put together from its three fields at each use, so a field
    /// changed between two lines counts from the next line on.
    /// </summary>
    Bubble C => BubbleOf(fukidasi, textcon, uiText);
    Bubble P => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Animator Me => Anim(Owner);

    /// <summary>
    /// Any value but 0 in apple_eat removes the owner. ev2 writes 1 there, so the shared apple is
    /// not played a second time.
    /// </summary>
    protected override void Gate()
    {
        if (frag.frags["apple_eat"] != 0)
            Owner.SetActive(false);
    }

    /// <summary>
    /// The digging scene sets horu to 1. With 0 the reminder plays, with 1 the apple scene, and any
    /// other value starts nothing.
    /// </summary>
    public override void happen()
    {
        if (frag.frags["horu"] == 0)
            Begin(ev1());
        else if (frag.frags["horu"] == 1)
            Begin(ev2());
    }

    /// <summary>
    /// Pairs the cloth sound with a new pose of the caretaker. Poses that need a different sound,
    /// or none, go through Me.Play directly.
    /// </summary>
    void Cloth(string state)
    {
        Sound("koromo3");
        Me.Play(state);
    }

    /// <summary>
    /// Writes no flag or item, so while horu is 0 the next start leads here again. That is why it
    /// ends with RepeatableClose, where ev2 ends with OneShotClose.
    /// </summary>
    IEnumerable<Wait> ev1()
    {
        player_anim_stop(player);
        Follow(C, Owner);
        Me.Play("mabataki_taiki");
        yield return Say(C, "hello");
        yield return Say(C, "not_yet");
        yield return Say(C, "the_mark");
        yield return Say(C, "the_shovel");
        yield return Say(C, "look_around");
        RepeatableClose();
    }

    IEnumerable<Wait> ev2()
    {
        player_anim_stop(player);
        // Not yielded, so the map starts to close while the music is still fading.
        FadeMusic();
        yield return MapClose();
        yield return Darken(anmaku, 1);

        // From here to the Clear below the curtain is dark. The turn of the sphere, the new poses
        // and the apple in her hands would otherwise be seen to jump into place.
        Follow(C, Owner);
        Turn(sphere, 149.642f, 5.075989f, -5.19397f);
        Player.Play("stop_right");
        Eye.Play("map_ev");
        Show(apple);
        Player.Play("motsu");
        Me.Play("stop_r");
        yield return Seconds(2);
        yield return Clear(anmaku, 1);

        yield return Say(P, "dug_it", pause: 0.2f);
        yield return Say(C, "thats_it", pause: 0.2f);
        yield return Say(P, "thawed");
        yield return Say(C, "long_underground", pause: 0.2f);
        yield return Say(C, "in_the_snow", pause: 0.5f);
        yield return Say(P, "just_an_apple", pause: 0.5f);
        yield return Say(C, "my_pride", pause: 0.5f);
        yield return Say(C, "for_eating", pause: 0.5f);

        Player.Play("motsu_sibu");
        yield return Say(P, "buried_food");

        Cloth("udekumi");
        yield return Say(C, "for_the_guest", pause: 0.5f);
        yield return Say(C, "go_on", pause: 0.5f);
        yield return Say(P, "not_a_guest", pause: 1);
        yield return Say(P, "thanks_for_food");

        // The eating is told by sound alone. The apple goes away in the dark, the three bites come
        // 0.5 and 1 second apart, and 2 more seconds pass, so 3.5 seconds of waiting lie between
        // the two fades.
        yield return Darken(anmaku, 2);
        Show(apple, false);
        Sound("apple_eat");
        yield return Seconds(0.5f);
        Sound("apple_eat");
        yield return Seconds(1);
        Sound("apple_eat");
        Player.Play("stop_right");
        yield return Seconds(2);
        yield return Clear(anmaku, 2);

        yield return Say(C, "how_is_it", pause: 0.5f);
        yield return Say(P, "sweet_sour", pause: 0.5f);
        yield return Say(C, "wintered");

        Cloth("udemodosu");
        yield return Say(C, "good_appetite", pause: 0.5f);
        yield return Say(P, "just_hungry");

        Sound("koromo1");
        Player.Play("look_up");
        Sound("key");
        Anim(butter).Play("butterfly");
        // Core.Events is found through the enclosing namespace Hoshimori.Game, as no using
        // directive here names it. The movement runs beside the routine, which gives it 1.5
        // seconds before the talk goes on.
        Enable<Core.Events.move>(butter);
        yield return Seconds(1.5f);

        StopSounds();
        yield return Say(P, "what_to_call", pause: 1);
        yield return Say(C, "geard", pause: 1);

        Sound("koromo1");
        Me.Play("udekumi");
        yield return Seconds(1);
        Me.Play("udekumi_close_eye");
        yield return Say(C, "as_you_like", pause: 1);

        Sound("koromo3");
        Player.Play("look_up_r");
        yield return Seconds(1);
        yield return Say(P, "you_have_one", pause: 0.5f);
        yield return Say(P, "only_me", pause: 0.5f);
        yield return Say(P, "never_mind", pause: 1);
        yield return Say(P, "calls_him", pause: 1);

        Me.Play("udekumi_nikori");
        yield return Say(C, "yes_newcomer", pause: 0.5f);

        Sound("koromo1");
        Player.Play("look_up");
        yield return Say(P, "this_tree");

        Cloth("udekumi_r_r");
        yield return Say(C, "best_tree", pause: 1);
        yield return Say(P, "needs_a_pair");

        Me.Play("close_eye_r");
        yield return Seconds(1);
        yield return Say(C, "you_know");

        Sound("koromo3");
        Player.Play("look_up_r");
        yield return Say(C, "its_mate", pause: 1);
        yield return Say(C, "the_last");

        Player.Play("sibu_r");
        yield return Say(P, "gave_it_away");

        Me.Play("open_eye_r");
        yield return Say(C, "keep_the_seed");

        Player.Play("stop_right");
        yield return Say(C, "next_job");
        yield return Say(C, "big_flower");
        yield return Say(C, "the_nectar");

        Player.Play("stop_right");
        yield return Say(P, "the_bottle");
        yield return Say(C, "um");

        Cloth("pocket_in");
        yield return Seconds(1);
        yield return Say(C, "pockets", pause: 0.5f);

        Sound("koromo1");
        Me.Play("tohoho");
        yield return Say(C, "left_in_tent", pause: 0.3f);

        Cloth("tohoho_r");
        yield return Say(C, "fetch_it", pause: 1);
        yield return Say(P, "bossy", pause: 1);

        Cloth("pocket_in");
        yield return Say(C, "sorry", pause: 0.5f);
        yield return Say(C, "at_the_volcano");

        yield return Darken(anmaku, 1);
        player_anim_stop(player);
        // Progress is written here, in the dark and after the whole talk. Until this point horu is
        // 1 and apple_eat is 0, so a new start would play ev2 from the top. The items are
        // assigned, not counted: apple ends at 0 and seed at 1 whatever they held before.
        frag.frags["apple_eat"] = 1;
        frag.items["apple"] = 0;
        frag.items["seed"] = 1;
        Show(fopen);
        Show(fclose, false);
        Show(butter, false);
        Show(butterfly);
        Show(kareki_sec);
        // The caretaker is hidden by an animation state and the owner stays active, since the
        // card, the music and the map still have to be played by this routine.
        Me.Play(Animator.Hidden);
        yield return Seconds(1);
        yield return Clear(anmaku, 1);

        Show(geard_kazan);
        Show(sec_menu_im);
        Show(sec_menu_fuki);
        yield return InfoCard(info_pic, info_tex, key: "card");
        yield return Seconds(0.5f);
        // Brings back music after the FadeMusic at the start, once the card has been yielded to
        // its end.
        Music("spring");
        yield return Seconds(0.5f);
        yield return MapOpen();
        yield return Seconds(0.5f);
        // Last, so that the event is closed after the map is back and has had half a second.
        OneShotClose();
    }
}
