/*
 * Handles the mark where the treasure is buried. happen chooses between ev0, a hint that can be
 * repeated, and ev1, the dig, which trades the shovel for the apple and sets the horu flag that
 * moves the talk at the apple tree on.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Spring;

/// <summary>The mark by the withered wood: without the shovel a hint, with it the caretaker's treasure dug up.</summary>
public sealed class horu : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? sphere;
    public SceneObject? ana;
    public SceneObject? scop;
    public SceneObject? apple;
    [Field] UiText? uiText;

    Bubble P => BubbleOf(fukidasi, textcon, uiText);

    /// <summary>
    /// Without a shovel the hint plays. With one, the dig also needs scop1 to be 1, and otherwise
    /// nothing starts.
    /// </summary>
    public override void happen()
    {
        if (frag.items["scop"] == 0)
            Begin(ev0());
        else if (frag.frags["scop1"] == 1)
            Begin(ev1());
    }

    IEnumerable<Wait> ev0()
    {
        player_anim_stop(player);
        yield return Say(P, "is_this_it");
        yield return Say(P, "need_shovel");
        RepeatableClose();
    }

    IEnumerable<Wait> ev1()
    {
        yield return CutIn(anmaku, settle: 0.5f, dark: 1.5f);

        Player.Play("stop_right");
        Eye.Play("map_ev");
        Turn(sphere, 19.215f, -65.019f, -90.28001f);
        yield return Clear(anmaku, 1.5f);

        Sound("koromo1");
        Player.Play("shyagamu");
        yield return Seconds(1.5f);
        yield return Darken(anmaku, 1.5f);
        // The dig is heard, not seen: 2 seconds of shovel and 1 of silence pass in the dark, then
        // the hole and the apple are put in place before the curtain lifts.
        Sound("shovel");
        yield return Seconds(2);
        StopSounds();
        yield return Seconds(1);

        Player.Play("hold");
        Show(scop);
        Show(ana);
        Show(apple);
        yield return Clear(anmaku, 3);
        yield return Say(P, "frozen", pause: 0.1f);
        yield return Say(P, "an_apple", pause: 0.5f);
        yield return Say(P, "the_treasure", pause: 0.5f);
        yield return Say(P, "to_the_tree");

        yield return Darken(anmaku, 1);
        // From one shovel and no apple, the counts go to 0 and 1. With scop at 0, happen would
        // choose the hint, so this branch ends with OneShotClose.
        frag.items["apple"]++;
        frag.items["scop"]--;
        player_anim_stop(player);
        frag.frags["horu"] = 1;
        Show(apple, false);
        yield return Seconds(1);

        yield return CutOut(anmaku);
        OneShotClose();
    }
}
