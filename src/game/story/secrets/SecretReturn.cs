using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Interludes;

/// <summary>
/// Coming to in the season after a secret memory: lying where it took her, getting up, a line or
/// two of wondering, and the world given back. The chapter's entry switches one on.
/// </summary>
public abstract class SecretReturn : StoryScript
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? sphere;
    [Field] UiText? uiText;

    protected Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    /// <summary>Where the planet stands as she lies there.</summary>
    protected abstract (float X, float Y, float Z) Where { get; }

    protected virtual string GetUpSound => "koromo3";

    /// <summary>Her lines on coming to, with the pause after each.</summary>
    protected abstract (string Key, float Pause)[] Wondering { get; }

    /// <summary>What the return shows or hides while the curtain is dark.</summary>
    protected abstract void InTheDark();

    /// <summary>The curtain lifts for good and the season goes on.</summary>
    protected abstract IEnumerable<Wait> Back();

    public override void Start() => StartRoutine(start());

    public override void Update()
    {
        if (ishappen && !filltext)
        {
            StartRoutine(ev1());
            Enabled = false;
        }
    }

    IEnumerable<Wait> start()
    {
        isevent = true;
        yield return Seconds(1);
        var (x, y, z) = Where;
        Turn(sphere, x, y, z);
        Player.Play("lying");
        yield return Seconds(3);
        LyingThere();
        Enable<Core.Events.fade>(anmaku);
        ishappen = true;
    }

    /// <summary>Anything that lies beside her, there as the curtain lifts.</summary>
    protected virtual void LyingThere() { }

    IEnumerable<Wait> ev1()
    {
        yield return Seconds(3);
        Sound(GetUpSound);
        Player.Play("get_up");
        yield return Seconds(2);
        foreach (var (key, pause) in Wondering)
            yield return Say(Me, key, pause);
        yield return Darken(anmaku, 1);

        ishappen = false;
        auto_event = false;
        Player.Play("stop_front");
        is_auto_sec = false;
        InTheDark();
        yield return Seconds(1);
        yield return Wait.For(Back());
    }
}
