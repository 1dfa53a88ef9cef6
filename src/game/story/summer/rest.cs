/*
 * Chooses what the resting caretaker says from three progress flags. Gate removes him when he has
 * no part to play, and happen starts ev1 while the sweet is unwashed or ev2 once it is washed. ev1
 * can be heard again, whereas ev2 records completion and closes for good.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Summer;

/// <summary>The caretaker resting by the apple tree after the report, until the konpeito comes back washed.</summary>
public sealed class rest : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? geard_star;
    public SceneObject? anmaku;
    [Field] UiText? uiText;

    Bubble Geard => BubbleOf(fukidasi, textcon, uiText);

    static bool Reported => frag.frags["star_houkoku"] == 1;
    static bool Washed => frag.frags["star_arau"] == 1;
    static bool Complete => frag.frags["star_houkoku_comp"] == 1;

    /// <summary>He rests only between the report and the washed konpeito's return to him.</summary>
    protected override void Gate()
    {
        // With reported, washed and complete all 1, the inner test is 1 and (0 or 0), which is
        // false, so he is hidden. With complete still 0 he stays to receive the sweet.
        if (!(Reported && (!Washed || !Complete)))
            Owner.SetActive(false);
    }

    public override void happen()
    {
        // Washed separates the two talks. The final branch, before the report or after completion,
        // starts nothing and disables the script.
        if (Reported && !Washed)
            Begin(ev1());
        else if (Reported && Washed && !Complete)
            Begin(ev2());
        else
            Enabled = false;
    }

    IEnumerable<Wait> ev1()
    {
        player_anim_stop(player);
        Follow(Geard, Owner);
        yield return Say(Geard, "tired", pause: 0.2f);
        yield return Say(Geard, "go_wash", pause: 0.2f);
        // No flag changes in this talk, so the next tap picks ev1 again until "star_arau" becomes
        // 1.
        RepeatableClose();
    }

    IEnumerable<Wait> ev2()
    {
        player_anim_stop(player);
        Eye.Play("map_ev");
        yield return MapClose();
        Follow(Geard, Owner);
        yield return Say(Geard, "thank_you", pause: 0.2f);
        yield return Say(Geard, "sorry_errands", pause: 0.2f);
        yield return Say(Geard, "treasure");
        yield return Say(Geard, "wait_at_antennas", pause: 0.5f);

        yield return Darken(anmaku, wait: 1);
        player_anim_stop(player);
        Show(geard_star);
        // Makes Complete true, so a later Gate hides him and happen no longer picks ev2.
        frag.frags["star_houkoku_comp"] = 1;
        Anim(Owner).Play("toumei");
        yield return Seconds(1);
        yield return CutOut(anmaku);
        OneShotClose();
    }
}
