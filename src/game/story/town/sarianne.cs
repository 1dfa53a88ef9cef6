/*
 * Plays the whole talk with the fortune teller from a single tap, as one routine that waits inside
 * itself for the taps between lines. Gate leaves her in place only between the scholar's request
 * and the end of this talk. The ending sets the flag that closes that gate, then changes her for
 * sarianne_r behind the dark curtain.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Town;

/// <summary>The fortune teller, woken from a nap, lets the newcomer take the scholar's book from her shelf.</summary>
public sealed class sarianne : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? yuka;
    public SceneObject? sarianne_r;
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    Bubble Her => BubbleOf(fukidasi, textcon, uiText);
    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);

    protected override void Gate()
    {
        // Both halves are needed: with sakuin_1 at 0 she has not been asked for yet, and with
        // sarianne at 1 the talk is over.
        if (!(frag.frags["sakuin_1"] == 1 && frag.frags["sarianne"] == 0))
            Owner.SetActive(false);
    }

    public override void happen() => Begin(ev0());

    IEnumerable<Wait> ev0()
    {
        // Mind the case: her is the owner's animator, while Her is the owner's bubble.
        var her = Anim(Owner);
        Follow(Her, Owner);
        isevent = true;
        yield return Seconds(0.5f);
        yield return Darken(anmaku, wait: 1);
        Player.Play("stop_right");
        PlaceFloor(yuka, 0.507f, -0.298f, -5.676f);
        yield return Seconds(1);
        yield return Clear(anmaku, wait: 2);

        yield return Wait.For(Hand.Line(this, Me, Line("hello")));
        // She turns over before she answers.
        Hand.Open(Her, Line("closed_today"));
        // The turn has to fall between opening the bubble and typing in it, so this line is not
        // left to Hand.Line, and the wait for a tap and the shutting are written out below.
        yield return Seconds(0.2f);
        her.Play("hurimuki");
        yield return Seconds(0.5f);
        Hand.Type(Her, Line("closed_today"), nameof(sarianne));
        yield return Seconds(0.2f);
        yield return TapOnce();
        Hand.Shut(Her);
        yield return Seconds(0.2f);

        yield return Wait.For(Hand.Line(this, Me, Line("not_fortune"), typing: 0.2f,
            withLine: () => Player.Play("spica_r_tohoo")));
        her.Play("hurimuki_r");
        yield return Wait.For(Hand.Line(this, Her, Line("that_scholar"), typing: 0.2f));
        yield return Wait.For(Hand.Line(this, Me, Line("winter_letter"), typing: 0.2f));
        Player.Play("sorede");
        yield return Wait.For(Hand.Line(this, Me, Line("give_it_back"), typing: 0.2f));
        Player.Play("stop_right");
        yield return Wait.For(Hand.Line(this, Her, Line("cold_road"), typing: 0.2f));
        yield return Wait.For(Hand.Line(this, Her, Line("on_the_shelf"), typing: 0.2f));

        yield return Darken(anmaku, wait: 1.2f);
        ishappen = false;
        isevent = false;
        // Set before sarianne_r is shown, since sarianne_talk's Gate switches its owner off while
        // this flag is 0.
        frag.frags["sarianne"] = 1;
        Owner.SetActive(false);
        Show(sarianne_r);
        Enable<Core.Events.fade>(anmaku);
    }
}
