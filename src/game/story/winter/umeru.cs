/*
 * Plays the planting and burial scene as one long routine on the caretaker's object. happen starts
 * ev1, which sets the stage in the dark, runs Planting, Burying and TheFarm one after another,
 * then darkens again to write the story state and bring on the evening's tent. The three parts
 * share the two speakers' bubbles and the poses left by the part before, so their order matters.
 * The flag set at the end is one that tent_in_geard checks before its door stays.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Winter;

/// <summary>
/// Beside the withered mate of the big apple tree: the seed planted, the youngest bird buried with
/// it, the apple farm she left; then the caretaker goes to his tent to pack.
/// </summary>
public sealed class umeru : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? sphere;
    public SceneObject? spica_ev;
    public SceneObject? spica_shadow;
    public SceneObject? hole;
    public SceneObject? tent;
    public SceneObject? tent_g;
    public SceneObject? tent_g_normal;
    public SceneObject? scop;
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    Bubble Geard => BubbleOf(fukidasi, textcon, uiText);
    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Animator Own => Anim(Owner);
    Animator Her => Anim(spica_ev);

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        yield return CutIn(anmaku, settle: 0, dark: 1);

        Follow(Geard, Owner);
        FadeMusic();
        Turn(sphere, -2.801f, 105.135f, 164.503f);
        Show(spica_ev);
        Show(spica_shadow, false);
        // The player's own picture is hidden during the scene and spica_ev acts in her place, so
        // her words must follow that figure until the end.
        Follow(Me, spica_ev!);
        Her.Play("shyagami_r_hold");
        Player.Play(Animator.Hidden);
        Eye.Play("map_ev");
        Own.Play("stop_r");
        yield return Seconds(1);
        yield return Clear(anmaku, 2);

        // Each part runs to its end before the next starts: Planting leaves the hole and the
        // crouching poses that Burying goes on from, and TheFarm stands both figures up again.
        yield return Wait.For(Planting());
        yield return Wait.For(Burying());
        yield return Wait.For(TheFarm());

        yield return Darken(anmaku, 1);
        Show(spica_shadow);
        // The two tent objects change places while the screen is dark, so the swap is not seen.
        Show(tent_g);
        Show(tent_g_normal, false);
        player_anim_stop(player);
        // This ends the music Burying started; the winter music waits until the view is open
        // again.
        FadeMusic();
        Turn(sphere, 179.331f, -74.80701f, -13.00598f);
        Show(spica_ev, false);
        // Only his picture goes here. The owner itself stays active until the last line, because
        // the routine still has waits to get through.
        Own.Play(Animator.Hidden);
        // Set before the evening's tent comes on, so the door's own gate lets it stay.
        frag.frags["umeru"] = 1;
        // One each is used up, counted down as it is, even one she never held.
        frag.items["seed"]--;
        // A count of 1 drops to 0 and a count of 0 to -1; FillSlots lists an item only at exactly
        // 1, so in both cases the slots leave it out.
        frag.items["bird_dead"]--;
        frag.items["scop"]--;
        // The door's gate also needs story at 4 and party_tent at 0, and neither is set here;
        // otherwise it turns its owner off.
        Show(tent);
        yield return Seconds(1);
        yield return CutOut(anmaku);
        // She is herself again, and her words go with her.
        Follow(Me, player!);
        ishappen = false;
        isevent = false;
        Music("winter");
        Owner.SetActive(false);
    }

    /// <summary>
    /// Goes from the talk over the seed to the dug hole, and ends with the view clear and both
    /// figures crouching.
    /// </summary>
    IEnumerable<Wait> Planting()
    {
        Own.Play("look_oku");
        yield return Say(Geard, "right_here", 0.5f);
        yield return Say(Geard, "a_mate_again", 1);
        Sound("koromo1");
        Own.Play("look_oku_r");
        yield return Seconds(0.7f);
        yield return Say(Geard, "seed_q", 1);

        Sound("koromo3");
        Her.Play("shyagami_r_hold_up_face");
        yield return Say(Me, "kept_it", 0.2f);
        yield return Say(Geard, "relieved", 1);
        Sound("koromo3");
        Her.Play("shyagami_r_hold");
        yield return Say(Me, "unlike_you", 1.5f);
        yield return Say(Me, "with_the_bird", 1);
        yield return Say(Geard, "no_need_to_ask", 0.2f);
        yield return Say(Geard, "youre_keeper");

        // The digging is heard, not seen: shovel, hole and new poses appear in the dark, the sound
        // gets three seconds before StopSounds cuts it, and a second of quiet follows before the
        // view clears.
        yield return Darken(anmaku, 1);
        Show(scop);
        Her.Play("shyagami_r_taiki");
        Show(hole);
        Own.Play("shyagami_taiki");
        Sound("shovel");
        yield return Seconds(3);
        StopSounds();
        yield return Seconds(1);
        yield return Clear(anmaku, 1);
    }

    /// <summary>
    /// Plays wholly in view, with no darkening, so the mood is carried by changes between crouching
    /// poses.
    /// </summary>
    IEnumerable<Wait> Burying()
    {
        yield return Say(Geard, "deep_enough", 1);
        yield return Say(Me, "so_small");
        yield return Say(Me, "so_light", 1);
        Own.Play("shyagami_huseme");
        yield return Say(Geard, "light_bones", 1);
        yield return Say(Geard, "couldnt_fly", 1);
        Sound("koromo3");
        Her.Play("shyagami_r_utsumuku");
        yield return Seconds(1);

        // The scene has been without new music since ev1 faded it at the start; this piece lasts
        // through TheFarm.
        Music("ambient");
        yield return Say(Me, "hey", 1);
        yield return Say(Me, "how_could_they", 1);
        Own.Play("shyagami_taiki");
        yield return Say(Geard, "seemed_cold", 1);
        yield return Say(Geard, "would_freeze", 1);
        yield return Say(Me, "brothers_though", 0.5f);
        yield return Say(Me, "alone_cold", 1);

        Sound("koromo3");
        Her.Play("shyagami_r_taiki");
        Own.Play("shyagami_huseme");
        yield return Say(Geard, "because_brothers", 1);
        yield return Say(Geard, "flock_stops", 1);
        Sound("koromo3");
        Her.Play("shyagami_r_utsumuku");
        yield return Say(Me, "i_know", 1);
        yield return Say(Me, "but_still", 1);
        Own.Play("shyagami_close_eye");
        yield return Say(Geard, "leaving_hurts", 0.5f);
        yield return Say(Geard, "remember", 0.5f);
        yield return Say(Geard, "wherever", 1);
        Own.Play("shyagami_close_eye_r");
        yield return Say(Geard, "left_someone", 1);
        yield return Say(Geard, "a_little", 1);
        yield return Say(Me, "i_see", 1.5f);

        Sound("koromo3");
        Her.Play("shyagami_r_taiki");
        yield return Say(Me, "go_see_them_q", 1);
        yield return Say(Geard, "if_i_could", 1);
        yield return Say(Me, "go", 1);
        yield return Say(Geard, "from_you", 1);
        yield return Say(Geard, "and_you", 1);
        yield return Say(Geard, "someone_waiting", 1);
        yield return Say(Geard, "dont_have_to", 2);
    }

    /// <summary>
    /// She stands first and he only near the end; no closing fade is needed here, since ev1 darkens
    /// as soon as this returns.
    /// </summary>
    IEnumerable<Wait> TheFarm()
    {
        Sound("koromo1");
        Her.Play("tatsu");
        yield return Say(Me, "apple_farm", 1);
        yield return Say(Me, "cold_village", 2);
        yield return Say(Me, "father_wanted", 1);
        yield return Say(Me, "wanted_town", 1);
        yield return Say(Me, "left_quarrel", 1);
        Sound("koromo3");
        Her.Play("look_up");
        yield return Say(Me, "never_back", 1);
        yield return Say(Geard, "so_thats_it", 1);
        Her.Play("look_up_r");
        yield return Say(Me, "know_seeds", 1.3f);
        yield return Say(Geard, "no_wonder");

        Sound("koromo1");
        Own.Play("tatsu");
        yield return Seconds(0.2f);
        yield return Say(Geard, "well_then", 1);
        yield return Say(Geard, "pack_up", 1);
        yield return Say(Me, "tomorrow", 1);
        Sound("koromo1");
        Own.Play("pocket_in");
        yield return Seconds(0.3f);
        yield return Say(Geard, "come_tonight", 1.2f);
    }
}
