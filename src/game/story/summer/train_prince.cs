/*
 * Plays the last conversation on the train and ends the dream. happen starts ev1, which seats the
 * two face to face behind a curtain, runs the dialogue and alters the man's pose and the train's
 * noise along the way. It then blacks out the screen, records "train_prince" and loads the tent
 * scene. The event is not closed here, because it carries on into that scene.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Audio;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Summer;

/// <summary>The man in the last seat who has no name; his talk ends the dream with the whistle.</summary>
public sealed class train_prince : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? anmaku;
    public SceneObject? yuka;
    public SceneObject? train_audio;
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    Bubble Man => BubbleOf(fukidasi, textcon, uiText);
    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Animator Own => Anim(Owner);
    /// <summary>
    /// Looked up through Need at each use, so train_audio must carry an AudioSource whenever a
    /// volume is set below.
    /// </summary>
    AudioSource Train => Need<AudioSource>(train_audio);

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        player_anim_stop(player);
        yield return Seconds(0.5f);
        yield return Darken(anmaku, wait: 1);

        // Face to face across the last seats.
        PlaceFloor(yuka, -1.180005f, -1.25f, -6.02f);
        // Set in the dark along with the floor, so the player is already facing the man when the
        // curtain clears.
        Player.Play("stop_back");
        yield return Seconds(1);
        yield return Clear(anmaku, wait: 3);

        Music("cutscene");
        yield return Say(Me, "geard_q", pause: 1);
        yield return Say(Man, "wrong_person", pause: 1);
        yield return Say(Me, "sorry", pause: 0.5f);
        // The look gets a second of its own before his answer; the same clip further down runs
        // straight into the line.
        Own.Play("jirori");
        yield return Seconds(1);
        yield return Say(Man, "often_taken", pause: 1);
        yield return Say(Me, "who_are_you", pause: 0.7f);
        yield return Say(Man, "no_name", pause: 1);
        // Two seconds with his eyes closed set off the point where he begins to speak of his role.
        Own.Play("close_eye");
        yield return Seconds(2);
        yield return Say(Man, "called_by_role", pause: 1);
        yield return Say(Man, "nobody_calls", pause: 1);
        yield return Say(Man, "no_trouble", pause: 1);
        yield return Say(Me, "what_role", pause: 2);

        Own.Play("jirori");
        yield return Say(Man, "small_star", pause: 1);
        yield return Say(Man, "left_in_order", pause: 0.5f);
        yield return Say(Man, "left_a_caretaker", pause: 1.5f);
        yield return Say(Man, "that_one");
        Own.Play("stop_left");
        yield return Seconds(1.5f);
        yield return Say(Man, "but_one_regret", pause: 1);
        yield return Say(Man, "gave_a_book", pause: 1);
        yield return Say(Man, "favourite", pause: 1);
        yield return Say(Man, "why_gave", pause: 1);
        yield return Say(Man, "at_night", pause: 1.2f);
        yield return Say(Man, "on_trains", pause: 1);
        Sound("koromo3");
        // He leans on his hand from here on; the closed-eye clip further down continues this pose.
        Own.Play("hodsue");
        yield return Seconds(1);
        yield return Say(Man, "star_nights", pause: 1);

        // The train's noise ebbs while he remembers, and comes back as he falls silent.
        Train.Volume = 0.1f;
        yield return Say(Man, "someone_reads", pause: 0.5f);
        // The noise returns in steps, 0.1 then 0.4 then 0.5, each set between lines. The values
        // are absolute and the starting volume is not read, so 0.5 is the level left at the end
        // whatever it was before.
        Train.Volume = 0.4f;
        yield return Say(Man, "man_silent", pause: 1);
        yield return Say(Me, "me_silent", pause: 1.2f);

        // The music goes as the train's noise reaches its last step, leaving that noise alone
        // beneath his farewell.
        FadeMusic();
        Train.Volume = 0.5f;
        Own.Play("hodsue_close_eye");
        yield return Say(Man, "talked_too_much");
        yield return Say(Man, "arriving", pause: 1);
        yield return Say(Man, "get_off_here", pause: 1);
        yield return Say(Man, "not_your_train", pause: 1);
        yield return Say(Man, "go_back");

        // Black at once, not a fade: the dream breaks off with the whistle.
        Need<UiImage>(anmaku).Color = new RgbaColor(0, 0, 0, 1);
        Sound("locomotive_whistle");
        // Spoken over the black screen; its pause gives the whistle time to sound before the train
        // is silenced.
        yield return Say(Man, "wake_up", pause: 3);

        // Hiding the object that carries the train's noise comes after the last line, so the noise
        // lasts until the dream is over.
        Show(train_audio, false);
        // Recorded just before the scene change, so leaving the talk early does not count as
        // having finished it.
        frag.frags["train_prince"] = 1;
        Sound("koromo1");
        // The event stays held through the tent until the summer wake-up lets the player go.
        Engine.LoadScene("tent_inner_okiru");
    }
}
