using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Town;

/// <summary>The friend's greeting in the street, once a game: the letter nobody can read goes to the scholar.</summary>
public sealed class fredy_op : StoryScript
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    /// <summary>How far a standing figure's middle is above its feet.</summary>
    const float MiddleHeight = 0.44f;

    Bubble Fredy => BubbleOf(fukidasi, textcon, uiText);
    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);

    public override void Start() => StartRoutine(Arrive());

    /// <summary>In place of the event check: the greeting begins once it is set up and nothing is typing.</summary>
    public override void Update() => StartWhenFree(ev1);

    IEnumerable<Wait> Arrive()
    {
        if (frag.frags["geard_op"] != 0)
        {
            Owner.SetActive(false);
            yield break;
        }
        isevent = true;
        yield return Seconds(1);
        Player.Play("stop_left");
        yield return Seconds(2);
        yield return Darken(anmaku, wait: 1);
        // The spot is where his middle is; the figure stands on its feet.
        Transform.Position = new Vector3(-0.49f, 7.85f - MiddleHeight, -1.64f);
        Player.Play("tegami_stop");
        yield return Seconds(1);
        yield return Clear(anmaku, wait: 2);
        ishappen = true;
    }

    IEnumerable<Wait> ev1()
    {
        var fredy = Anim(Owner);
        Follow(Fredy, Owner);
        yield return Talk(Fredy, "good_morning", typing: 0, close: 0.5f);
        yield return Talk(Fredy, "that_face", typing: 0, close: 0.2f, open: 0.5f);
        yield return Talk(Me, "something_odd", typing: 0.2f, pose: "tegami_tohoho");
        yield return Talk(Fredy, "odd_how", typing: 0.2f);
        yield return Talk(Me, "under_pillow", typing: 0.5f, pose: "spica_tegami");

        // He comes over for a closer look.
        fredy.Play("walk_right");
        Enable<move>(Owner);
        yield return Seconds(1);
        yield return Wait.For(Blink(fredy));

        yield return Talk(Fredy, "frosty", typing: 0.5f);
        yield return Talk(Me, "snow_seal", typing: 0.3f, pose: "tegami_l_reverse");
        yield return Wait.For(Blink(fredy));
        yield return Talk(Fredy, "cannot_read", typing: 0.5f);
        yield return Talk(Me, "me_neither", typing: 0.3f);
        yield return Talk(Fredy, "nobody_in_town", typing: 0.5f);
        yield return Talk(Me, "who_could", typing: 0.3f);
        yield return Talk(Me, "bookish_one", typing: 0.5f);
        yield return Talk(Fredy, "sakuin_then", typing: 0.5f, close: 1.2f);

        yield return Darken(anmaku, wait: 1.2f);
        OneShotClose();
        frag.frags["geard_op"] = 1;
        Enable<fade>(anmaku);
    }

    static IEnumerable<Wait> Blink(Animator figure)
    {
        figure.Play("mabataki");
        yield return Seconds(0.2f);
        figure.Play("mabataki", restart: true);
        yield return Seconds(0.5f);
    }

    /// <summary>One line of the greeting: the player's pose goes with her line as it is set.</summary>
    Wait Talk(Bubble bubble, string key, float typing, float close = 0.2f, float open = 0.2f, string? pose = null) =>
        Wait.For(Saying(bubble, key, typing, close, open, pose));

    IEnumerable<Wait> Saying(Bubble bubble, string key, float typing, float close, float open, string? pose)
    {
        Hand.Open(bubble, Line(key));
        yield return Seconds(open);
        Hand.Type(bubble, Line(key), nameof(fredy_op));
        if (pose != null)
            Player.Play(pose);
        if (typing > 0)
            yield return Seconds(typing);
        yield return TapOnce();
        Hand.Shut(bubble);
        yield return Seconds(close);
    }
}
