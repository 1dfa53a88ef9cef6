/*
 * Gives the tent two different looks, chosen by the story state: a staged cutscene for the rainy
 * night and two spoken lines for the last night. Gate decides whether the object is there at all,
 * happen picks the routine and disables the component, and each routine enables it again when
 * done, so both can be repeated.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Spring;

/// <summary>Her own tent by the street lamp: a look back on the rainy night, and a thought on the last night of winter.</summary>
public sealed class tent_in1 : TapEvent
{
    public SceneObject? anmaku;
    public SceneObject? sphere;
    public SceneObject? tent;
    public SceneObject? tent_g;
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public UiText? uiText;

    Bubble P => BubbleOf(fukidasi, textcon, uiText);

    /// <summary>
    /// The two tests exclude each other, since story cannot be 1 and 4 at once; the order in which
    /// happen asks them does not matter.
    /// </summary>
    static bool RainyNight => frag.frags["rainy"] == 1 && frag.story == 1;
    static bool LastNight => frag.frags["umeru"] == 1 && frag.story == 4;

    protected override void Gate()
    {
        // "party_tent" counts only on the last night: story 4 with "umeru" 1 and "party_tent" 1
        // hides the tent, while the rainy night keeps it whatever "party_tent" holds.
        if (!RainyNight && !(LastNight && frag.frags["party_tent"] == 0))
            Owner.SetActive(false);
    }

    public override void happen()
    {
        if (RainyNight)
            StartRoutine(ev0());
        else if (LastNight)
            StartRoutine(ev2());
        Enabled = false;
    }

    IEnumerable<Wait> ev0()
    {
        yield return CutIn(anmaku, settle: 0, dark: 1);
        Eye.Play("map_ev");
        Turn(sphere, 187.049f, -121.535f, -120.632f);
        Player.Play("stop_back");
        yield return Seconds(1);
        yield return Clear(anmaku, 1);
        yield return Say(P, "not_back");
        Sound("koromo3");
        Player.Play("hurimuki");
        yield return Say(P, "what_for", pause: 2);

        yield return Darken(anmaku, 1);
        player_anim_stop(player);
        // Written only over 0, so a second visit, or one after rain_apple, leaves the value as it
        // is.
        if (frag.frags["tent1"] == 0)
            frag.frags["tent1"] = 1;
        yield return Seconds(1);
        yield return CutOut(anmaku);
        // The prompt waits until she walks up to the tent again.
        ishappen = false;
        isevent = false;
        Enabled = true;
    }

    IEnumerable<Wait> ev2()
    {
        // Spoken where she stands, without darkening or turning the sphere, and no story flag is
        // written, so the same two lines come at the next tap.
        player_anim_stop(player);
        yield return Say(P, "leaves_tomorrow");
        yield return Say(P, "how_are_they");
        isevent = false;
        ishappen = false;
        Enabled = true;
    }
}
