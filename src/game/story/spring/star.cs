/*
 * Plays the scene in which the caretaker feeds the hole and the sky changes, paid for with the
 * filled bottle. A tap reaches ev1 only while "bin_full" is 1; ev1 sets the stage in the dark,
 * swaps the scope1 sky layers for scope2 between the lines of talk, and at the end sets "geard_op"
 * and empties the bottle count.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Spring;

/// <summary>
/// A rain of its own at a hole in the ground, where the caretaker feeds the planet's mouth. It spends
/// the filled bottle without making the candy, so no shipped scene holds it.
/// </summary>
public sealed class star : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? candy_obj;
    public SceneObject? sphere;
    public SceneObject?[] scope1 = [];
    public SceneObject?[] scope2 = [];
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    Bubble C => BubbleOf(fukidasi, textcon, uiText);
    Bubble P => BubbleOf(fukidasi_p, textcon_p, uiText_p);

    public override void happen()
    {
        // Exactly 1 is needed: at 0 the tap does nothing, and since ev1 ends by writing 0, the
        // same bottle cannot pay for the scene twice.
        if (frag.items["bin_full"] == 1)
            Begin(ev1());
    }

    IEnumerable<Wait> ev1()
    {
        yield return Darken(anmaku, 1);
        Follow(C, Owner);
        Player.Play("stop_left");
        Turn(sphere, 64.496f, -27.63f, 69.23f);
        Anim(Owner).Play("stop_r");
        yield return Clear(anmaku, 0.2f);

        yield return Inline(P, "what_hole");
        yield return Inline(C, "just_watch", type: 0.5f);
        Anim(Owner).Play("ireru");
        yield return Seconds(0.5f);
        // RaceSky is not waited for, so the one-second wait sets how long scope1 is seen racing
        // before it is hidden. For 0.2 seconds neither set is switched on by this code, then
        // scope2 appears. Both arrays start empty, in which case the loops simply pass.
        RaceSky(scope1);
        yield return Seconds(1);
        foreach (var layer in scope1)
            Show(layer, false);
        yield return Seconds(0.2f);
        foreach (var layer in scope2)
            Show(layer);
        yield return Seconds(1);

        yield return Inline(P, "the_sky");
        yield return Inline(P, "turned_over");
        yield return Inline(C, "its_rain");
        yield return Inline(P, "how_it_works", grow: 0.3f, type: 0.5f);
        yield return Inline(C, "stars_mouth", type: 0.5f);
        yield return Inline(P, "mouth");
        yield return Seconds(0.2f);
        yield return Inline(C, "candy_for_rain", shrink: 1.2f);
        yield return Inline(P, "half_understood");
        yield return Seconds(0.2f);
        yield return Inline(C, "rest_now", shrink: 1.2f);
        yield return Seconds(0.2f);
        yield return Inline(C, "tomorrow", shrink: 1.2f);

        yield return Darken(anmaku, 1.2f);
        OneShotClose();
        // No wait stands between closing the event and these writes, so they follow in the same
        // step of the routine.
        frag.frags["geard_op"] = 1;
        frag.items["bin_full"] = 0;
        Clear(anmaku, 0);
    }
}
