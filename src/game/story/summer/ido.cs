using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Summer;

/// <summary>The well, full of yesterday's rain; holding the muddy konpeito, she climbs down the rope to wash it.</summary>
public sealed class ido : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? sphere;
    public SceneObject? ido_obj;
    [Field] UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    public override void happen() => Begin(frag.frags["star_hirou3"] == 1 ? ev1() : ev0());

    /// <summary>Only a look into the water.</summary>
    IEnumerable<Wait> ev0()
    {
        player_anim_stop(player);
        yield return Say(Me, "full_of_water");
        yield return Say(Me, "dry_before");
        yield return Say(Me, "square_sky");
        RepeatableClose();
    }

    IEnumerable<Wait> ev1()
    {
        yield return CutIn(anmaku, settle: 0.5f, dark: 1.2f);

        Eye.Play("map_ev");
        Player.Play("stop_front");
        Turn(sphere, 220.069f, -99.06699f, -74.85101f);
        FadeMusic();
        yield return Seconds(1.2f);
        yield return Clear(anmaku, wait: 2);

        yield return Say(Me, "fine_well", pause: 0.5f);
        yield return Say(Me, "who_built", pause: 0.2f);
        yield return Say(Me, "rain_at_bottom");
        yield return Say(Me, "wash_there", pause: 1);
        Sound("koromo3");
        Player.Play("catch_rope");
        yield return Seconds(0.2f);
        Anim(ido_obj).Play("ido_handed");
        yield return Say(Me, "here_goes", pause: 1);
        yield return Darken(anmaku, wait: 3);

        frag.items["star"] += 1;
        frag.items["star_dit"] -= 1;
        frag.frags["star_arau"] = 1;
        // Held through the room below and back up, until the haul is done.
        is_ido_return = true;
        Engine.LoadScene("doguma_ido");
    }
}
