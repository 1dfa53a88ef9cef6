using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Winter;

/// <summary>Waking in the tent to the first snow, and the cold.</summary>
public sealed class neoki_3 : StoryScript
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? tent;
    public SceneObject? sphere;
    [Field] UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    // Sits disabled until the chapter's entry enables it, so this runs on that first enabling.
    public override void Start() => StartRoutine(Waking());

    // Once she lies there and no line types, the cold reaches her.
    public override void Update()
    {
        if (ishappen && !filltext)
        {
            StartRoutine(ev1());
            Enabled = false;
        }
    }

    IEnumerable<Wait> Waking()
    {
        if (frag.frags["okiru3"] != 0 || frag.frags["rose"] != 4)
        {
            Enabled = false;
            // Only a chapter change left half done brings us here: rather than a black screen, the
            // planet as it was saved, and the player free.
            auto_event = false;
            Turn(sphere, frag.pos[0], frag.pos[1], frag.pos[2]);
            yield return Clear(anmaku, 1, fadetime: 1);
            Music("winter");
            yield return MapOpen();
            isevent = false;
            yield break;
        }
        isevent = true;
        yield return Seconds(1);
        Player.Play("stop_front");
        Anim(tent).Play("opened");
        Turn(sphere, 187.77f, -108.92f, -119.7f);
        yield return Seconds(3);
        yield return Clear(anmaku, 2, fadetime: 3);
        ishappen = true;
    }

    IEnumerable<Wait> ev1()
    {
        yield return Seconds(3);
        Anim(tent).Play("tent_close");
        yield return Seconds(2);
        Sound("koromo1");
        Player.Play("samui");
        yield return Say(Me, "cold", pause: 2);

        Need<fade>(anmaku).fadetime = 1;
        yield return Darken(anmaku, 1, fadetime: 1);
        ishappen = false;
        auto_event = false;
        frag.frags["okiru3"] = 1;
        Player.Play("stop_front");
        yield return Seconds(1);
        yield return Clear(anmaku, 2);
        yield return MapOpen();
        Music("winter");
        isevent = false;
    }
}
