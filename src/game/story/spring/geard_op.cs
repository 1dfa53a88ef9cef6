/*
 * Plays the opening of the story without a tap, then hands control to the player. Start either
 * removes the owner, when the geard_op flag is set, or raises the event flags and runs arrive,
 * which places the camera and lifts the curtain. arrive then sets ishappen, Update sees it and
 * starts ev1 a single time, and ev1 runs the talk and waits for the pages in mannual. isevent and
 * auto_event stay raised across all these routines and are lowered at the end of ev1, after the
 * map has opened.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Spring;

/// <summary>The first arrival: the fox brings the newcomer to the caretaker, who hands over the job and the first errand.</summary>
public sealed class geard_op : StoryScript
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? butter;
    public SceneObject? kitsune;
    public SceneObject? fukidasi_k;
    public SceneObject? textcon_k;
    public SceneObject? manu1;
    public SceneObject? manu2;
    public SceneObject? manu3;
    public SceneObject? manu4;
    public SceneObject? panel;
    public SceneObject? manu;
    public SceneObject? camera;
    public SceneObject?[] light = [];
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;
    [Field] UiText? uiText_k;

    Bubble C => BubbleOf(fukidasi, textcon, uiText);
    Bubble P => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Bubble F => BubbleOf(fukidasi_k, textcon_k, uiText_k);
    Animator Me => Anim(Owner);

    /// <summary>
    /// On a later visit this returns before auto_event is touched, so the flag keeps whatever value
    /// it had.
    /// </summary>
    public override void Start()
    {
        if (frag.frags["geard_op"] != 0)
        {
            Owner.SetActive(false);
            return;
        }
        // Set before the chapter's entry starts, so that it leaves the first arrival to this script.
        auto_event = true;
        // Raised before the first wait in arrive and lowered near the end of ev1, so it covers the
        // pauses between the two routines as well.
        isevent = true;
        StartRoutine(arrive());
    }

    /// <summary>
    /// Prepares the view behind the curtain. ishappen is set after the yield on Clear, and it is
    /// the signal that lets Update start the talk.
    /// </summary>
    IEnumerable<Wait> arrive()
    {
        // The camera is required: with none set, the routine throws after this second and does not
        // play on from a wrong position.
        yield return Seconds(1);
        (camera ?? throw new InvalidOperationException("no camera")).Transform.Position = new Vector3(0, 10.69f, -4.43f);
        Player.Play("stop_left");
        yield return Seconds(1);
        yield return Clear(anmaku, 2, fadetime: 3);
        ishappen = true;
    }

    // Takes the place of the tap check: the opening starts once the curtain is lifting and no line types.
    public override void Update()
    {
        // ishappen stays true for nearly all of ev1, so the test alone would start the talk again
        // on a later frame. Switching Enabled off right after the start prevents that.
        if (ishappen && !filltext)
        {
            StartRoutine(ev1());
            Enabled = false;
        }
    }

    /// <summary>
    /// Joins the cloth sound to a new pose of the caretaker, for the moves that should be heard.
    /// </summary>
    void Cloth(string state)
    {
        Sound("koromo3");
        Me.Play(state);
    }

    IEnumerable<Wait> ev1()
    {
        Show(kitsune);
        yield return Seconds(3);
        // The camera movement runs on its own beside the routine, and the 2 seconds below let it
        // play before the first line.
        Enable<move_>(camera);
        yield return Seconds(2);
        yield return Say(C, "welcome", pause: 2);

        Sound("gate");
        // The lamps go out by animation here and their objects stay in the scene until the dark
        // near the end of the routine.
        foreach (var lamp in light)
            Anim(lamp).Play("off");
        Show(butter);
        yield return Seconds(2);

        Cloth("miageru");
        yield return Say(C, "thanks_fox", pause: 1);
        yield return Say(F, "rare_welcome", pause: 1);
        yield return Say(F, "usually_asleep");

        Cloth("kao_modosu");
        yield return Seconds(0.5f);
        yield return Say(C, "waited_today", pause: 0.5f);

        Anim(kitsune).Play("chirari");
        yield return Say(F, "as_promised");

        Cloth("miageru");
        yield return Seconds(0.5f);
        yield return Say(C, "grateful", pause: 0.5f);
        yield return Say(F, "thanks_later", pause: 0.5f);

        Anim(kitsune).Play("close_eye_fox");
        yield return Say(F, "in_your_hands", pause: 0.5f);
        yield return Say(C, "leaving_already", pause: 0.1f);

        Sound("fox");
        Anim(kitsune).Play("vanish");
        yield return Seconds(1);

        Cloth("kao_modosu");
        yield return Seconds(0.5f);
        yield return Say(C, "as_ever", pause: 0.5f);
        yield return Say(C, "caretaker", pause: 1);
        yield return Say(C, "take_over", pause: 0.5f);
        yield return Say(C, "sudden", pause: 2);
        yield return Say(P, "from_the_lake");

        Me.Play("laugh");
        yield return Say(C, "your_name", pause: 0.5f);
        yield return Say(P, "name", pause: 0.5f);
        yield return Say(P, "left_behind");

        Me.Play("twinkle_g");
        yield return Seconds(1);
        yield return Say(C, "left_it", pause: 0.5f);
        yield return Say(P, "never_told", pause: 1);
        yield return Say(C, "first_time", pause: 0.5f);
        yield return Say(P, "selfish", pause: 0.5f);
        yield return Say(C, "leaving_soon");

        Cloth("udekumi");
        Player.Play("open_eye");
        yield return Say(C, "then_this", pause: 1);
        yield return Say(C, "newcomer", pause: 1);

        Player.Play("sibu_l");
        yield return Say(P, "plain_name", pause: 1);

        Player.Play("open_eye");
        yield return Say(P, "what_to_do", pause: 0.5f);
        yield return Say(C, "quick_study");
        yield return Say(C, "treasure");

        Player.Play("close_eye");
        yield return Seconds(0.5f);
        yield return Say(P, "where_exactly");
        yield return Say(C, "the_mark");
        yield return Say(C, "the_shovel");
        yield return Say(C, "probably");

        Cloth("udemodosu");
        yield return Say(C, "apple_tree");
        yield return Say(C, "look_around");
        yield return Say(C, "small_star", pause: 1);

        // The curtain stays dark through the whole manual and is lifted again after the scene has
        // been cleared up.
        yield return Darken(anmaku, 3);
        player_anim_stop(player);
        // Wait.For runs the pages as an inner routine and holds this one until they end. A bare
        // call to mannual would do nothing, because an iterator's body does not run until it is
        // stepped through.
        yield return Wait.For(mannual());

        ishappen = false;
        Me.Play(Animator.Hidden);
        // Written after the manual, so until then Start would still choose the whole arrival.
        frag.frags["geard_op"] = 1;
        // Gone while it is dark, as every later visit has them: the fox has vanished and the
        // lamps of the arrival are not lit again.
        Show(kitsune, false);
        foreach (var lamp in light)
            Show(lamp, false);
        // Not yielded: butter is hidden as the fade begins, and the wait of 1 second below matches
        // the fadetime of 1.
        Clear(anmaku, 0, fadetime: 1);
        Show(butter, false);
        yield return Seconds(1);

        yield return MapOpen();
        yield return Seconds(0.5f);
        // Control comes back in steps, after the map is open: first isevent, then the music, then
        // auto_event. The owner is switched off last, when nothing is left for this routine to do.
        isevent = false;
        Music("spring");
        auto_event = false;
        Owner.SetActive(false);
    }

    /// <summary>The four pages of how to play, each turned with a tap.</summary>
    IEnumerable<Wait> mannual()
    {
        // Shown before the panel and pages and hidden after them, so it spans the whole manual.
        Show(manu);
        yield return Seconds(1);
        Enable<fade_in>(panel);
        yield return Seconds(0.5f);
        // Each page takes half a second before its tap is awaited and half a second to fade after
        // it. Four pages make 4 seconds, and with 1.5 before and 2 after them the manual lasts at
        // least 7.5 seconds plus the time spent waiting for taps.
        foreach (var page in new[] { manu1, manu2, manu3, manu4 })
        {
            Sound("page2");
            Show(page);
            yield return Seconds(0.5f);
            yield return TapOnce();
            Enable<fade>(page);
            yield return Seconds(0.5f);
            // Hidden after the half second given to the fade, as hiding it sooner would cut the
            // fade short.
            Show(page, false);
        }
        Enable<fade>(panel);
        yield return Seconds(2);
        Show(manu, false);
    }
}
