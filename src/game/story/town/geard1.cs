/*
 * Stages the talk at the lake between two speakers with a bubble each. Gate lets the man stay only
 * when the book is held, and happen then starts ev0, which arranges the view behind the curtain
 * and runs the whole conversation in order. The opening exchange is written out step by step
 * because its two bubbles overlap; after it, each line goes through Talk, which wraps Talking,
 * which ends in Shut. The closing steps clear the event flags, store the memo and remove the man
 * before the curtain lifts.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Town;

/// <summary>A man fishing through the ice of the lake, who guesses where the winter's leaf sleeps.</summary>
public sealed class geard1 : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? sphere;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    Bubble Him => BubbleOf(fukidasi, textcon, uiText);
    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);

    protected override void Gate()
    {
        // The count must be exactly 1: at 0, or at any other number, he is switched off and never
        // enters the writing state.
        if (frag.items["book"] == 1)
            Anim(Owner).Play("writing");
        else
            Owner.SetActive(false);
    }

    public override void happen() => Begin(ev0());

    IEnumerable<Wait> ev0()
    {
        var him = Anim(Owner);
        Follow(Him, Owner);
        isevent = true;
        yield return Seconds(0.5f);
        yield return Darken(anmaku, wait: 1);
        Player.Play("stop_right");
        Turn(sphere, 183.99f, -3.942f, -58.45f);
        yield return Seconds(1);
        yield return Clear(anmaku, wait: 2);

        // The first two lines go by on their own: neither of them expected anyone.
        Hand.Open(Me, Line("someone_there"));
        yield return Seconds(0.2f);
        Hand.Type(Me, Line("someone_there"), nameof(geard1));
        yield return Seconds(1);
        yield return Wait.For(Shut(Me, after: 0.2f));
        // They start at each other at the same moment: his bubble steps aside from hers for it.
        var over = Need<Core.Events.Textposition>(Him.Window);
        // Holds on to the array itself, not a copy, so its numbers must stay untouched until it is
        // put back after the exchange.
        var above = over.position;
        // Builds a new array instead of writing element 0 in place, which would change the saved
        // one too. Only x moves: 0.1 would become 1.0.
        over.position = [above[0] + 0.9f, above[1], above[2]];
        him.Play("bikuri");
        Hand.Open(Him, Line("startled"));
        yield return Seconds(0.2f);
        Hand.Type(Him, Line("startled"), nameof(geard1));
        yield return Seconds(0.4f);
        Player.Play("odoroki");
        Hand.Open(Me, Line("startled_too"));
        yield return Seconds(0.2f);
        Hand.Type(Me, Line("startled_too"), nameof(geard1));
        // A single tap answers for both lines, so the two bubbles are emptied and shrunk together
        // below.
        yield return TapOnce();
        Him.Label.Text = Me.Label.Text = "";
        yield return Seconds(0.1f);
        Enable<Core.Events.makewindowsmall>(fukidasi);
        Enable<Core.Events.makewindowsmall>(fukidasi_p);
        yield return Seconds(0.5f);
        // Put back only after the shrinking has had 0.5 seconds, and before his next line opens in
        // the same bubble.
        over.position = above;

        yield return Talk(Him, "fright", typed: 0.4f);
        yield return Talk(Me, "what_doing", opening: () => Player.Play("odoroki_modori"));
        yield return Talk(Him, "fishing", opening: () => him.Play("smile"));
        yield return Talk(Him, "inedible", opening: () => him.Play("warau"), shrinking: () => him.Play("smile_stop"));
        yield return Talk(Me, "why_bother");
        yield return Talk(Him, "swallowers", opening: () => him.Play("kao_modosu"));
        Player.Play("mabataki");
        yield return Seconds(0.2f);
        yield return Talk(Me, "from_winter_too");
        yield return Talk(Him, "forgetful_folk");
        yield return Talk(Him, "read_it_once");
        yield return Talk(Me, "that_book", opening: () => Player.Play("bikuri"));
        yield return Talk(Him, "where_i_learned", opening: () => Player.Play("stop_right"));
        yield return Talk(Me, "winter_leaf", opening: () => Player.Play("close_eye_r"));
        yield return Talk(Me, "in_a_fish", opening: () => Player.Play("open_eye_r"));
        yield return Talk(Him, "too_hot", opening: () => him.Play("close_eye"));
        yield return Talk(Him, "never_freezes");
        yield return Talk(Him, "the_lamp");

        yield return Darken(anmaku, wait: 1.2f);
        // Both flags are cleared by hand while the screen is dark; isevent is shared, and a door,
        // for one, ignores taps while it is set.
        isevent = false;
        ishappen = false;
        frag.items["memo"] = 1;
        // No wait follows, so the routine still reaches the fade in the same pass although its own
        // object has just been switched off.
        Owner.SetActive(false);
        Enable<Core.Events.fade>(anmaku);
    }

    /// <summary>One line of the talk at the lake: open, type, wait for a tap, then empty and shrink.</summary>
    Wait Talk(Bubble bubble, string key, float typed = 0, Action? opening = null, Action? shrinking = null) =>
        Wait.For(Talking(bubble, key, typed, opening, shrinking));

    IEnumerable<Wait> Talking(Bubble bubble, string key, float typed, Action? opening, Action? shrinking)
    {
        // Runs before the bubble grows, so a pose given here leads the typing by 0.2 seconds.
        opening?.Invoke();
        Hand.Open(bubble, Line(key));
        yield return Seconds(0.2f);
        Hand.Type(bubble, Line(key), nameof(geard1));
        // Delays the moment a tap is first awaited; the default 0 skips the wait. With 0.4, as for
        // fright, the fixed waits of a line add up to 0.2 + 0.4 + 0.1 + 0.5 = 1.2 seconds, plus
        // the tap.
        if (typed > 0)
            yield return Seconds(typed);
        yield return TapOnce();
        yield return Wait.For(Shut(bubble, after: 0.5f, shrinking));
    }

    /// <summary>The bubble emptied, a breath, then shrunk; <paramref name="shrinking"/> is what he does as it goes.</summary>
    static IEnumerable<Wait> Shut(Bubble bubble, float after, Action? shrinking = null)
    {
        // The text goes 0.1 seconds ahead of the shrinking, so the window closes empty; Hand.Shut
        // does both at once.
        bubble.Label.Text = "";
        yield return Seconds(0.1f);
        Enable<Core.Events.makewindowsmall>(bubble.Window);
        shrinking?.Invoke();
        yield return Seconds(after);
    }
}
