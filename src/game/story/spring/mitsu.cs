/*
 * Runs the two visits to the big flower. happen reads bin_get: at 0 ev0 shows the nectar and gives
 * control back with nothing gained, at 1 ev1 fills the bottle, records it and removes the owner.
 * Both stage the view behind the dark curtain anmaku before lifting it.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Spring;

/// <summary>The big flower in the middle of the blue flower field: its nectar, looked at, then taken in the bottle.</summary>
public sealed class mitsu : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? sphere;
    public SceneObject? bin;
    public SceneObject? g_kazan;
    public SceneObject? g_nabe;
    public SceneObject? kemuri;
    public SceneObject? flower_emp;
    [Field] UiText? uiText;

    Bubble P => BubbleOf(fukidasi, textcon, uiText);

    /// <summary>
    /// Values of bin_get other than 0 and 1 start nothing.
    /// </summary>
    public override void happen()
    {
        if (frag.frags["bin_get"] == 0)
            Begin(ev0());
        else if (frag.frags["bin_get"] == 1)
            Begin(ev1());
    }

    IEnumerable<Wait> ev0()
    {
        player_anim_stop(player);
        yield return MapClose();
        yield return Seconds(0.5f);
        Eye.Play("map_ev");
        yield return Seconds(0.1f);
        yield return Darken(anmaku, 1.5f);

        Player.Play("stop_right");
        // The same three angles are used in ev1, so both visits show the flower from one view.
        // Change them together.
        Turn(sphere, -83.811f, -37.658f, 40.608f);
        yield return Clear(anmaku, 2);
        Sound("koromo1");
        Player.Play("shyagamu");
        yield return Seconds(1);
        yield return Say(P, "blue_nectar", pause: 1);
        yield return Say(P, "bottle_first");

        yield return Darken(anmaku, 1);
        player_anim_stop(player);
        yield return Seconds(1);
        yield return CutOut(anmaku, cleared: 1);
        // The prompt stays hidden until the player walks into the flower again.
        ishappen = false;
        // The event is released by hand and the component switched on again, so the same object
        // can start ev1 once bin_get is 1.
        isevent = false;
        Enabled = true;
    }

    IEnumerable<Wait> ev1()
    {
        FadeMusic();
        yield return CutIn(anmaku, settle: 0.5f, dark: 1.5f);

        Eye.Play("map_ev");
        Player.Play("stop_right");
        Turn(sphere, -83.811f, -37.658f, 40.608f);
        yield return Clear(anmaku, 2);
        Sound("koromo1");
        Player.Play("shyagamu");
        yield return Seconds(1);
        yield return Say(P, "odd_star", pause: 0.5f);
        yield return Say(P, "near_sky", pause: 0.5f);
        yield return Say(P, "odd_keeper", pause: 0.5f);
        yield return Say(P, "but", pause: 1);

        // The bottle appears and the flower changes pose in this dark, with a line spoken over it.
        // The view that returns 2 seconds after the pose starts already shows the result.
        yield return Darken(anmaku, 2);
        yield return Say(P, "better_than_before", pause: 1);
        Player.Play("hold");
        Show(bin);
        Sound("water_drop");
        Anim(Owner).Play("flower_open");
        yield return Seconds(2);
        yield return Clear(anmaku, 2);
        yield return Say(P, "to_the_volcano", pause: 0.5f);

        yield return Darken(anmaku, 1);
        // One empty bottle becomes one full one: bin goes from 1 to 0 and bin_full from 0 to 1.
        frag.items["bin"]--;
        frag.items["bin_full"]++;
        player_anim_stop(player);
        frag.frags["mitsu_toru"] = 1;
        Show(bin, false);
        // The scene at the volcano is changed over while this curtain is dark: g_kazan and kemuri
        // go, g_nabe comes.
        Show(g_kazan, false);
        Show(kemuri, false);
        Show(g_nabe);
        Show(flower_emp);
        yield return Seconds(1);
        yield return CutOut(anmaku);
        ishappen = false;
        isevent = false;
        Music("spring");
        // Comes last, after the event flags are lowered and the music is back, because it switches
        // off the object this routine belongs to.
        Owner.SetActive(false);
    }
}
