using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story;

/// <summary>One speaker's bubble: its window, its typewriter and its label.</summary>
public readonly record struct Bubble(SceneObject Window, SceneObject Typewriter, UiText Label);

/// <summary>
/// What every scene script does, written once so that a script reads like its stage directions:
/// lines by key from its dialogue file, the curtain, sounds, the planet's turn, the map, the closes.
/// A script's lines live in resources/dialogue/&lt;chapter&gt;/&lt;class&gt;.yaml, the chapter being the last
/// word of its namespace.
/// </summary>
public abstract partial class StoryScript : istextfill
{
    string? chapter;

    protected string Chapter => chapter ??= GetType().Namespace!.Split('.')[^1].ToLowerInvariant();

    /// <summary>The text of one of this script's lines.</summary>
    protected string Line(string key) => GameServices.Dialogue.Get(Chapter, GetType().Name, key).Text;

    /// <summary>A bubble from the three fields a script holds for a speaker; a missing one is a scene fault.</summary>
    protected static Bubble BubbleOf(SceneObject? window, SceneObject? typewriter, UiText? label) =>
        new(window ?? throw new InvalidOperationException("a bubble has no window"),
            typewriter ?? throw new InvalidOperationException("a bubble has no typewriter"),
            label ?? throw new InvalidOperationException("a bubble has no label"));

    /// <summary>One line in a bubble: open, type, one tap, close; then an optional pause.</summary>
    protected Wait Say(Bubble bubble, string key, float pause = 0) => Wait.For(Saying(bubble, key, pause));

    IEnumerable<Wait> Saying(Bubble bubble, string key, float pause)
    {
        yield return Wait.For(text(bubble.Window, bubble.Typewriter, bubble.Label, Line(key)));
        if (pause > 0)
            yield return Wait.Seconds(pause);
    }

    /// <summary>Makes a bubble follow a speaker.</summary>
    protected static void Follow(Bubble bubble, SceneObject speaker) =>
        Need<Textposition>(bubble.Window).target = speaker.Transform;

    /// <summary>
    /// One line typed by hand instead of through the dialogue routine: the window grows, the line
    /// types, one tap, the window shrinks. Each scene gives its own timings, and may have the
    /// speaker move as the window has opened, just before the line starts typing.
    /// </summary>
    protected Wait Inline(Bubble bubble, string key, float grow = 0.2f, float type = 0.3f, float shrink = 0.2f, Action? opened = null) =>
        Wait.For(Typing(bubble, key, grow, type, shrink, opened));

    IEnumerable<Wait> Typing(Bubble bubble, string key, float grow, float type, float shrink, Action? opened)
    {
        var line = Line(key);
        Open(bubble.Window, line);
        yield return Wait.Seconds(grow);
        opened?.Invoke();
        var typewriter = Need<Textcon>(bubble.Typewriter);
        typewriter.currentText = line;
        typewriter.Enabled = true;
        Happenings.Tell("line", GetType().Name, typewriter.currentText);
        if (type > 0)
            yield return Wait.Seconds(type);
        yield return Wait.For(Tap());
        bubble.Label.Text = "";
        Enable<makewindowsmall>(bubble.Window);
        yield return Wait.Seconds(shrink);
    }

    protected static Wait Seconds(float seconds) => Wait.Seconds(seconds);

    protected Wait TapOnce() => Wait.For(Tap());

    /// <summary>Darkens the curtain (with a fade time of its own, if given) and waits.</summary>
    protected static Wait Darken(SceneObject? curtain, float wait, float? fadetime = null)
    {
        var f = Need<fade_in>(curtain);
        if (fadetime is { } t)
            f.fadetime = t;
        f.Enabled = true;
        return Wait.Seconds(wait);
    }

    /// <summary>Clears the curtain (with a fade time of its own, if given) and waits.</summary>
    protected static Wait Clear(SceneObject? curtain, float wait, float? fadetime = null)
    {
        var f = Need<fade>(curtain);
        if (fadetime is { } t)
            f.fadetime = t;
        f.Enabled = true;
        return Wait.Seconds(wait);
    }

    static AudioManager Audio => AudioManager.Instance ?? throw new InvalidOperationException("there is no audio service");

    protected static void Sound(string name) => Audio.PlaySE(name, 0);
    protected static void StopSounds() => Audio.StopSE();

    protected static void Music(string name) => Audio.PlayBGM(name, AudioManager.BGM_FADE_SPEED_RATE_HIGH);
    protected static void StopMusic() => Audio.StopBGM();
    protected static void FadeMusic(float rate = AudioManager.BGM_FADE_SPEED_RATE_LOW) => Audio.FadeOutBGM(rate);

    /// <summary>The animation state player of a figure.</summary>
    protected static Animator Anim(SceneObject? figure) => Need<Animator>(figure);

    /// <summary>The player's figure.</summary>
    protected Animator Player => Anim(player);

    /// <summary>The map's eye icon.</summary>
    protected static Animator Eye => Anim(eye);

    /// <summary>Sets the planet to an event's fixed Euler rotation, as written.</summary>
    protected static void Turn(SceneObject? planet, float x, float y, float z) =>
        (planet ?? throw new InvalidOperationException("no planet to turn")).Transform.EulerAngles = new Vector3(x, y, z);

    /// <summary>Places a flat room's floor.</summary>
    protected static void PlaceFloor(SceneObject? floor, float x, float y, float z) =>
        (floor ?? throw new InvalidOperationException("no floor to place")).Transform.Position = new Vector3(x, y, z);

    protected Wait MapOpen() => map_op();
    protected Wait MapClose() => map_clo();

    /// <summary>Hides a sprite by making it clear, as the scripts do with spent things.</summary>
    protected static void Vanish(SceneObject? thing) => Need<SpriteRenderer>(thing).Color = new(0, 0, 0, 0);

    protected static void Show(SceneObject? thing, bool shown = true) =>
        (thing ?? throw new InvalidOperationException("nothing to show")).SetActive(shown);

    /// <summary>
    /// For a scene whose opening plays by itself: once the opening has armed the event and no line
    /// is typing, the next moment starts, once, and the per-frame check ends.
    /// </summary>
    protected void StartWhenFree(Func<IEnumerable<Wait>> next)
    {
        if (ishappen && !filltext)
        {
            StartRoutine(next());
            Enabled = false;
        }
    }

    /// <summary>The end of a repeatable event: the prompt again, the player free, the event armed again.</summary>
    protected void RepeatableClose()
    {
        ShowPrompt();
        ishappen = false;
        isevent = false;
        Enabled = true;
    }

    /// <summary>The end of a one-shot event: the player free, the event gone for this visit.</summary>
    protected void OneShotClose()
    {
        ishappen = false;
        isevent = false;
        Owner.SetActive(false);
    }
}

/// <summary>
/// A script fired by a tap in its trigger. When its scene starts it registers itself, finds its
/// switch and asks <see cref="Gate"/> whether it belongs in this story state.
/// </summary>
public abstract class TapEvent : StoryScript, istextfill.IEventBack
{
    protected yuko? _yuko;

    public override void Start()
    {
        setOnEventHappen(this);
        _yuko = GetComponent<yuko>();
        Gate();
    }

    /// <summary>Deactivates the object, or disables the script, when the flags say it is not, or no longer, available.</summary>
    protected virtual void Gate() { }

    public bool isYukoHappen() => _yuko?.happen ?? false;

    public abstract void happen();

    /// <summary>Starts a sequence and switches the script off until the sequence lets it go.</summary>
    protected void Begin(IEnumerable<Wait> sequence)
    {
        StartRoutine(sequence);
        Enabled = false;
    }
}
