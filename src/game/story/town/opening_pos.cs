using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Town;

/// <summary>
/// The newcomer's room on arrival: the first time in a game she stands by the bed facing left,
/// afterwards she only turns to face the room. Either way the curtain clears.
/// </summary>
public sealed class opening_pos : Component
{
    public SceneObject? anmaku;
    public SceneObject? animcon;

    public override void Start()
    {
        var chara = animcon?.GetComponent<playchara>() ?? throw new InvalidOperationException($"{Owner} has no player sprite");
        if (frag.frags["opening"] != 0)
        {
            chara.a = 1;
            ClearCurtain(anmaku);
            return;
        }
        var at = Transform.Position;
        Transform.Position = at with { X = -0.142f };
        chara.a = -1;
        ClearCurtain(anmaku);
        frag.frags["opening"] = 1;
    }

    static void ClearCurtain(SceneObject? curtain) =>
        (curtain?.GetComponent<fade>() ?? throw new InvalidOperationException("the room has no curtain to clear")).Enabled = true;
}
