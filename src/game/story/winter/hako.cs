/*
 * Plays the whole box dream as one timed routine, from a dark screen to the loading of the winter
 * scene. Start launches Dream, which runs Tale, InTheBox and Farewell one after another through
 * Wait.For, so each part finishes before the next begins. The parts share what is on the stage:
 * Tale leaves the man showing for Dream to hide, and InTheBox starts music that plays on into
 * Farewell. Farewell sets the hako flag just before it changes the scene, so that must stay at the
 * very end.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Winter;

/// <summary>The box dream: the fox's tale of a man, his rose and three journeys, then a talk inside a box, and the winter card.</summary>
public sealed class hako : StoryScript
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? prince;
    public SceneObject? rose;
    public SceneObject? star;
    public SceneObject? butter;
    public SceneObject? anmaku_mado;
    /// <summary>
    /// Handed to InfoCard together at the end. They start as empty arrays, not null, though single
    /// entries may still be null.
    /// </summary>
    public SceneObject?[] info_tex = [];
    public SceneObject?[] info_pic = [];
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    /// <summary>
    /// BubbleOf runs again on each read, so the bubble is put together from whatever the three
    /// fields hold at that moment.
    /// </summary>
    Bubble Fox => BubbleOf(fukidasi, textcon, uiText);
    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Animator Own => Anim(Owner);

    public override void Start() => StartRoutine(Dream());

    // The dream plays by itself: the fox is no tap event.
    public override void Update() { }

    IEnumerable<Wait> Dream()
    {
        // Eleven seconds of plain waiting pass before the cover starts to clear: 3 before the
        // wind, 7 over it, and 1 after the door has closed and the music has stopped.
        yield return Seconds(3);
        Music("wind");
        yield return Seconds(7);
        Sound("close_door");
        StopMusic();
        yield return Seconds(1);
        yield return Clear(anmaku, 4);

        // Calling Tale only creates the sequence. Wait.For is what plays it and holds Dream here
        // until its last step is done.
        yield return Wait.For(Tale());

        Music("wind");
        // The cover is set to black in one step instead of through Darken, and the five lines
        // about the journeys are told over it.
        Tint.Cover(anmaku, Tint.Black);
        yield return Seconds(1.5f);
        yield return Say(Fox, "set_out", 1);
        yield return Say(Fox, "first_trip", 1);
        yield return Say(Fox, "second_trip", 1);
        yield return Say(Fox, "third_trip", 1);
        yield return Say(Fox, "never_back", 1);

        StopMusic();
        Sound("light_on");
        // The man goes in the same step that clears both covers, so he is already gone when the
        // box comes into view. Hiding him after the wait below would leave him standing there for
        // 0.6 seconds.
        Show(prince, false);
        Tint.Cover(anmaku, Tint.Clear);
        Tint.Cover(anmaku_mado, Tint.Clear);
        yield return Seconds(0.6f);

        yield return Wait.For(InTheBox());
        yield return Wait.For(Farewell());
    }

    IEnumerable<Wait> Tale()
    {
        yield return Say(Fox, "once_upon");
        Music("eisha");
        yield return Seconds(1);
        Show(star);
        yield return Say(Fox, "small_star", 3);
        Show(prince);
        // These five lines share one pause of 0.5, which makes 2.5 seconds of pauses in all. A
        // line that needs another pause has to stay outside the loop, as the next one does with 1.
        foreach (var key in new[] { "a_man", "tilled", "looked_up", "nobody", "not_lonely" })
            yield return Say(Fox, key, 0.5f);
        yield return Say(Fox, "didnt_know", 1);
        yield return Say(Fox, "one_morning", 1);
        Show(rose);
        yield return Say(Fox, "a_rose", 0.5f);
        yield return Say(Fox, "proud_rose", 1);
        yield return Say(Fox, "watered", 0.5f);
        yield return Say(Fox, "no_thanks", 1);
        yield return Say(Fox, "didnt_mind", 0.5f);
        yield return Say(Fox, "learned_company", 1);
        yield return Say(Fox, "outside");

        // Only the rose and the star leave here. The man stays on in this pose through the
        // journeys, and Dream hides him later.
        Anim(prince).Play("prince_mado_face_down");
        Show(rose, false);
        Show(star, false);
        yield return Seconds(1);
    }

    IEnumerable<Wait> InTheBox()
    {
        Player.Play("open_eye");
        yield return Seconds(2);
        yield return Say(Fox, "awake", 1);
        yield return Say(Me, "fox_q", 1);
        yield return Say(Fox, "yes_fox", 0.5f);
        yield return Say(Fox, "long_time", 1);

        Sound("koromo1");
        Player.Play("naname_l");
        yield return Seconds(1);
        Sound("koromo3");
        Player.Play("naname_oku");
        yield return Seconds(1);

        yield return Say(Me, "where", 0.5f);
        yield return Say(Fox, "in_box", 0.5f);
        Player.Play("stop_left");
        yield return Say(Me, "box_q", 0.5f);
        yield return Say(Fox, "as_you_see", 1);

        // This plays through the rest of the talk and on into Farewell, until the last secret
        // brings eisha back.
        Music("cutscene");
        foreach (var key in new[] { "strange_things", "lid_closed", "inside_outside", "outside_inside" })
            yield return Say(Fox, key, 0.5f);
        yield return Say(Me, "dont_get_it", 0.5f);
        yield return Say(Fox, "thats_fine");

        Player.Play("sibu_l");
        yield return Say(Me, "dodging", 0.2f);
        Player.Play("close_eye");
        yield return Say(Me, "heard_tale", 0.5f);
        Own.Play("stand_up");
        yield return Say(Fox, "you_heard");
        yield return Say(Fox, "just_a_tale", 0.5f);
        Player.Play("open_eye");
        yield return Say(Me, "earlier_keeper", 0.7f);

        // The fox walks round her and stops before it answers.
        Enable<move>(Owner);
        // The walk clip starts in the same step as move is enabled and is swapped for the standing
        // clip one second later. Change the wait and the steps may no longer match the movement.
        Own.Play("kitsune_walk");
        yield return Seconds(1);
        Own.Play("fox_stand_stop");
        yield return Say(Fox, "who_knows", 0.5f);
        foreach (var key in new[] { "listeners_own", "if_you_think", "your_hearing" })
            yield return Say(Fox, key, 0.5f);
        Player.Play("close_eye");
        yield return Say(Me, "geard_said", 0.5f);
        yield return Say(Me, "door_once");
        Player.Play("open_eye");
        yield return Seconds(1);
        yield return Say(Me, "so_never");
    }

    IEnumerable<Wait> Farewell()
    {
        Own.Play("fox_sit_down");
        yield return Say(Fox, "quite_right", 1);
        yield return Say(Fox, "cant_return", 1);
        yield return Say(Me, "geard_too", 1);
        Own.Play("close_eye_fox");
        yield return Say(Fox, "after_winter", 1);
        yield return Say(Me, "knew_it", 1);
        yield return Say(Fox, "lonely_q", 0.5f);
        yield return Say(Fox, "pardon", 1);
        yield return Say(Fox, "dislike_lonely", 1);
        yield return Say(Fox, "chose_alone", 1);
        yield return Say(Me, "not_really", 0.5f);
        yield return Say(Me, "bad_at_goodbye", 1.5f);
        yield return Say(Me, "never_can", 1);
        yield return Say(Me, "thats_all", 0.5f);

        Sound("koromo3");
        Player.Play("utsumuku");
        yield return Say(Me, "that_time", 1.5f);
        foreach (var key in new[] { "hard_word", "short_word", "too_late", "rose_too", "she_waited" })
            yield return Say(Fox, key, 1);
        Own.Play("tale_swing");
        yield return Say(Fox, "tell_you", 1);
        yield return Say(Fox, "secrets", 1);
        yield return Say(Fox, "found_some", 0.5f);
        yield return Say(Fox, "no_answer", 0.5f);
        yield return Say(Fox, "time_up");

        Sound("light_off");
        // The window cover turns white and the butterfly appears in one step with the switch
        // sound. The half second after it lets the picture stand before the music and the last
        // secret.
        Tint.Cover(anmaku_mado, Tint.White);
        Show(butter);
        yield return Seconds(0.5f);
        Music("eisha");
        yield return Say(Fox, "last_secret");
        yield return Say(Fox, "take_leave", 1);
        yield return Say(Fox, "meet_someone", 2);
        StopMusic();
        // The butterfly is put away a second before the darkening, so it is not on the stage when
        // the card comes up.
        Show(butter, false);
        yield return Seconds(1);

        yield return Darken(anmaku, 3);
        yield return InfoCard(info_pic, info_tex, "winter_card");
        yield return Seconds(2);
        // Only a dream seen to its end counts: leaving early keeps the flag down.
        frag.frags["hako"] = 1;
        // Nothing may follow that the story depends on, and the flag has to be down in the state
        // before the scene is left.
        Engine.LoadScene("winter");
    }
}
