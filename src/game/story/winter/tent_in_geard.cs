using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Winter;

/// <summary>The caretaker's tent door on his last evening: it opens on the farewell party.</summary>
public sealed class tent_in_geard : TapEvent
{
    public SceneObject? anmaku;
    public SceneObject? tent;

    protected override void Gate()
    {
        if (frag.frags["umeru"] != 1 || frag.story != 4 || frag.frags["party_tent"] != 0)
            Owner.SetActive(false);
    }

    public override void happen() => Begin(ev0());

    IEnumerable<Wait> ev0()
    {
        player_anim_stop(player);
        yield return MapClose();
        Sound("koromo1");
        Anim(tent).Play("tent_open");
        yield return Seconds(2);
        yield return Darken(anmaku, 2);
        FadeMusic();
        yield return Seconds(1);
        // The player stays held: the party clears the hold when it is over.
        Engine.LoadScene("tent_party");
    }
}
