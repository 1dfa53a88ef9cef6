using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Summer;

/// <summary>Waking on the night train, the first time the dream plays; later visits come in like any room.</summary>
public sealed class train_okiru : StoryScript
{
    public SceneObject? anmaku;
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    public override void Start()
    {
        isevent = true;
        if (frag.frags["train_okiru"] == 0)
        {
            StartRoutine(ev0());
            return;
        }
        Enable<anmaku_location>(Owner);
        Enabled = false;
    }

    // The wake-up has no tap of its own.
    public override void Update() { }

    IEnumerable<Wait> ev0()
    {
        isevent = true;
        yield return Seconds(1);

        Player.Play("close_eye_r");
        yield return Seconds(3);
        yield return Clear(anmaku, wait: 5, fadetime: 3);

        Player.Play("open_eye_r");
        yield return Say(Me, "come_to");
        yield return Seconds(2);
        yield return Say(Me, "where_is_this", pause: 1);
        yield return Say(Me, "a_train", pause: 1);

        yield return Darken(anmaku, wait: 2);
        yield return Clear(anmaku, wait: 1, fadetime: 1);

        frag.frags["train_okiru"] = 1;
        // The dream is entered once: from here a return to the train is a plain room entry.
        isevent = auto_event = is_auto_sec = false;
    }
}
