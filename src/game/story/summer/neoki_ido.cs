/*
 * Finishes the well episode in two routines. Start runs start(), which holds the event, poses the
 * player at the rope and raises ishappen at its end, while Update keeps offering ev1 to
 * StartWhenFree. ev1 hauls up the bucket, swaps the dirty sweet for the clean one behind a
 * curtain, then drops the event flags and opens the map.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Summer;

/// <summary>Back at the top of the well, hauling the bucket up with the konpeito in it, clean.</summary>
public sealed class neoki_ido : StoryScript
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public UiText? uiText;
    public SceneObject? anmaku;
    public SceneObject? sphere;
    public SceneObject? candy;
    public SceneObject? candy_dit;
    public SceneObject? ido_obj;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    public override void Start() => StartRoutine(start());

    public override void Update() => StartWhenFree(ev1);

    IEnumerable<Wait> start()
    {
        // Held from the first step, so the event is already marked as running during the four
        // seconds of waiting before ev1's turn.
        isevent = true;
        yield return Seconds(1);
        Turn(sphere, 220.069f, -99.06699f, -74.85101f);
        Player.Play("catch_rope");
        Anim(ido_obj).Play("ido_handed");
        yield return Seconds(3);
        Enable<Core.Events.fade>(anmaku);
        // Raised last, after the pose is set and the fade is enabled, so the preparation is
        // complete by the time this flag shows.
        ishappen = true;
    }

    IEnumerable<Wait> ev1()
    {
        yield return Seconds(2);
        Sound("metal");
        Anim(ido_obj).Play("up");
        yield return Seconds(1);
        yield return Say(Me, "heavy", pause: 1);
        Player.Play("catch_rope_r");
        yield return Seconds(0.3f);
        yield return Say(Me, "now_then", pause: 0.3f);
        Sound("koromo3");
        Player.Play("hold_front");
        yield return Seconds(0.1f);
        Show(candy_dit);
        yield return Seconds(1.5f);

        yield return Darken(anmaku, wait: 2);
        Sound("water_drop");
        // The two sweets change places while the screen is dark; the player sees the dirty one
        // before the curtain and the clean one after it.
        Show(candy_dit, false);
        Show(candy);
        yield return Seconds(2);
        yield return Clear(anmaku, wait: 2);
        yield return Say(Me, "clean_now", pause: 1.5f);

        yield return Darken(anmaku, wait: 1);
        ishappen = auto_event = false;
        Show(candy, false);
        player_anim_stop(player);
        yield return Seconds(1);
        yield return Clear(anmaku, wait: 2);

        // isevent outlasts ishappen and auto_event: those two drop in the dark, this one after the
        // curtain has cleared, together with the mark of the return from the well.
        is_ido_return = isevent = false;
        Music("summer");
        yield return MapOpen();
    }
}
