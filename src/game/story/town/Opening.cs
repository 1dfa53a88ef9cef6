/*
 * Plays the wake-up scene as one timed routine that starts by itself. Start looks up the animator,
 * sets the shared isevent flag and launches ev1. From there ev1 alternates curtain moves, animator
 * states and bubble lines, handing two of its three lines to Speak. Each line holds the scene
 * until a tap. The last steps darken the screen, ask for the next scene and clear the flag.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Town;

/// <summary>The first morning: waking in bed, the first warm light, and a letter under the pillow.</summary>
public sealed class Opening : StoryScript
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    [Field] UiText? uiText;
    [Field] SceneObject? anmaku;
    [Field] SpriteRenderer? futon;
    Animator? anim;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    public override void Start()
    {
        anim = GetComponent<Animator>();
        isevent = true;
        StartRoutine(ev1());
        // Nothing here is fired by a tap: the wake-up plays on its own.
        Enabled = false;
    }

    public override void Update() { }

    IEnumerable<Wait> ev1()
    {
        // Start fills this field before launching the routine, so a missing animator stops the
        // scene here, before the curtain clears.
        var me = anim ?? throw new InvalidOperationException($"{Owner} has no figure to wake");
        yield return Clear(anmaku, wait: 3);
        me.Play("wake_up");
        yield return Seconds(3);

        yield return Wait.For(Speak("stirring", x: -0.2f, close: 2.2f));
        me.Play("mabataki_sleep");
        yield return Seconds(0.2f);
        me.Play("mabataki_sleep", restart: true);
        yield return Seconds(1.5f);

        yield return Wait.For(Speak("already_spring", x: null, close: 0.2f));
        yield return Darken(anmaku, wait: 1);

        // Pose, cover colour and position all change behind the darkened curtain, so the jump is
        // hidden; the Clear has to stay after them.
        me.Play("twinkle_read");
        (futon ?? throw new InvalidOperationException($"{Owner} has no bed cover")).Color = RgbaColor.White;
        Transform.Position = new Vector3(0.04f, 0.24f, -5.4f);
        yield return Seconds(1);
        yield return Clear(anmaku, wait: 3);
        me.Play("read_letter");
        yield return Seconds(2.5f);

        Hand.Open(Me, Line("strange_letter"));
        // Replaces the -0.2 written for the first line; already_spring passed null, which skips
        // the write in Speak.
        Need<Textposition>(fukidasi).position[0] = 0;
        yield return Seconds(0.2f);
        Hand.Type(Me, Line("strange_letter"), nameof(Opening));
        yield return TapOnce();
        Me.Label.Text = "";
        yield return Seconds(0.1f);
        Enable<makewindowsmall>(fukidasi);
        yield return Darken(anmaku, 2.2f);

        Engine.LoadScene("spicaroom");
        // Other scripts read this same flag before they accept a tap, so leaving it set would
        // block them in the next scene.
        isevent = false;
    }

    /// <summary>A line of the waking: open (moving the bubble first, if asked), type, one tap, empty, shrink.</summary>
    IEnumerable<Wait> Speak(string key, float? x, float close)
    {
        Hand.Open(Me, Line(key));
        if (x is { } offset)
            Need<Textposition>(fukidasi).position[0] = offset;
        yield return Seconds(0.2f);
        Hand.Type(Me, Line(key), nameof(Opening));
        yield return TapOnce();
        Me.Label.Text = "";
        yield return Seconds(0.1f);
        Enable<makewindowsmall>(fukidasi);
        yield return Seconds(close);
    }
}
