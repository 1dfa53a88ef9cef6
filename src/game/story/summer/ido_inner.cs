/*
 * Plays a timed dialogue between two figures without any tap, then loads the "summer" scene. Start
 * hands ev1 to the routine runner and Update does nothing, so ev1 alone sets the pace: each
 * yielded Wait holds back the statements after it. Between the lines it drives separate animators
 * for the young figure (geard), the rope (tsurube) and the elder (Owner). No progress flag is
 * written on the way out.
 */
using Hoshimori.Host.Render;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Summer;

/// <summary>
/// At the bottom of the well, long ago: the earlier caretaker and a young traveller, the day the
/// planet changed hands. The figure carrying this script is the elder.
/// </summary>
public sealed class ido_inner : StoryScript
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    [Field] UiText? uiText;
    public SceneObject? geard;
    public SceneObject? anmaku;
    public SceneObject? fukidasi2;
    public SceneObject? textcon2;
    [Field] UiText? uiText2;
    public SceneObject? tsurube;
    public SceneObject? sinden;

    /// <summary>
    /// Both bubbles are built again from the fields at each use. The set without a number belongs
    /// to the elder and the set ending in 2 to the traveller, so crossing them would put the words
    /// over the wrong head.
    /// </summary>
    Bubble Elder => BubbleOf(fukidasi, textcon, uiText);
    Bubble Young => BubbleOf(fukidasi2, textcon2, uiText2);

    public override void Start() => StartRoutine(ev1());

    public override void Update() { }

    IEnumerable<Wait> ev1()
    {
        yield return Seconds(4);
        yield return Clear(anmaku, wait: 3);

        yield return Say(Young, "water_here", pause: 1);
        yield return Say(Elder, "i_dug", pause: 0.7f);
        yield return Say(Young, "what_at_centre", pause: 1);
        yield return Say(Elder, "nothing", pause: 0.5f);

        yield return Say(Young, "empty_q");
        yield return Say(Young, "how_alive", pause: 1);
        yield return Say(Elder, "not_alive");
        yield return Say(Elder, "died_long_ago", pause: 0.5f);
        yield return Say(Elder, "dry_soil");
        yield return Say(Elder, "made_a_well", pause: 1);
        yield return Say(Elder, "stores_rain", pause: 1);
        yield return Say(Elder, "role_over", pause: 0.7f);
        yield return Say(Elder, "waited", pause: 0.7f);

        yield return Say(Young, "leave_because", pause: 1.2f);
        yield return Say(Elder, "long_ago");
        Sound("koromo3");
        Anim(geard).Play("young_kosi_hand");
        yield return Seconds(1);

        yield return Say(Young, "about_me", pause: 1);
        yield return Say(Elder, "who_else", pause: 1);
        yield return Say(Young, "young_silent");
        // Up above, someone has taken hold of the rope.
        Sound("kisimi");
        // Sound, rope and hand change have no wait between them and land in one step; the second
        // that follows lets them be seen before he answers.
        Anim(tsurube).Enabled = true;
        Anim(geard).Play("young_kosi_hand_r");
        yield return Seconds(1);

        yield return Say(Young, "just_traveller", pause: 0.7f);
        Anim(Owner).Play("prince_chirari");
        yield return Seconds(0.5f);
        yield return Say(Elder, "travellers_leave", pause: 1);
        // Each further pull repeats one beat: creak, next rope state, one second's hold. "up2" has
        // to come before "up3" for the rope to climb in order.
        Sound("kisimi");
        Anim(tsurube).Play("up2");
        yield return Seconds(1);
        Anim(geard).Play("young_chirari");
        yield return Say(Young, "rose_knows", pause: 1);
        Sound("kisimi");
        Anim(tsurube).Play("up3");
        yield return Seconds(1);

        // The memory breaks off on the last question, in darkness that falls at once.
        Need<UiImage>(anmaku).Color = new RgbaColor(0, 0, 0, 1);
        // No yield separates this from the blackout, so the object goes in the same step as the
        // light.
        Show(sinden, false);
        yield return Say(Young, "why_not_stay", pause: 1);
        Engine.LoadScene("summer");
    }
}
