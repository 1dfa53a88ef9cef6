/*
 * Plays the sickbed scene from start to end without a tap to begin it. Start runs ev1, which opens
 * the eyes, goes through the talk, darkens the curtain and loads the next scene. No flag is
 * written on the way.
 */
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Spring;

/// <summary>Waking with a fever in the caretaker's tent, and left alone with her thoughts.</summary>
public sealed class kanbyo : StoryScript
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi2;
    public SceneObject? textcon2;
    [Field] UiText? uiText;
    [Field] UiText? uiText2;

    Bubble C => BubbleOf(fukidasi, textcon, uiText);
    Bubble P => BubbleOf(fukidasi2, textcon2, uiText2);

    public override void Start() => StartRoutine(ev1());

    /// <summary>
    /// Left empty to replace the base class's tap check, since Start has already begun the one
    /// routine.
    /// </summary>
    public override void Update() { }

    IEnumerable<Wait> ev1()
    {
        Music("rain_tent");
        yield return Seconds(4);
        // Her eyes open: the dark goes at once, not by a fade.
        Need<UiImage>(anmaku).Color = new(0, 0, 0, 0);
        yield return Seconds(2);

        yield return Say(P, "where", pause: 3);
        Anim(Owner).Play("kanbyo_miage");
        yield return Say(C, "awake");
        yield return Seconds(2);
        yield return Say(P, "what_happened", pause: 2);
        yield return Say(C, "stay_down", pause: 2);
        Anim(Owner).Play("kanbyo_huseme");
        yield return Say(C, "sleep", pause: 2);
        yield return Say(P, "ok", pause: 1);
        Player.Play("spica_nekomi_close_eye");
        yield return Seconds(1);
        // The last two lines are spoken over the dark, after her eyes have closed, and the curtain
        // is not lifted again before the next scene loads.
        yield return Darken(anmaku, 2);
        yield return Say(P, "the_worst", pause: 1);
        yield return Say(P, "no_escape", pause: 2);
        FadeMusic(3);
        yield return Seconds(2);
        Engine.LoadScene("omoide");
    }
}
