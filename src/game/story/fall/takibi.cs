/*
 * Runs the long bonfire talk as one coroutine from happen to OneShotClose. For its length the
 * walking player is hidden and a separate seated figure, spica_ev, plays her part, while the owner
 * plays the caretaker. Each pose is set just before the line it belongs to, so the order of Play
 * and Say calls is the acting itself. After the talk a single dark stretch burns the fire down,
 * swaps the figures back, and writes the flag and items.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Fall;

/// <summary>
/// By the bonfire: the seasons, and the red rose that once ruled the planet. The fire burns down,
/// the ash goes into the bottle, and the caretaker goes on to Otto's hole.
/// </summary>
public sealed class takibi : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? sphere;
    public SceneObject? shadow_p;
    public SceneObject? spica_ev;
    public SceneObject? takibi_obj;
    public SceneObject? geard_gray;
    /// <summary>Otto, at his hole from the moment the fire is out, as a reload would find him.</summary>
    public SceneObject? otto;
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    /// <summary>
    /// Built afresh on each use from the caretaker's three bubble parts; the one below does the
    /// same for hers.
    /// </summary>
    Bubble G => BubbleOf(fukidasi, textcon, uiText);
    Bubble P => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Animator Him => Anim(Owner);
    /// <summary>
    /// Drives the seated figure, not the walking player. Poses meant for the talk go through this,
    /// and Player is left alone until the fire is out.
    /// </summary>
    Animator Her => Anim(spica_ev);

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        yield return CutIn(anmaku, settle: 0, dark: 3);

        // She sits by the fire as a figure of her own, so the walking one goes out of sight.
        Show(spica_ev);
        FadeMusic();
        Eye.Play("map_ev");
        // Her lines are tied to the seated figure, since the player's own sprite is out of sight
        // during the talk.
        Follow(P, spica_ev!);
        Follow(G, Owner);
        Her.Play("taikuzuwari");
        Him.Play("sit_right");
        Music("takibi");
        // Hidden through the animation state, so the player object itself stays active. The shadow
        // is a separate object and has to be hidden by its own call.
        Player.Play(Animator.Hidden);
        Show(shadow_p, false);
        Turn(sphere, -47.471f, 4.511f, -41.837f);
        // The bonfire music already plays during these three dark seconds, so it is heard before
        // anything is seen.
        yield return Seconds(3);
        yield return Clear(anmaku, 3);

        Sound("koromo3");
        Her.Play("taiku_utsumuku");
        yield return Seconds(1);
        yield return Say(P, "getting_chilly", pause: 1);
        Sound("koromo1");
        Him.Play("sit_miage");
        yield return Seconds(0.2f);
        yield return Say(G, "warmth_to_sky");
        yield return Say(G, "waiting_winter", pause: 1.5f);
        Her.Play("taiku_kaoageru");
        yield return Seconds(0.5f);
        yield return Say(P, "hey");
        yield return Say(G, "hm");
        yield return Say(P, "if_nothing");
        Sound("koromo3");
        Him.Play("sit_huseme");
        yield return Seconds(1);
        yield return Say(G, "they_would");
        yield return Say(P, "why_every_day", pause: 1);
        yield return Say(P, "for_the_tree", pause: 1);
        Him.Play("sit_kaoageru");
        yield return Say(G, "that_too", pause: 1.5f);
        yield return Say(P, "but_q", pause: 2);

        Sound("koromo3");
        Him.Play("sit_miage");
        yield return Seconds(1.5f);
        yield return Say(G, "long_ago", pause: 1.5f);
        yield return Say(G, "someone_else", pause: 1);
        yield return Say(P, "old_caretaker_q", pause: 1);
        yield return Say(G, "red_rose", pause: 0.5f);
        yield return Say(G, "four_thorns", pause: 1);
        yield return Say(G, "beautiful");
        yield return Say(G, "haughty", pause: 1);
        Sound("koromo3");
        Her.Play("taiku_utsumuku");
        yield return Seconds(0.2f);
        yield return Say(P, "teasing");
        yield return Say(P, "no_talking_flowers");
        Sound("koromo3");
        Him.Play("sit_kaosageru");
        yield return Seconds(1);
        yield return Say(G, "not_teasing", pause: 1);
        yield return Say(G, "much_unknown", pause: 0.5f);
        yield return Say(P, "silent", pause: 1.2f);

        Him.Play("sit_huseme");
        yield return Seconds(0.5f);
        yield return Say(G, "planted_flowers");
        yield return Say(G, "rose_disliked", pause: 0.5f);
        yield return Say(G, "rain_and_wind");
        Her.Play("taiku_kaoageru");
        yield return Seconds(2);
        yield return Say(P, "many_bloom", pause: 2);
        Him.Play("sit_kaoageru");
        yield return Say(G, "yes");
        yield return Say(P, "made_friends", pause: 1);
        Sound("koromo1");
        Him.Play("sit_utsumuku");
        yield return Seconds(1);
        yield return Say(G, "who_knows", pause: 1);
        yield return Say(G, "dying_ask", pause: 2);
        yield return Say(P, "geard_q", pause: 1);
        Sound("koromo3");
        Him.Play("sit_kaoageru");
        yield return Say(G, "soon_ash");
        yield return Say(G, "to_otto", pause: 1);
        yield return Say(G, "the_promise");
        Sound("koromo1");
        Him.Play("sit_utsumuku");
        yield return Seconds(1);
        yield return Say(G, "must_break", pause: 2);

        // The fire burns down in the dark, and the player comes back by the ashes.
        yield return Darken(anmaku, 1.2f);
        Turn(sphere, 226.68f, 182.73f, 140.49f);
        Anim(takibi_obj).Play("burned");
        // Brings the player out of the hidden state set at the start; without a new pose she would
        // still be invisible when the curtain clears.
        Player.Play("stop_left");
        // The caretaker leaves through his animation state. The owner stays active, and
        // OneShotClose still has to run at the end.
        Him.Play(Animator.Hidden);
        // Ends the bonfire music in the dark; the planet's own music starts only after the curtain
        // has cleared.
        FadeMusic();
        yield return Seconds(1);
        player_anim_stop(player);
        frag.frags["takibi"] = 1;
        // The ash comes in as the bottle goes out: gray becomes 1 and bin becomes 0 in the same
        // step, so she does not hold both.
        frag.items["gray"] = 1;
        frag.items["bin"] = 0;
        // Undoes the swap made at the start. The seated figure goes and the shadow returns before
        // Clear, or two of her would be seen at once.
        Show(spica_ev, false);
        Show(geard_gray);
        Show(otto);
        Show(shadow_p);
        // This is the angle the player sees on return; it replaces the one set earlier in the same
        // dark stretch.
        Turn(sphere, 313.26f, -0.455f, -35.135f);
        yield return Seconds(1);
        yield return Clear(anmaku, 0.5f);
        Music("fall");
        yield return MapOpen();
        yield return Seconds(0.5f);
        OneShotClose();
    }
}
