/*
 * Plays her find of the star-shaped sand: happen hands ev0 to Begin, and the routine cuts in, has
 * her crouch, speak and stand, then closes for good. The starsand_1 flag and the object that
 * follows from it are set together in the dark at the end.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Fall;

/// <summary>The first sight of the star-shaped sand, which seems to lead somewhere.</summary>
public sealed class starsand1 : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? sphere;
    public SceneObject? starsand_emp;
    [Field] UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    public override void happen() => Begin(ev0());

    IEnumerable<Wait> ev0()
    {
        yield return CutIn(anmaku, settle: 0, dark: 1);

        Player.Play("stop_right");
        Eye.Play("map_ev");
        // Pose and angle are both settled before Clear, so the scene opens already framed.
        Turn(sphere, 71.69901f, 20.402f, 21.793f);
        yield return Clear(anmaku, 2);

        Sound("koromo1");
        Player.Play("shyagamu");
        yield return Seconds(1);
        yield return Say(Me, "star_sand");
        yield return Say(Me, "not_yesterday", pause: 0.5f);
        Sound("koromo1");
        Player.Play("tatsu");
        yield return Seconds(0.5f);
        Player.Play("chira");
        yield return Seconds(0.1f);
        yield return Say(Me, "leads_somewhere");

        yield return Darken(anmaku, 1);
        player_anim_stop(player);
        frag.frags["starsand_1"] = 1;
        // Shown in the same dark stretch that sets the flag, so it is already there when the
        // curtain goes up.
        Show(starsand_emp);
        yield return Seconds(1);
        yield return CutOut(anmaku);
        OneShotClose();
    }
}
