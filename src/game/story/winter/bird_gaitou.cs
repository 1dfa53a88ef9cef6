/*
 * Plays the scene of the brother on the street lamp as one routine, started by a tap: she looks
 * up, talks to him, and he goes. Behind the closing curtain bird_tree is shown and the find is
 * recorded in frag. It pairs with bird_kazan: each reads the other's flag, so whichever brother is
 * found second brings the extra lines.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Winter;

/// <summary>A lost brother perched on the warm street lamp, sent back to the apple tree.</summary>
public sealed class bird_gaitou : TapEvent
{
    public SceneObject? anmaku;
    public SceneObject? sphere;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? bird_tree;
    public SceneObject? wing;
    [Field] UiText? uiText_p;

    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Animator Own => Anim(Owner);

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        yield return MapClose();
        yield return Seconds(0.5f);
        yield return Darken(anmaku, 1.5f);

        Eye.Play("map_ev");
        Player.Play("look_up");
        Turn(sphere, -4.19f, 37.443f, 50.942f);
        yield return Seconds(1);
        yield return Clear(anmaku, 3);

        yield return Say(Me, "hey_up_there", 1);
        Sound("otto_up");
        Own.Play("stand_up");
        yield return Seconds(1);
        yield return Say(Me, "lost_too", 1);
        yield return Say(Me, "warm_lamp");

        Own.Play("side_twinkle");
        Sound("koromo3");
        Player.Play("look_up_r");
        Sound("koromo1");
        yield return Seconds(0.5f);
        Player.Play("udekumi_r");
        yield return Say(Me, "left_behind", 1);
        yield return Say(Me, "cant_wait", 0.3f);
        // Held for 0.3 seconds as a step between the folded pose and looking up again.
        Player.Play("udekumi_r_r");
        yield return Seconds(0.3f);
        Sound("koromo1");
        Player.Play("look_up");
        yield return Say(Me, "to_the_tree", 1);

        Sound("fox");
        Own.Play("disappear");
        yield return Seconds(1);

        // Kept in a local because it decides twice, here and after the curtain falls. If the lamp
        // comes first, bird_kazan is still 0 and there is only a pause; the volcano then finds
        // bird_gaitou at 1 and speaks its own two_now.
        var secondFound = frag.frags["bird_kazan"] == 1;
        if (secondFound)
        {
            Sound("koromo3");
            Player.Play("look_up_r");
            Show(wing);
            yield return Say(Me, "two_now");
            yield return Say(Me, "only_youngest", 1);
        }
        else
            yield return Seconds(1);

        yield return Darken(anmaku, 1);
        player_anim_stop(player);
        Show(bird_tree);
        frag.frags["bird_gaitou"] = 1;
        // The wing is taken away only once it is dark, and only if it was shown above.
        if (secondFound)
            Show(wing, false);
        yield return Seconds(1);
        yield return CutOut(anmaku);
        OneShotClose();
    }
}
