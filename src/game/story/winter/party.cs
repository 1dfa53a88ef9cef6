/*
 * Plays the last evening in the tent as one routine started by Start, then moves the story on to
 * the omoide scene. ev1 carries the meal and her question, hands over to WhySheCame for her
 * confession and his answer, and takes control back for the ending. The two apples are hidden one
 * at a time as each figure changes pose. Items and the party flag are written on the dark screen,
 * before the scene changes.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Winter;

/// <summary>The last night in the caretaker's tent: the last apples, and why she came.</summary>
public sealed class party : StoryScript
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi2;
    public SceneObject? textcon2;
    public SceneObject? apple;
    public SceneObject? apple_g;
    [Field] UiText? uiText;
    [Field] UiText? uiText2;

    /// <summary>
    /// Put together anew on each read from the current fields, so no bubble is kept between lines.
    /// </summary>
    Bubble Geard => BubbleOf(fukidasi, textcon, uiText);
    Bubble Me => BubbleOf(fukidasi2, textcon2, uiText2);
    Animator Own => Anim(Owner);

    public override void Start() => StartRoutine(ev1());

    // The night plays by itself: nothing here is tapped to start.
    public override void Update() { }

    IEnumerable<Wait> ev1()
    {
        // Both poses are set before the seven seconds of waiting, so the tent is ready well before
        // the cover clears.
        Own.Play("apple_hold_open_eye");
        Player.Play("apple_hold_close_eye");
        yield return Seconds(7);
        yield return Clear(anmaku, 4);

        yield return Say(Geard, "lets_eat", 1);
        Player.Play("apple_hold_open_eye");
        yield return Say(Me, "itadakimasu", 1);
        yield return Say(Me, "sweet", 0.5f);
        Sound("koromo3");
        Own.Play("apple_hold_close_eye");
        yield return Seconds(1);
        yield return Say(Geard, "turned_out_well", 1);
        Player.Play("apple_hold_close_eye");
        yield return Say(Me, "sweeter", 2);
        Player.Play("apple_hold_open_eye");
        yield return Say(Me, "not_sour", 1);
        yield return Say(Me, "delicious", 1);

        Own.Play("apple_hold_open_eye");
        yield return Seconds(1);
        yield return Say(Geard, "from_a_seed", 1);
        Own.Play("apple_hold_close_eye");
        yield return Say(Geard, "first_seed", 1);
        yield return Say(Me, "the_other_q", 0.5f);
        yield return Say(Geard, "was_here", 1);
        yield return Say(Geard, "alone_long", 1);
        yield return Say(Geard, "then_withered", 2);

        Music("party");
        yield return Seconds(2);
        Sound("koromo1");
        Player.Play("taiku_apple_hold_r");
        // Her apple goes in the same step as she turns to him. His own stays until he turns in
        // answer, further down.
        Show(apple, false);
        yield return Seconds(1);
        yield return Say(Me, "hey", 1);
        Sound("koromo3");
        Own.Play("apple_hold_look_up");
        yield return Say(Geard, "hm", 1);
        yield return Say(Me, "tomorrow", 1);
        Sound("koromo3");
        Player.Play("taiku_utsumuku");
        yield return Seconds(2);
        yield return Say(Me, "till_spring", 1);
        yield return Say(Me, "take_it_back", 1);

        Sound("koromo3");
        Own.Play("apple_hold_r");
        Show(apple_g, false);
        yield return Seconds(2);
        yield return Say(Geard, "didnt_hear", 1);
        yield return Say(Geard, "why_came", 1);
        // The four lines share one pause of 1 second. They end on her wish to tell him, which
        // WhySheCame takes up.
        foreach (var key in new[] { "rest_of_it", "all_right", "want_to_tell", "no_tomorrow" })
            yield return Say(Me, key, 1);

        // ev1 stands still here until the confession has been told to its end. Without Wait.For
        // the call would play nothing and the evening would go straight to the fade.
        yield return Wait.For(WhySheCame());

        FadeMusic();
        yield return Darken(anmaku, 6);
        // The apple is exchanged for the seed: apple goes from the 1 set under the tree to 0, and
        // seed becomes 1. All three writes come before LoadScene, so the next scene finds them
        // done.
        frag.items["apple"] = 0;
        frag.items["seed"] = 1;
        frag.frags["party"] = 1;
        Engine.LoadScene("omoide");
    }

    IEnumerable<Wait> WhySheCame()
    {
        Sound("koromo3");
        Own.Play("sit_kaoageru");
        yield return Say(Geard, "thank_you", 1);
        yield return Say(Geard, "take_time", 1);
        // Each line carries its own pause, which a plain list of keys could not hold. The ten
        // pauses add up to 15 seconds, with 2 after the heavier lines and 1 after the others. The
        // order is the order of telling.
        var pauses = new (string key, float pause)[]
        {
            ("years_later", 1), ("the_letter", 2), ("didnt_go", 2), ("not_father", 1), ("when_better", 1),
            ("she_died", 2), ("not_funeral", 2), ("ran_away", 1), ("under_a_tree", 1), ("the_fox", 2),
        };
        foreach (var (key, pause) in pauses)
            yield return Say(Me, key, pause);

        Sound("koromo3");
        Own.Play("sit_utsumuku");
        yield return Seconds(2);
        yield return Say(Geard, "i_see", 1);
        yield return Say(Geard, "thanks_telling", 2);
        Sound("koromo1");
        Own.Play("sit_miage");
        yield return Say(Geard, "spica", 1);
        yield return Say(Geard, "not_too_late", 1);
        yield return Say(Geard, "someday", 2);
        yield return Say(Me, "hm_p", 1);
        Sound("koromo3");
        Own.Play("sit_kaosageru");
        yield return Say(Geard, "think_so", 3);

        Sound("koromo1");
        Player.Play("taiku_kaoageru");
        yield return Say(Me, "ill_try", 1);
        Sound("koromo3");
        Own.Play("sit_close_eye");
        // The longest pause of the talk closes it, together with the one after think_so; then ev1
        // goes on to fade the music.
        yield return Say(Geard, "good_night", 3);
    }
}
