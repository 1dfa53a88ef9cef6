/*
 * Decides what a tap on a pile does from two shared flags, ask_collect and takigi_count, not from
 * which pile it is. happen picks one routine: ev0 only comments, Pickup handles the first three,
 * and ev4 handles the fourth and loads the memory scene. Pickup and ev4 both open with Crouch,
 * raise the count before calling Count, and use Gone to make the sprite clear. ev4 also leaves
 * this pile's angle in return_sec3 for the way back.
 */
using System.Numerics;
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Story.Interludes;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Fall;

/// <summary>
/// One pile of things to burn. Before the caretaker asks, a look; after, a pickup that goes by how
/// many piles are already in the bag, whichever pile this is. The fourth stirs a memory.
/// </summary>
public sealed class takigi_collect : TapEvent
{
    public SceneObject? sphere;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? fukuro;
    public SceneObject? fukuro_full;
    public SceneObject? butterfly;
    public SceneObject? kona;
    public SceneObject? flashback;
    public SceneObject? je;
    public SceneObject? takigi_count_tex;
    public bool isflower;
    /// <summary>
    /// Three angles for this pile, read by index, so the array needs at least three entries.
    /// </summary>
    public float[] rot = new float[3];
    /// <summary>
    /// Names the flag that marks this one pile as taken; the running total is kept apart in
    /// takigi_count.
    /// </summary>
    [StoryKey("flag")] public string frag_key = "";
    [Field] UiText? uiText_p;

    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);

    /// <summary>The pickups before the last, by how many piles were taken before.</summary>
    static readonly (string line, float pause, float dark)[] Pickups =
        [("will_burn", 0.2f, 2), ("burns_too", 0.5f, 2), ("still_more", 0.7f, 1)];

    public override void happen()
    {
        // Read once before the routine starts, so Pickup works from the count as it was before
        // this pile.
        var gathered = frag.frags["takigi_count"];
        // Before the request any count gives ev0. After it, 0, 1 and 2 give Pickup, 3 gives ev4,
        // and 4 or more gives null, so no routine starts.
        var sequence = frag.frags["ask_collect"] != 1 ? ev0()
            : gathered < 3 ? Pickup(gathered)
            : gathered == 3 ? ev4()
            : null;
        if (sequence != null)
            StartRoutine(sequence);
        // Runs on every path, so a second tap cannot start another routine meanwhile; ev0 alone
        // turns it on again.
        Enabled = false;
    }

    IEnumerable<Wait> ev0()
    {
        player_anim_stop(player);
        if (isflower)
            yield return Say(Me, "flower_withers");
        else
        {
            yield return Say(Me, "here_before");
            yield return Say(Me, "did_he_gather");
        }
        // A look takes nothing, so the locks are released and the pile is armed for another tap.
        ishappen = false;
        isevent = false;
        Enabled = true;
    }

    IEnumerable<Wait> Pickup(int before)
    {
        // before must be 0 to 2, which happen ensures. For 1 this gives "burns_too", a pause of
        // 0.5 and 2 seconds of dark.
        var (line, pause, dark) = Pickups[before];
        // The cut-in is waited out to its end before the line is spoken.
        yield return Wait.For(Crouch());
        yield return Say(Me, line, pause);

        yield return Darken(anmaku, 1);
        player_anim_stop(player);
        if (before == 0)
            Sound("bush");
        frag.frags["takigi_count"]++;
        frag.frags[frag_key] = 1;
        if (before > 0)
            Show(fukuro, false);
        // The bag item is swapped, not stacked. With before at 1, takigi_2 becomes 1 and takigi_1
        // becomes 0; with before at 0 there is no earlier item to clear.
        frag.items[$"takigi_{before + 1}"] = 1;
        if (before > 0)
            frag.items[$"takigi_{before}"] = 0;
        // Must follow the increment, because the label reads takigi_count when it is called.
        Count();
        Gone();
        if (before > 0)
            Sound("bush");
        yield return Seconds(dark);
        if (before == 0)
            Show(fukuro, false);
        yield return CutOut(anmaku);
        OneShotClose();
    }

    IEnumerable<Wait> ev4()
    {
        yield return Wait.For(Crouch());
        yield return Say(Me, "well_then");

        yield return Darken(anmaku, 1);
        Show(fukuro_full);
        // The count goes from 3 to 4 here, so the label reads 4/4 while she is still talking.
        frag.frags["takigi_count"]++;
        Count();
        Show(fukuro, false);
        Player.Play("stop_left");
        Gone();
        FadeMusic();
        Sound("bush");
        yield return Seconds(2);
        yield return Clear(anmaku, 1);

        yield return Say(Me, "at_random", pause: 0.2f);
        Sound("koromo3");
        Player.Play("udekumi_l");
        yield return Say(Me, "all_right_q", pause: 1);
        yield return Say(Me, "careless", pause: 1);
        yield return Say(Me, "well");
        yield return Say(Me, "look_like_plants", pause: 1);
        yield return Say(Me, "seems_made", pause: 0.2f);
        yield return Say(Me, "made", pause: 0.2f);
        yield return Say(Me, "if_someone_made", pause: 1);
        Show(butterfly);
        Sound("key");
        yield return Say(Me, "then_who", pause: 0.5f);
        yield return Seconds(0.5f);

        Music("miminari");
        Show(je);
        yield return Seconds(0.5f);
        Show(je, false);
        Show(kona);
        yield return Seconds(1);
        Sound("koromo1");
        Player.Play("shyagamu_l");
        yield return Seconds(1);
        Player.Play("mimiwohusagu");
        yield return Seconds(1);
        yield return Say(Me, "gasp");
        Sound("denwakiru");
        Show(flashback);
        yield return Seconds(0.5f);
        Show(flashback, false);
        yield return Say(Me, "who");

        FadeMusic();
        yield return Darken(anmaku, 4, fadetime: 3);
        // The pile's flag, the sec_3 flag and the last bag item are written in the dark, before
        // the scene is left.
        frag.frags[frag_key] = 1;
        frag.frags["sec_3"] = 1;
        frag.items["takigi_3"] = 0;
        frag.items["takigi_4"] = 1;
        Show(fukuro_full, false);
        // The way back from the memory puts the planet where this pile was.
        return_sec3.rot = [rot[0], rot[1], rot[2]];
        FadeMusic();
        yield return Seconds(2);

        // Released here, not by the memory: it has no lock of its own to clear.
        isevent = false;
        ishappen = false;
        Engine.LoadScene("omoide_secret");
    }

    /// <summary>The cut to the pile, she crouched over it with the bag.</summary>
    IEnumerable<Wait> Crouch()
    {
        yield return CutIn(anmaku, settle: 0, dark: 1);
        Player.Play("shyagami_r_taiki");
        Eye.Play("map_ev");
        Show(fukuro);
        // Each pile brings its own angle, which is how one routine frames them all.
        Turn(sphere, rot[0], rot[1], rot[2]);
        yield return Seconds(1);
        yield return Clear(anmaku, 2);
        Player.Play("shyagami_r_utsumuku");
    }

    void Count() => Need<maki_count>(takigi_count_tex).change_text();

    // The pile goes clear at once; its object stays until the event lets go.
    void Gone() => Need<SpriteRenderer>(Owner).Color = new RgbaColor(1, 1, 1, 0);
}
