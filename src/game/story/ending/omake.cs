using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Ending;

/// <summary>Only for one who found every secret: some time after, the fox comes to the planet again.</summary>
public sealed class omake : StoryScript
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi2;
    public SceneObject? textcon2;
    public SceneObject? kitsune;
    public SceneObject? stil;
    [Field] UiText? uiText;
    [Field] UiText? uiText2;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);
    Bubble Fox => BubbleOf(fukidasi2, textcon2, uiText2);

    public override void Start() => StartRoutine(start());

    // It plays by itself: there is nothing here to tap.
    public override void Update() { }

    IEnumerable<Wait> start()
    {
        Music("wind");
        yield return Seconds(3);
        yield return Clear(anmaku, 6);
        Show(kitsune);
        yield return Seconds(2);
        yield return Say(Fox, "hello", pause: 1);
        yield return Say(Fox, "long_time", pause: 2);

        // She has been asleep on the planet all this while.
        Sound("koromo1");
        Player.Enabled = true;
        yield return Seconds(1);
        yield return Say(Me, "silent", pause: 1);
        yield return Say(Me, "long_time_p", pause: 1.5f);

        StopMusic();
        Show(stil);
        yield return Seconds(3);
        yield return Darken(anmaku, 5);
        Engine.LoadScene("endroll");
    }
}
