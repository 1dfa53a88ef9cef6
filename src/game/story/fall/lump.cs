/*
 * Plays the lamp-lighting scene as one coroutine. Gate switches the owner off when the scene is
 * not due, happen hands ev1 to Begin, and ev1 runs down to OneShotClose. The stage is darkened
 * three times, and poses, props and the planet's angle are changed behind the dark. The candy
 * count and the lamp's flag are written only in the last dark stretch, so nothing is recorded
 * until the scene has all but played out.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Fall;

/// <summary>
/// The star candy goes into the street lamp by the tents; she wonders what her job here is, a bird
/// drops out of the sky, and the caretaker goes off to sit idle where the firewood is wanted.
/// </summary>
public sealed class lump : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? sphere;
    public SceneObject? light_t;
    public SceneObject? gaitou_emp;
    public SceneObject? geard_takigi;
    public SceneObject? geard_burabura;
    public SceneObject? bird;
    [Field] UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    // Only between taking the candy and lighting the lamp.
    protected override void Gate()
    {
        // With star_drop at 1 and gaitou_fall at 0 both tests fail and the owner stays. Candy not
        // yet taken, or gaitou_fall at 1 once ev1 has run, switches it off.
        if (frag.frags["star_drop"] != 1 || frag.frags["gaitou_fall"] != 0)
            Owner.SetActive(false);
    }

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        yield return MapClose();
        yield return Seconds(0.5f);
        yield return Darken(anmaku, 1.5f);

        FadeMusic();
        Eye.Play("map_ev");
        Player.Play("stop_left");
        // Turned while the curtain is still dark, so the planet's jump to this angle is not seen.
        Turn(sphere, -4.909f, 70.909f, 49.844f);
        yield return Clear(anmaku, 2);
        Sound("koromo1");
        Player.Play("shyagamu_l");
        yield return Seconds(1);
        yield return Say(Me, "well_then");

        yield return Darken(anmaku, 3);
        Player.Play("hold_l");
        Anim(Owner).Play("lump_onn");
        Show(light_t);
        Sound("candy_in");
        yield return Seconds(1);
        yield return Clear(anmaku, 1.5f);

        Player.Play("shyagamu_l_stop");
        yield return Say(Me, "that_does_it", pause: 1.5f);
        yield return Say(Me, "but");
        Sound("koromo1");
        Player.Play("tatsu_l");
        yield return Say(Me, "not_the_job", pause: 1.5f);
        yield return Say(Me, "in_his_place");
        Player.Play("close_eye");
        yield return Seconds(0.5f);
        yield return Say(Me, "but_then", pause: 1);

        Player.Play("open_eye");
        Sound("fox");
        Show(bird);
        yield return Seconds(1.5f);
        Anim(bird).Play("fall");
        yield return Seconds(0.4f);
        yield return Say(Me, "what_means");
        Enable<sprite_fade>(bird);
        yield return Seconds(2.5f);

        yield return Darken(anmaku, 1);
        player_anim_stop(player);
        // star_drop sets this item to 1 together with the flag Gate tests, so it goes from 1 to 0
        // here.
        frag.items["star"]--;
        frag.frags["gaitou_fall"] = 1;
        // The two caretaker figures change over before the curtain clears; both lines belong in
        // the dark.
        Show(geard_takigi);
        Anim(gaitou_emp).Play("lump_onn");
        Show(geard_burabura, false);
        yield return Seconds(1);
        yield return Clear(anmaku, 0.5f);
        yield return MapOpen();
        Music("fall");
        OneShotClose();
    }
}
