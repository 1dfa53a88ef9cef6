/*
 * Lets the player pick up the shovel in a short cutscene, after which it stays gone. Gate switches
 * the object off once "scop1" is set, and a tap runs ev1, which plays the find, then darkens the
 * screen to remove the shovel and record it before the map returns.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Spring;

/// <summary>The shovel in the blue flower field, picked up once in spring.</summary>
public sealed class scop : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? sphere;
    public SceneObject? water;
    [Field] UiText? uiText;

    Bubble P => BubbleOf(fukidasi, textcon, uiText);

    protected override void Gate()
    {
        if (frag.frags["scop1"] != 0)
            Owner.SetActive(false);
    }

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        yield return CutIn(anmaku, settle: 0.5f, dark: 1);

        Player.Play("stop_right");
        Eye.Play("map_ev");
        Turn(sphere, 289.37f, 108.85f, 177.19f);
        yield return Clear(anmaku, 2);

        Sound("koromo3");
        Player.Play("shyagamu");
        yield return Seconds(1);
        yield return Say(P, "found_it", pause: 0.5f);
        yield return Say(P, "left_lying", pause: 0.2f);
        yield return Say(P, "really_probably", pause: 0.5f);
        yield return Say(P, "take_it", pause: 0.5f);

        yield return Darken(anmaku, 1);
        // Object, item count and flag change together in the dark: the count tells water that the
        // shovel is in hand, and the flag keeps Gate from offering it again.
        Vanish(Owner);
        frag.items["scop"]++;
        frag.frags["scop1"] = 1;
        player_anim_stop(player);
        yield return Seconds(1);

        yield return CutOut(anmaku);
        OneShotClose();
    }
}
