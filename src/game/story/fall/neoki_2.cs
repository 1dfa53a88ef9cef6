using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Fall;

/// <summary>Waking on the fall planet in a blanket, calling for the caretaker, who is nowhere about.</summary>
public sealed class neoki_2 : StoryScript
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? sphere;
    [Field] UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    public override void Start() => StartRoutine(Waking());

    // Once she lies there and no line types, the talk begins.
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
        if (frag.frags["okiru2"] != 0 || frag.frags["rose"] != 3)
        {
            Enabled = false;
            // Only a chapter change left half done brings us here: rather than a black screen, the
            // planet as it was saved, and the player free.
            auto_event = false;
            Turn(sphere, frag.pos[0], frag.pos[1], frag.pos[2]);
            yield return Clear(anmaku, 1, fadetime: 1);
            Music("fall");
            yield return MapOpen();
            isevent = false;
            yield break;
        }
        isevent = true;
        yield return Seconds(1);
        Turn(sphere, 65.621f, 24.953f, 22.449f);
        Player.Play("okiru_mouhu");
        yield return Seconds(3);
        Curtain.Lift(anmaku);
        ishappen = true;
    }

    IEnumerable<Wait> ev1()
    {
        Sound("koromo3");
        yield return Seconds(2);
        yield return Say(Me, "call_geard", pause: 1);
        yield return Say(Me, "where_gone", pause: 2);
        yield return Darken(anmaku, 1.5f);

        ishappen = false;
        isevent = false;
        auto_event = false;
        frag.frags["okiru2"] = 1;
        yield return Clear(anmaku, 2);
        Music("fall");
        yield return MapOpen();
    }
}
