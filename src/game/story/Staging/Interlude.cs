using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story;

/// <summary>
/// The frame every memory between the chapters shares: the eye opens on the old days, the projector
/// hums, the lines are spoken in the order their file gives with a pause after each, the eye shuts,
/// the chapter counters move on and the next scene loads. A member gives its pauses, its figures and
/// its way out. It sits disabled beside the selector and starts when the selector enables it.
/// </summary>
public abstract class Interlude : StoryScript
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    [Field] UiText? uiText;
    public SceneObject? anmaku;
    public SceneObject? rose;
    public SceneObject? gear;
    public SceneObject? map;
    public SceneObject? anmaku2;
    public SceneObject? seator;

    /// <summary>The pause after each line, in the order spoken; null runs straight on into the next line.</summary>
    protected abstract float?[] Pauses { get; }

    protected virtual string RoseTalk => "rose1_talk";
    protected virtual string RoseStop => "rose1_stop";

    /// <summary>How long the curtain takes to lift off the memory before the first line.</summary>
    protected virtual float ClearWait => 6;

    public override void Start() => StartRoutine(ev1());

    // The memory plays by itself: no tap starts anything here.
    public override void Update() { }

    IEnumerable<Wait> ev1()
    {
        yield return Seconds(3);
        Setting();
        Sound("start_mem");
        yield return Seconds(1);
        Show(seator);
        yield return Seconds(3);
        Music("noise");
        yield return Darken(anmaku, 3);
        Show(seator, false);
        Show(anmaku2, false);
        yield return Seconds(2);
        yield return Clear(anmaku, ClearWait);
        yield return Wait.For(Lines());
        yield return Wait.For(Ending());
    }

    /// <summary>The figures as the memory opens on them.</summary>
    protected virtual void Setting() => Anim(rose).Play(RoseStop);

    protected IEnumerable<Wait> Lines()
    {
        var lines = GameServices.Dialogue.Lines(Chapter, GetType().Name);
        var pauses = Pauses;
        if (lines.Count != pauses.Length)
            throw new InvalidOperationException($"{GetType().Name} has {lines.Count} lines but {pauses.Length} pauses");
        var talking = false;
        for (var i = 0; i < lines.Count; i++)
        {
            yield return Wait.For(BeforeLine(i));
            var roseSpeaks = lines[i].Speaker == "rose";
            var speaker = Anim(roseSpeaks ? rose : gear);
            if (!talking)
                speaker.Play(roseSpeaks ? RoseTalk : "geard_talk");
            yield return Say(roseSpeaks ? RoseBubble() : BubbleOf(fukidasi, textcon, uiText), lines[i].Key);
            talking = pauses[i] == null;
            if (talking)
                continue;
            speaker.Play(roseSpeaks ? RoseStop : "gear_stop");
            yield return Seconds(pauses[i]!.Value);
        }
    }

    /// <summary>The rose's bubble; only the memories in which she speaks have one.</summary>
    protected virtual Bubble RoseBubble() => throw new InvalidOperationException($"{GetType().Name} gives the rose no bubble");

    /// <summary>What happens before a line, by its place in the order spoken.</summary>
    protected virtual IEnumerable<Wait> BeforeLine(int index) => [];

    /// <summary>The scene the next chapter begins in.</summary>
    protected abstract string NextScene { get; }

    /// <summary>Whether the next chapter opens with its wake-up.</summary>
    protected virtual bool WakesUp => true;

    protected virtual float EyeWait => 1;
    protected virtual float CountersWait => 3;

    /// <summary>A last wait after the load, which the scene's replacement makes moot.</summary>
    protected virtual bool Lingers => false;

    /// <summary>The eye shuts on the memory, the counters move on, and the next scene loads.</summary>
    protected virtual IEnumerable<Wait> Ending()
    {
        Sound("fox");
        StopMusic();
        Anim(map).Play("open_eye");
        yield return Seconds(EyeWait);
        yield return Darken(anmaku, 1);
        MoveOn();
        yield return Seconds(CountersWait);
        if (WakesUp)
            auto_event = true;
        Engine.LoadScene(NextScene);
        if (Lingers)
            yield return Seconds(3);
    }

    /// <summary>Raises the rose counter and the story number that choose the next memory and chapter.</summary>
    protected static void MoveOn()
    {
        frag.frags["rose"]++;
        frag.story++;
    }
}

/// <summary>A memory in which the rose speaks too, in a bubble of her own.</summary>
public abstract class RoseInterlude : Interlude
{
    public SceneObject? fukidasi_r;
    public SceneObject? textcon_r;
    [Field] UiText? uiText_r;

    protected override Bubble RoseBubble() => BubbleOf(fukidasi_r, textcon_r, uiText_r);
}
