/*
 * Stages the talk under the tree and hands over the candy that lump later spends. happen starts
 * ev1 only at the right point of the story, and ev1 cuts in, speaks through two bubbles, one for
 * the caretaker and one for her, and lowers and hides the candy. Items, flags and props change
 * together in the closing dark stretch, after the last line is spoken.
 */
using System.Numerics;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Fall;

/// <summary>The caretaker by the tree where one star candy stayed behind; she takes it for the lamp.</summary>
public sealed class star_drop : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? sphere;
    public SceneObject? candy;
    public SceneObject? gaitou;
    public SceneObject? starsand;
    public SceneObject? starsand_ev;
    public SceneObject? g_burabura;
    /// <summary>The bits of the fallen star under the tree, gone with the candy as every later visit has them.</summary>
    public SceneObject? fallen;
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    Bubble Geard => BubbleOf(fukidasi, textcon, uiText);
    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);

    public override void happen()
    {
        // A tap at any other time falls through without calling Begin. Once ev1 has set star_drop
        // to 1 the first test fails, so the scene does not start again.
        if (frag.frags["star_drop"] == 0 && frag.frags["rose"] == 3)
            Begin(ev1());
    }

    IEnumerable<Wait> ev1()
    {
        yield return CutIn(anmaku, settle: 0, dark: 1);

        FadeMusic();
        Player.Play("stop_back");
        Eye.Play("map_ev");
        Follow(Geard, Owner);
        Turn(sphere, 199.915f, 316.188f, 384.376f);
        Anim(Owner).Play("taiki");
        yield return Seconds(1);
        yield return Clear(anmaku, 2);

        yield return Say(Geard, "morning_g");
        Player.Play("hurimuki");
        yield return Say(Me, "morning_p");
        yield return Say(Me, "what_doing");
        yield return Say(Geard, "clearing_up");
        yield return Say(Geard, "look_branch");
        Player.Play("stop_back");
        yield return Seconds(0.2f);
        Player.Play("stop_right");
        yield return Say(Me, "fell_in_hole");
        yield return Say(Geard, "one_stays");

        Sound("koromo3");
        Player.Play("udenobasu");
        yield return Seconds(0.3f);
        // Checked once and kept in a local, because the candy is moved here and hidden after the
        // talk. A missing candy stops the scene before any flag is written.
        var hanging = candy ?? throw new InvalidOperationException("no star candy in the tree");
        // A small drop of 0.03 on the vertical axis, between the reaching pose and the taking
        // pose, so the candy gives as she takes hold.
        hanging.Transform.Position -= new Vector3(0, 0.03f, 0);
        Player.Play("toru");
        yield return Seconds(0.3f);

        yield return Say(Me, "warm");
        yield return Say(Geard, "into_lamp", pause: 0.3f);
        yield return Say(Me, "lamp_q");
        yield return Say(Geard, "keeps_warm", pause: 0.5f);
        yield return Say(Geard, "when_snow", pause: 0.3f);
        yield return Say(Geard, "volcano_fire", pause: 0.3f);
        yield return Say(Me, "i_see");
        yield return Say(Geard, "stroll");

        yield return Darken(anmaku, 1.2f);
        player_anim_stop(player);
        // Set rather than added to, so the count is 1 whatever it was before; lump takes it back
        // down to 0.
        frag.items["star"] = 1;
        // Closes this scene's own test in happen and meets the first half of lump's Gate.
        frag.frags["star_drop"] = 1;
        Music("fall");
        // The caretaker vanishes through his animation state while the owner object stays active;
        // g_burabura is shown in the same dark stretch.
        Anim(Owner).Play(Animator.Hidden);
        Show(g_burabura);
        Show(hanging, false);
        Show(gaitou);
        Show(starsand, false);
        if (fallen != null)
            Show(fallen, false);
        // Hidden only if it is set and showing at this moment; a null or inactive object is passed
        // over.
        if (starsand_ev is { ActiveInHierarchy: true })
            Show(starsand_ev, false);
        yield return Seconds(1);
        yield return CutOut(anmaku);
        OneShotClose();
    }
}
