/*
 * Lets the player take the bottle, in one routine that happen passes to Begin. She is placed
 * behind the curtain, lifts the bottle and speaks over it, and under a second curtain the item is
 * counted, bin_get is set and the bottle is hidden. OneShotClose then ends it.
 */
using System.Numerics;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Spring;

/// <summary>The small bottle in the caretaker's tent, taken once.</summary>
public sealed class bin_get : TapEvent
{
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? yuka;
    public SceneObject? bin;
    [Field] UiText? uiText_p;

    Bubble P => BubbleOf(fukidasi_p, textcon_p, uiText_p);

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        player_anim_stop(player);
        Player.Play("stop_front");
        yield return Seconds(0.5f);
        yield return Darken(anmaku, 1);
        PlaceFloor(yuka, 1.347f, -1.25f, -5.34f);
        yield return Seconds(1);
        yield return Clear(anmaku, 1);
        yield return Seconds(0.5f);
        yield return Clear(anmaku, 2);

        yield return Say(P, "dusty");
        Sound("koromo3");
        Player.Play("toru_front");
        // Half a second for her arm to reach out before the bottle jumps to its place in the pose.
        yield return Seconds(0.5f);
        (bin ?? throw new InvalidOperationException("no bottle")).Transform.LocalPosition = new Vector3(-0.1176f, -0.0993f, -0.0395f);
        yield return Seconds(2);
        yield return Say(P, "cloudy", pause: 0.1f);
        yield return Say(P, "scratches", pause: 1);
        Player.Play("toru_front_fuseme");
        yield return Seconds(0.5f);
        yield return Say(P, "what_was_kept", pause: 1);

        yield return Darken(anmaku, 1.2f);
        player_anim_stop(player);
        frag.items["bin"]++;
        frag.frags["bin_get"] = 1;
        // Made transparent while it is dark, so the bottle is gone when the curtain lifts.
        Need<SpriteRenderer>(bin).Color = new(1, 1, 1, 0);
        yield return Seconds(0.3f);
        yield return Clear(anmaku, 0.5f);
        OneShotClose();
    }
}
