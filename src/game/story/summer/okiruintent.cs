using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Summer;

/// <summary>Waking in the tent after the train, the summer card, and out onto the planet.</summary>
public sealed class okiruintent : StoryScript
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject[] info_pic = [];
    public SceneObject[] info_tex = [];
    public UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    public override void Start() => StartRoutine(start());

    public override void Update() { }

    IEnumerable<Wait> start()
    {
        yield return Seconds(4);
        yield return Clear(anmaku, wait: 3);

        yield return Say(Me, "dots", pause: 1);
        yield return Say(Me, "to_geard", pause: 1);
        yield return Say(Me, "say_thanks", pause: 2);
        yield return Darken(anmaku, wait: 1.5f);

        yield return InfoCard(info_pic, info_tex, "summer_card");
        yield return Seconds(2);

        // The train's event is still held; the wake-up on the planet lets the player go.
        auto_event = true;
        Engine.LoadScene("summer");
    }
}
