using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Interludes;

/// <summary>
/// A secret memory's talk of the rose and the caretaker: it opens on its title over a still of
/// him, lifts the cover off the old days, plays the talk as the chapter memories do, counts itself
/// and takes the player back into the season it came from, as after a dream.
/// </summary>
public abstract class SecretInterlude : RoseInterlude
{
    public SceneObject? no;
    public SceneObject? moji1;
    public SceneObject? moji2;
    public SceneObject? geard_stil;

    protected override string RoseTalk => "rose3_talk";
    protected override string RoseStop => "rose3_stop";

    /// <summary>The music the talk plays under.</summary>
    protected virtual string TalkMusic => "wind";

    /// <summary>How long the dark lasts after the talk before the count goes up.</summary>
    protected abstract float DarkWait { get; }

    public override void Start() => StartRoutine(ev1());

    IEnumerable<Wait> ev1()
    {
        Setting();
        Need<UiImage>(anmaku).Color = new(0, 0, 0, 0);
        Sound("key_in");
        Show(moji1);
        Show(moji2);
        Show(no);
        yield return Seconds(2);

        Music("noise_omoide_sec");
        Show(geard_stil);
        yield return Seconds(5);
        FadeMusic();
        yield return Seconds(2);

        // The title's last word stays a moment longer than the rest.
        Sound("key");
        Fading.Away(moji2);
        Fading.Away(no);
        Enable<fade>(geard_stil);
        yield return Seconds(4);

        Enable<fade>(anmaku2);
        Music(TalkMusic);
        yield return Seconds(ClearWait);

        yield return Wait.For(Lines());

        Need<fade_in>(anmaku).Enabled = true;
        FadeMusic();
        yield return Seconds(DarkWait);
        frag.frags["rose_secret"]++;
        yield return Seconds(0.5f);

        auto_event = true;
        is_auto_sec = true;
        Engine.LoadScene(NextScene);
    }
}
