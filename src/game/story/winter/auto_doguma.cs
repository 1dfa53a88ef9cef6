using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Winter;

/// <summary>
/// The entry of the room under the hole: fallen in, she comes to on its floor; come down any other
/// way, the room's ordinary entry takes over.
/// </summary>
public sealed class auto_doguma : StoryScript
{
    public SceneObject? anmaku;
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? yuka;
    [Field] UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    public override void Start()
    {
        isevent = true;
        if (auto_event)
            StartRoutine(ev0());
        else
        {
            Enable<anmaku_location>(Owner);
            Enabled = false;
        }
    }

    IEnumerable<Wait> ev0()
    {
        isevent = true;
        yield return Seconds(1);
        // Where she lands, whatever door she last came through.
        PlaceFloor(yuka, -1.31f, -1.25f, -5.63f);
        Player.Play("lying");
        yield return Seconds(3);
        yield return Clear(anmaku, 5, fadetime: 3);
        yield return Seconds(2);

        yield return Say(Me, "groan", 1);
        Sound("koromo1");
        Player.Play("get_up");
        yield return Seconds(2);
        yield return Say(Me, "where");
        Sound("koromo3");
        Player.Play("tatsu_l");
        // On her feet, her head is twice as high as where it lay: the bubble rises with it for the rest of the visit.
        Need<Textposition>(fukidasi).position[1] *= 2;
        yield return Say(Me, "that_hole", 1);
        Player.Play("naname_l");
        yield return Seconds(1);
        Player.Play("naname_oku");
        yield return Seconds(1);
        yield return Say(Me, "no_way_up");
        yield return Say(Me, "what_now", 2);

        yield return Darken(anmaku, 1);
        auto_event = false;
        Need<fade>(anmaku).fadetime = 1;
        Player.Play("stop_left");
        yield return Seconds(1);
        yield return Clear(anmaku, 2);
        isevent = false;
        auto_event = false;
        is_auto_sec = false;
    }

    // No event of its own: nothing here is tapped.
    public override void Update() { }
}
