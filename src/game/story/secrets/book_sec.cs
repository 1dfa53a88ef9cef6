/*
 * Plays the book scene as one timed routine: happen hands ev1 to Begin, and ev1 runs straight
 * through to a scene change. She stays put while the floor is shifted under a dark curtain, and
 * her lines go through the one bubble, Me. The routine ends by setting sec_2 and loading
 * omoide_secret, so it has no closing step that gives control back here.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Interludes;

/// <summary>The book on the caretaker's shelf, read on his floor until sleep comes, and the summer secret with it.</summary>
public sealed class book_sec : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? yuka;
    public SceneObject? butterfly;
    public SceneObject? light;
    [Field] UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        player_anim_stop(player);
        yield return Seconds(0.5f);
        yield return Darken(anmaku, 1);
        PlaceFloor(yuka, -1.05f, -1.25f, -6.21f);
        Player.Play("shyagamu");
        yield return Seconds(1);
        yield return Clear(anmaku, 2);

        yield return Say(Me, "the_title");
        yield return Say(Me, "seen_before", pause: 1);

        // She sits down with it, where the tent's return will find her.
        yield return Darken(anmaku, 2);
        // Both floor moves sit between a Darken and a Clear, so the jump is hidden; moved outside
        // them, the room would visibly slip.
        PlaceFloor(yuka, -1.474999f, -1.25f, -6.340004f);
        // The routine has most of its lines still to play after this, so hiding the owner must not
        // stop it.
        Vanish(Owner);
        Player.Play("reading_book");
        Sound("page");
        yield return Seconds(2);
        yield return Clear(anmaku, 3);

        yield return Say(Me, "spring_wind", pause: 1);
        yield return Say(Me, "summer_wind");
        Player.Play("reading_book_twinkle");
        yield return Seconds(1);
        yield return Say(Me, "fall_wind", pause: 1);
        yield return Say(Me, "winter_wind", pause: 1.5f);
        // This clip was also the last one played, so restart asks for it from its beginning.
        Player.Play("reading_book_twinkle", restart: true);
        yield return Say(Me, "no_season", pause: 1);
        yield return Say(Me, "calling_wind");
        Player.Play("reading_book_twinkle", restart: true);
        yield return Say(Me, "until_turns");

        Sound("key");
        Enable<sprite_fade_in>(butterfly);
        yield return Seconds(1);
        StopSounds();
        yield return Seconds(0.5f);
        yield return Say(Me, "stars_dont_know", pause: 0.5f);
        yield return Say(Me, "someone_far", pause: 0.7f);

        Player.Play("readingbook_close_eye");
        yield return Seconds(1);
        yield return Say(Me, "strange_book");
        Sound("koromo3");
        Player.Play("reading_book_me_kosuru");
        yield return Seconds(2);
        Sound("gate");
        Enable<sprite_fade_in>(light);
        Player.Play("reading_book_kosuri_taiki");
        yield return Seconds(1);
        yield return Say(Me, "hazy", pause: 0.5f);
        yield return Say(Me, "sleepy", pause: 0.5f);

        // Set only once the reading is over, and assigned, not added to, so a second reading
        // leaves it at 1. SecretInterlude keeps the count of talks itself, in rose_secret.
        frag.frags["sec_2"] = 1;
        yield return Darken(anmaku, 4, fadetime: 3);
        Engine.LoadScene("omoide_secret");
    }
}
