/*
 * Plays the chapter's closing scene as one fixed sequence, without branches, from a tap to the
 * loading of the next scene. ev1 darkens the screen, swaps the player for a stage figure, and
 * alternates bubbles, poses and sounds. Midway it waits out SkyTurns, which removes the ash,
 * changes the sky and the antennas, and leaves both speakers seated for the second half. Only at
 * the end, in the dark again, does it write story state: the ash item goes down by one and the
 * snow flag is set. Most of the poses and waits depend on the step before them, so order matters
 * throughout.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Fall;

/// <summary>
/// At Otto's hole: Otto eats the ash, the sky machine turns, ash-snow falls and the antennas take
/// their winter form, and the caretaker tells of the rose and the one who kept the planet before him.
/// The chapter ends in the memory room.
/// </summary>
public sealed class gray : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? sphere;
    public SceneObject? shadow_p;
    /// <summary>
    /// Stands in for the player during the scene. Her poses are played on this object, and her
    /// bubble follows it, because the player's own animator is hidden.
    /// </summary>
    public SceneObject? spica_ev;
    public SceneObject? sky1;
    public SceneObject? sky2;
    public SceneObject? particle_snow;
    public SceneObject? sikaku1;
    public SceneObject? sikaku2;
    public SceneObject? bin;
    public SceneObject? bin_emp;
    public SceneObject? otto;
    public SceneObject? gray_obj;
    public SceneObject? sky_effect;
    public SceneObject? antena_fall;
    public SceneObject? antena_win;
    // The eye this scene turns is its own: the map's shared one is left as it is.
    public new SceneObject? eye;
    public SceneObject? camera;
    public SceneObject?[] scope1 = [];
    public SceneObject?[] antena_light = [];
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    /// <summary>
    /// G is the bubble tied to Owner and P the one tied to spica_ev. Both are made again from the
    /// fields at each use.
    /// </summary>
    Bubble G => BubbleOf(fukidasi, textcon, uiText);
    Bubble P => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Animator Him => Anim(Owner);
    Animator Her => Anim(spica_ev);
    Animator Otto => Anim(otto);
    Animator MyEye => Anim(eye);

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        player_anim_stop(player);
        yield return MapClose();
        FadeMusic();
        yield return Darken(anmaku, 2);

        // The player is replaced while the screen is dark: her shadow goes, spica_ev appears
        // already crouching, and the Player animator is set to Hidden. Leaving out any one of
        // these would show her twice, or a shadow without her.
        Show(shadow_p, false);
        Show(spica_ev);
        Her.Play("shyagami_l_hold");
        Show(bin);
        Player.Play(Animator.Hidden);
        MyEye.Play("map_ev");
        Otto.Play("mogumogu");
        Him.Play("stop_r");
        Show(gray_obj);
        Turn(sphere, -249.7f, 251.32f, 192.31f);
        // Started in the dark, so Otto is heard eating before he is seen. It plays under the first
        // talk until SkyTurns fades it.
        Music("otto_eat_long");
        yield return Seconds(2.5f);
        // Both bubbles are attached before the curtain clears and stay with their figures for the
        // whole scene; no later step attaches them again.
        Follow(G, Owner);
        Follow(P, spica_ev!);
        yield return Clear(anmaku, 3);

        Her.Play("shyagami_l_look_up");
        yield return Seconds(0.1f);
        yield return Say(P, "ash_all_right", pause: 0.2f);
        Sound("koromo1");
        Him.Play("udekumi");
        yield return Say(G, "think_so", pause: 0.5f);
        Her.Play("shyagami_l_sibu");
        yield return Say(P, "think_q", pause: 0.2f);
        Sound("koromo3");
        Her.Play("shyagami_l_hold");
        yield return Say(G, "never_refused", pause: 0.2f);
        yield return Say(G, "tries_anything", pause: 0.5f);
        Him.Play("udekumi_close_eye");
        yield return Say(G, "know_by_eating", pause: 0.5f);
        yield return Say(G, "only_way", pause: 1);
        yield return Say(P, "i_see", pause: 0.5f);
        yield return Say(P, "to_know_by_eating", pause: 0.5f);
        yield return Say(G, "eat_a_planet", pause: 1);
        yield return Say(P, "dont_scare", pause: 0.5f);

        // Waited out in full, since the lines after it speak of the snow it brings. It also moves
        // both figures from standing and crouching to sitting, and the sit and taiku poses below
        // carry on from there.
        yield return Wait.For(SkyTurns());

        Sound("koromo3");
        Her.Play("taiku_l_look_up");
        yield return Seconds(0.1f);
        yield return Say(P, "snow_q", pause: 0.5f);
        yield return Say(G, "ash_snow", pause: 0.5f);
        Her.Play("taiku_l_look_up_r");
        yield return Say(P, "ash_or_snow", pause: 0.1f);
        yield return Say(G, "both", pause: 1);
        Her.Play("taiku_twinkle");
        yield return Seconds(1);
        Her.Play("taikuzuwari");
        yield return Say(P, "strange_place", pause: 1);
        Sound("koromo3");
        Him.Play("sit_huseme");
        yield return Seconds(0.5f);
        yield return Say(G, "rose_bloomed_here", pause: 1);
        Her.Play("taiku_twinkle");
        yield return Seconds(0.5f);
        Her.Play("taikuzuwari");
        yield return Say(P, "here_q", pause: 1);
        yield return Say(G, "hole_since", pause: 0.5f);
        yield return Say(G, "black_hole", pause: 1);
        yield return Say(P, "like_otto_q", pause: 1);
        Sound("koromo3");
        Him.Play("sit_kaoageru");
        yield return Seconds(0.2f);
        yield return Say(G, "it_did", pause: 0.2f);
        yield return Say(G, "queen", pause: 1);
        Sound("koromo3");
        Him.Play("sit_close_eye");
        yield return Seconds(0.2f);
        yield return Say(G, "ruled_alone", pause: 0.2f);
        Her.Play("taiku_twinkle");
        yield return Seconds(2);

        // The story of the rose is told in place: from here to the final fade only poses, sounds
        // and pauses change, and no object is shown or hidden.
        Her.Play("taikuzuwari");
        yield return Say(G, "g_silent", pause: 1);
        yield return Say(G, "someone_dear", pause: 1);
        yield return Say(P, "dear_q", pause: 1);
        yield return Say(P, "before_you_q", pause: 1);
        Sound("koromo3");
        Him.Play("sit_kaoageru");
        yield return Say(G, "yes", pause: 1);
        yield return Say(G, "built_for_rose", pause: 0.6f);
        Sound("koromo3");
        Him.Play("sit_close_eye");
        yield return Say(G, "couldnt_copy", pause: 1);
        yield return Say(P, "bad_at_fiddly", pause: 1);
        yield return Say(P, "and_rough", pause: 1);
        Sound("koromo1");
        Him.Play("sit_hand_up");
        yield return Say(G, "spica", pause: 1);
        yield return Say(P, "what", pause: 1);
        yield return Say(G, "mind_tongue", pause: 1);
        yield return Say(P, "only_truth", pause: 0.5f);
        yield return Say(P, "angry_q", pause: 1);
        Sound("koromo3");
        Him.Play("sit_hand_up_r");
        yield return Say(G, "joking", pause: 1);
        yield return Say(G, "half_of_it", pause: 1);

        Sound("koromo3");
        Him.Play("sit_kaoageru");
        yield return Seconds(0.1f);
        yield return Say(G, "brief_handover", pause: 1.5f);
        yield return Say(G, "door_once", pause: 1);
        yield return Say(G, "never_came_back", pause: 1);
        yield return Say(G, "rose_waited");
        yield return Say(G, "never_knew_name", pause: 0.5f);
        Sound("koromo3");
        Him.Play("sit_close_eye");
        yield return Seconds(0.2f);
        yield return Say(G, "should_have_asked", pause: 0.2f);
        yield return Say(G, "her_regret", pause: 1);
        yield return Say(G, "always_at_end", pause: 1);
        Sound("koromo3");
        Her.Play("taiku_utsumuku");
        yield return Seconds(0.2f);
        yield return Say(P, "sad_story", pause: 1.5f);
        yield return Say(P, "why_left", pause: 1);
        Her.Play("taiku_kaoageru");
        yield return Say(G, "who_knows");
        Sound("koromo3");
        Him.Play("sit_kaoageru");
        yield return Seconds(2);
        Sound("koromo1");
        Him.Play("sit_miage");
        yield return Seconds(2);
        yield return Say(G, "understand_a_little", pause: 1.5f);
        Sound("koromo3");
        Her.Play("taiku_utsumuku");
        yield return Say(P, "p_silent", pause: 1);
        yield return Say(P, "freedom", pause: 2);
        Sound("koromo3");
        Him.Play("sit_kaosageru");
        yield return Seconds(1);
        yield return Say(G, "g_silent_end", pause: 0.5f);
        yield return Say(G, "back_to_tent", pause: 1);
        yield return Say(P, "p_silent_end", pause: 1);

        // Fades the ambient music that SkyTurns started. The curtain is not cleared after this
        // Darken, so the change of scene is not seen.
        FadeMusic();
        yield return Darken(anmaku, 1.2f);
        // Takes one ash and leaves the rest: a count of 3 becomes 2. The ash vanishes from view
        // much earlier, in SkyTurns, but it is spent here, together with the snow flag, once the
        // whole scene has played. Both must be written before LoadScene.
        frag.items["gray"]--;
        frag.frags["snow"] = 1;
        yield return Seconds(3);
        // The lock stays set: the memory room takes the player on from here.
        Engine.LoadScene("omoide");
    }

    /// <summary>The sky machine in its fall form: Otto swallows the ash, and the sky turns to ash-snow.</summary>
    IEnumerable<Wait> SkyTurns()
    {
        // The half second gives the shrinking animation time to be seen before the object is
        // switched off and the swallow is heard.
        Anim(gray_obj).Play("gray_reduce");
        yield return Seconds(0.5f);
        FadeMusic();
        Show(gray_obj, false);
        Sound("swallow");
        Otto.Play("mabataki");
        yield return Seconds(2);
        Him.Play("stop_r");
        yield return Seconds(0.2f);
        Him.Play("udekumi_r");
        yield return Seconds(0.2f);
        Sound("otto_down");
        // Otto is given half a second to play this before his animator is set to Hidden; without
        // the wait he would simply vanish.
        Otto.Play("hikkomu_3");
        yield return Seconds(0.5f);
        Otto.Play(Animator.Hidden);
        yield return Seconds(1);

        // The camera is driven by two components: move is enabled here for the sky, and move_
        // further down, once the snow is falling.
        Enable<move>(camera);
        yield return Seconds(2);
        Sound("roll");
        RaceSky(scope1);
        yield return Seconds(1.5f);
        // The eye closes before the old sky is removed and opens just before sky2 is shown, so the
        // change of sky falls around the closed eye. sikaku1 and sikaku2 are added one after the
        // other in between, each with its own wait.
        MyEye.Play("close_eye");
        Show(sky1, false);
        yield return Seconds(1);
        Show(sikaku1);
        yield return Seconds(0.5f);
        Sound("freeze");
        Show(sikaku2);
        yield return Seconds(1);
        Sound("fox");
        MyEye.Play("open_eye");
        Show(sky2);
        yield return Seconds(1);
        Sound("koru");
        Show(sky_effect);
        yield return Seconds(1.5f);

        // Snow, seats and bin change together: bin gives way to bin_emp, and both figures take the
        // sitting poses that the rest of ev1 builds on.
        Show(particle_snow);
        Him.Play("sit2");
        Show(bin, false);
        Show(bin_emp);
        Her.Play("taikuzuwari");
        yield return Seconds(3);
        Music("ambient");
        // Enabled with the new music after the snow has had three seconds; the five seconds that
        // follow pass before the antennas are touched.
        Enable<move_>(camera);
        yield return Seconds(5);
        Sound("antena");
        // The lights come on in the same step in which the fall antennas are replaced by the
        // winter ones, with no wait between, so neither both forms nor none is seen. This changes
        // only objects in the scene; what the story keeps is the snow flag set at the end of ev1.
        foreach (var light in antena_light)
            Show(light);
        Show(antena_fall, false);
        Show(antena_win);
        yield return Seconds(2);
    }
}
