/*
 * Runs the lamp scene from the tap that starts it to the gain of one item. Gate switches the lamp
 * off when that item is already held; otherwise happen starts ev0, a single routine that arranges
 * the view behind a dark curtain, plays the lines and animations, then darkens again to store the
 * result. The shake and the falling leaf run on fixed waits, while the other lines wait for a tap.
 * Lines with movement between their steps are written out in ev0, and the plain ones go through
 * Typed or Hand.Line.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Town;

/// <summary>The street lamp in the square: the soil at its foot is loose, and a shake brings down the winter's leaf.</summary>
public sealed class gaitou : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? sphere;
    public SceneObject? ginan;
    public SceneObject? gaitou2;
    [Field] UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    protected override void Gate()
    {
        if (frag.items["ginan"] != 0)
            Owner.SetActive(false);
    }

    public override void happen() => Begin(ev0());

    IEnumerable<Wait> ev0()
    {
        var lamp = Anim(Owner);
        yield return Seconds(0.5f);
        yield return Darken(anmaku, wait: 1);
        Player.Play("stop_right");
        Turn(sphere, 160.9f, -31.75f, 29.59f);
        Enable<Core.Events.fade>(anmaku);
        Hand.Open(Me, Line("ground_odd"));
        yield return Seconds(0.2f);

        // The bubble was opened and given its 0.2 seconds above, so only typing, tap and closing
        // remain; Hand.Line would open it a second time.
        yield return Wait.For(Typed("ground_odd", close: 0.5f));
        yield return Wait.For(Hand.Line(this, Me, Line("soft_soil"), close: 0.5f));

        Player.Play("tatsu");
        yield return Seconds(0.5f);
        Hand.Open(Me, Line("shake_it"));
        yield return Seconds(0.2f);
        Hand.Type(Me, Line("shake_it"), nameof(gaitou));
        yield return TapOnce();
        Hand.Shut(Me);
        Player.Play("yusa1");
        yield return Seconds(0.2f);

        Hand.Open(Me, Line("heave"));
        yield return Seconds(0.2f);
        Hand.Type(Me, Line("heave"), nameof(gaitou));
        lamp.Play("yure");
        Player.Play("yusa2");
        // Neither this line nor ouch waits for a tap, so the shake runs straight into the fall:
        // the bubble shuts after 1.2 seconds and ochiru starts 1 second later.
        yield return Seconds(1.2f);
        Hand.Shut(Me);
        yield return Seconds(1);

        Anim(ginan).Play("ochiru");
        yield return Seconds(0.05f);
        Hand.Open(Me, Line("ouch"));
        yield return Seconds(0.2f);
        Hand.Type(Me, Line("ouch"), nameof(gaitou));
        Player.Play("ite");
        // Ends the yure state begun with the heave, about 2.45 seconds earlier by the waits
        // between: 1.2 + 1 + 0.05 + 0.2.
        lamp.Play("stop");
        yield return Seconds(0.5f);
        Hand.Shut(Me);
        yield return Seconds(1);

        Player.Play("stop_right");
        yield return Seconds(0.3f);
        Player.Play("stop_left");
        Hand.Open(Me, Line("a_leaf"));
        yield return Seconds(0.2f);
        Hand.Type(Me, Line("a_leaf"), nameof(gaitou));
        Player.Play("shyagamu_l");
        yield return Seconds(0.5f);
        yield return TapOnce();
        Hand.Shut(Me);
        yield return Seconds(0.5f);

        yield return Wait.For(Hand.Line(this, Me, Line("flame_inside"), close: 0.5f));
        yield return Wait.For(Hand.Line(this, Me, Line("blue_crystal"), close: 0.5f));
        yield return Wait.For(Hand.Line(this, Me, Line("the_letter_leaf"), close: 0.5f));

        // It stays switched off: a tap under the falling curtain must not start the lamp again.
        yield return Darken(anmaku, wait: 1.2f);
        OneShotClose();
        // Gate tests this count, so its next check switches the lamp off. Storing it and showing
        // gaitou2 come before the fade, while the curtain still hides the change.
        frag.items["ginan"] = 1;
        Show(gaitou2);
        Enable<Core.Events.fade>(anmaku);
    }

    /// <summary>A line into the bubble already open: type, one tap, close.</summary>
    IEnumerable<Wait> Typed(string key, float close)
    {
        Hand.Type(Me, Line(key), nameof(gaitou));
        yield return TapOnce();
        Hand.Shut(Me);
        yield return Seconds(close);
    }
}
