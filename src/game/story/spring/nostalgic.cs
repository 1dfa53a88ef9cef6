/*
 * Plays the dream as one fixed sequence and then moves to the tent. Start runs the routine start,
 * in which two voices speak through the bubbles V1 and V2 before the fox appears. The curtain
 * anmaku is lifted once at the beginning and lowered once at the end, and the next scene loads
 * behind it.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Spring;

/// <summary>The fever dream: two voices of the house she left, and the fox at the end of it.</summary>
public sealed class nostalgic : StoryScript
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi2;
    public SceneObject? textcon2;
    public SceneObject? kitsune;
    public SceneObject? byosin;
    public SceneObject? camera;
    [Field] UiText? uiText;
    [Field] UiText? uiText2;

    Bubble V1 => BubbleOf(fukidasi, textcon, uiText);
    Bubble V2 => BubbleOf(fukidasi2, textcon2, uiText2);

    public override void Start() => StartRoutine(start());

    // The dream plays by itself: no tap starts anything here.
    public override void Update() { }

    IEnumerable<Wait> start()
    {
        yield return Seconds(1);
        // Shown 3 seconds before the curtain begins to lift, so it is already there when the view
        // opens, and kept until just before the last fade.
        Show(byosin);
        yield return Seconds(3);
        yield return Clear(anmaku, 4);

        yield return Say(V1, "why_not_come", pause: 1);
        yield return Say(V2, "stop_it", pause: 1);
        yield return Say(V1, "she_waited", pause: 2);
        yield return Say(V1, "not_even_then", pause: 2);
        yield return Say(V1, "only_child", pause: 2);
        yield return Say(V2, "left_this_house", pause: 2);
        Sound("koromo3");
        Anim(Owner).Play("hitokage_hurimuki");
        yield return Seconds(1);
        yield return Say(V2, "forget");

        Show(kitsune);
        yield return Seconds(2);
        Sound("koromo1");
        Player.Play("shyagamu_l");
        yield return Seconds(1);
        Sound("koromo3");
        Player.Play("mimiwohusagu");
        yield return Seconds(1);
        Show(byosin, false);
        // The camera moves by itself while the curtain closes over it. Darken is yielded, so the
        // scene is loaded after the fade and the change is not seen.
        Enable<move>(camera);
        yield return Darken(anmaku, 2);
        Engine.LoadScene("tent_inner");
    }
}
