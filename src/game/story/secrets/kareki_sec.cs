/*
 * Gives the withered tree two scenes and picks between them by apple_eat. With 0, ev0 says two
 * lines and closes so that the tree can be tapped again. With 1, ev1 plays the butterfly, the
 * flashes and the headache, then sets sec_1 and loads omoide_secret. Coming back is the work of
 * return_sec1, which lays her down at this same spot.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Interludes;

/// <summary>
/// The withered mate of the big apple tree. Before the apple is eaten it is only a dead tree;
/// after, a butterfly and a headache bring back the day she came, and the spring secret plays.
/// </summary>
public sealed class kareki_sec : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? sphere;
    public SceneObject? butterfly;
    public SceneObject? flashback1;
    public SceneObject? flashback2;
    public SceneObject? kona;
    [Field] UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    public override void happen()
    {
        // A value other than 0 or 1 starts nothing, and the tap passes without a scene.
        switch (frag.frags["apple_eat"])
        {
            case 0: Begin(ev0()); break;
            case 1: Begin(ev1()); break;
        }
    }

    IEnumerable<Wait> ev0()
    {
        player_anim_stop(player);
        yield return Say(Me, "withered");
        yield return Seconds(0.5f);
        yield return Say(Me, "apple_tree_q");
        // No flag is written on this path, so the longer scene is still to come once apple_eat is
        // 1.
        RepeatableClose();
    }

    IEnumerable<Wait> ev1()
    {
        yield return CutIn(anmaku, settle: 0.5f, dark: 1);

        FadeMusic();
        Eye.Play("map_ev");
        Player.Play("stop_left");
        // These three numbers are also return_sec1's Where. Change them together, or she will wake
        // somewhere other than where she fell.
        Turn(sphere, 1.844f, -183.141f, -193.311f);
        yield return Seconds(1);
        yield return Clear(anmaku, 3);

        yield return Say(Me, "the_mate", pause: 0.1f);
        yield return Say(Me, "his_words");
        Player.Play("naname_l");
        yield return Seconds(0.5f);
        yield return Say(Me, "stood_here", pause: 0.5f);
        Player.Play("naname_l_r");
        yield return Seconds(2);
        yield return Say(Me, "butterfly", pause: 1);
        yield return Say(Me, "saw_it_before", pause: 0.5f);
        Player.Play("close_eye");
        yield return Seconds(0.5f);
        yield return Say(Me, "like_before");
        Player.Play("open_eye");
        yield return Seconds(1);

        yield return Say(Me, "fox_said");
        yield return Say(Me, "only_once", pause: 0.7f);
        yield return Say(Me, "no_going_back", pause: 1);
        yield return Say(Me, "that_was_fine", pause: 1.5f);
        Player.Play("close_eye");
        yield return Seconds(0.5f);
        yield return Say(Me, "that_day");

        // The memory comes in two flashes, and the ringing in her ears between them.
        Sound("roll");
        // The first flash lasts 0.5 seconds and the second 0.4; each picture is hidden by hand,
        // and the roll sound is cut with it.
        Show(flashback1);
        yield return Seconds(0.5f);
        Show(flashback1, false);
        StopSounds();
        Player.Play("open_eye");
        yield return Seconds(0.2f);
        Show(kona);
        // The ringing goes on as music, so the StopSounds after the second flash is not what ends
        // it; the FadeMusic under the last curtain is.
        Music("miminari");
        yield return Say(Me, "gasp");
        Sound("roll");
        Show(flashback2);
        yield return Seconds(0.4f);
        StopSounds();
        Show(flashback2, false);
        Sound("koromo1");
        Player.Play("shyagamu_l");
        yield return Seconds(1);
        Player.Play("mimiwohusagu");
        yield return Say(Me, "headache", pause: 2);

        frag.frags["sec_1"] = 1;
        yield return Darken(anmaku, 5);
        FadeMusic();
        Engine.LoadScene("omoide_secret");
    }
}
