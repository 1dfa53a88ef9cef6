/*
 * Runs the candy shop's five-part scene, one part to a tap, then winds back so that it can be
 * played again. happen() picks the routine by ev, which the first four parts raise only once their
 * line has been handed over for typing. Each part after the first begins by shutting the bubble
 * the one before it left open, so the parts rely on running in order. The question and answer in
 * the middle depend on the items held in frag.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Town;

/// <summary>The candy shop, where something is always on the boil: five taps, and it goes off again.</summary>
public sealed class okashiya : TapEvent
{
    /// <summary>
    /// Number of the part the next tap will run, 0 to 4; at any other value happen() starts
    /// nothing.
    /// </summary>
    int ev;
    public SceneObject? fukidasi_okashi;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? textcon_oka;
    public SceneObject? anmaku;
    [Field] UiText? uiText_p;
    [Field] UiText? uiText_okashi;
    public Animator? playera;
    public Transform? yuka;

    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Bubble Shop => BubbleOf(fukidasi_okashi, textcon_oka, uiText_okashi);
    Animator Her => playera ?? throw new InvalidOperationException($"{Owner} has no player figure");

    public override void Start()
    {
        base.Start();
        filltext = false;
    }

    public override void happen()
    {
        switch (ev)
        {
            case 0: Begin(ev1()); break;
            case 1: Begin(ev2()); break;
            case 2: Begin(ev3()); break;
            case 3: Begin(ev4()); break;
            case 4: Begin(ev5()); break;
        }
    }

    IEnumerable<Wait> ev1()
    {
        Follow(Shop, Owner);
        // The floor and her pose change behind the dark curtain, so the jump into place is not
        // seen.
        yield return Darken(anmaku, wait: 1);
        (yuka ?? throw new InvalidOperationException($"{Owner} has no floor")).Position = new(0.42f, -0.298f, -5.433f);
        Her.Play("stop_right");
        yield return Seconds(1.5f);
        yield return Clear(anmaku, wait: 1.5f);
        Hand.Open(Me, Line("burning_smell"));
        yield return Seconds(0.5f);
        Type(Me, "burning_smell");
    }

    IEnumerable<Wait> ev2()
    {
        Hand.Shut(Me);
        yield return Seconds(1);
        Anim(Owner).Play("hurimuki");
        yield return Seconds(0.2f);
        Hand.Open(Shop, Line("new_flavour"));
        yield return Seconds(0.5f);
        Type(Shop, "new_flavour");
    }

    IEnumerable<Wait> ev3()
    {
        Hand.Shut(Shop);
        yield return Seconds(0.5f);
        Hand.Open(Me, Line("this_memo"));
        yield return Seconds(0.5f);
        // Asking tests ginan before memo, so holding one of each gives leaf_found here and
        // come_back in ev4. It is read afresh in both parts, and the two halves match only while
        // the items stay the same between the taps.
        Hand.Type(Me, Line(Asking.Mine), nameof(okashiya));
        yield return Seconds(0.2f);
        ev++;
        Enabled = true;
    }

    IEnumerable<Wait> ev4()
    {
        Hand.Shut(Me);
        yield return Seconds(0.5f);
        Hand.Open(Shop, Line("ask_the_lake"));
        yield return Seconds(0.5f);
        Type(Shop, Asking.Answer);
    }

    IEnumerable<Wait> ev5()
    {
        Hand.Shut(Shop);
        yield return Seconds(0.5f);
        var shop = Anim(Owner);
        shop.Play("bakuhatsu");
        Hand.Open(Me, Line("blast"));
        // Typed without the half second the other parts leave after opening a bubble, so the words
        // start along with the blast.
        Hand.Type(Me, Line("blast"), nameof(okashiya));
        Her.Play("odoroki");
        yield return Seconds(0.5f);
        shop.Play("mokumoku");
        yield return Seconds(1.5f);
        Hand.Shut(Me);
        yield return Seconds(0.5f);
        Her.Play("odoroki_modori");
        yield return Seconds(0.5f);
        isevent = false;
        ishappen = false;
        // This part does not raise ev, so without the reset it would stay at 4 and the next tap
        // would repeat the blast instead of going back to ev1.
        ev = 0;
        Enabled = true;
        ShowPrompt();
    }

    /// <summary>What she asks the shop, and its answer, by what she carries: nothing yet, the scholar's memo, or the winter leaf too.</summary>
    static (string Mine, string Answer) Asking =>
        frag.items["ginan"] == 1 ? ("leaf_found", "come_back")
        : frag.items["memo"] == 1 ? ("this_memo", "ask_the_lake")
        : ("what_boiling", "surprise");

    /// <summary>Types a part's line and waits for the next tap to bring the next part.</summary>
    void Type(Bubble bubble, string key)
    {
        Hand.Type(bubble, Line(key), nameof(okashiya));
        ev++;
        Enabled = true;
    }
}
