using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Spring;

/// <summary>The caretaker's tent by the street lamp: only someone's bed until the apple is eaten, then a way in.</summary>
public sealed class tent_in_g_s : TapEvent
{
    public SceneObject? anmaku;
    public SceneObject? sphere;
    public SceneObject? tent;
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? star_obj;
    public UiText? uiText;

    Bubble P => BubbleOf(fukidasi, textcon, uiText);

    public override void happen()
    {
        if (frag.frags["apple_eat"] == 0)
            Begin(ev0());
        else if (frag.frags["apple_eat"] == 1)
            Begin(ev1());
    }

    IEnumerable<Wait> ev0()
    {
        player_anim_stop(player);
        yield return Say(P, "not_my_bed");
        RepeatableClose();
    }

    IEnumerable<Wait> ev1()
    {
        player_anim_stop(player);
        yield return MapClose();
        // Coming out again, the planet stands as it stood at the door.
        var turn = (star_obj ?? throw new InvalidOperationException("no planet to remember")).Transform.EulerAngles;
        frag.pos = [turn.X, turn.Y, turn.Z];
        Sound("koromo1");
        Anim(tent).Play("tent_open");
        yield return Seconds(2);
        yield return Darken(anmaku, 2);
        Engine.LoadScene("tent_in");
    }
}
