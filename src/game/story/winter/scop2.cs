/*
 * Plays the digging up of the shovel as one routine: happen starts ev1, which stages the scene in
 * the dark, lets the player speak and crouch, then darkens again to hide the owner and record the
 * find in the shared story state before the event closes.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Winter;

/// <summary>The shovel at the mark in the withered wood, where the apple was dug up in spring.</summary>
public sealed class scop2 : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? sphere;
    [Field] UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        yield return CutIn(anmaku, settle: 0, dark: 1);

        Player.Play("stop_right");
        Eye.Play("map_ev");
        Turn(sphere, 18.188f, -74.41801f, -95.898f);
        yield return Seconds(1);
        yield return Clear(anmaku, 3);

        yield return Say(Me, "for_the_ash");
        Sound("koromo1");
        Player.Play("shyagamu");
        yield return Seconds(1);

        yield return Darken(anmaku, 1);
        player_anim_stop(player);
        Vanish(Owner);
        // From 0 this makes 1, the exact count the item slots list; umeru later takes it down
        // again.
        frag.items["scop"]++;
        frag.frags["scop2"] = 1;
        yield return Seconds(1);

        yield return CutOut(anmaku);
        OneShotClose();
    }
}
