using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Ui;

/// <summary>
/// In a scene without the menu, fades the on-screen pad away while a scene plays and back when
/// the player is free, as the menu's controller does everywhere else.
/// </summary>
public sealed class pad_fade : Component
{
    public SceneObject[] UI = [];

    bool away;

    public override void Update()
    {
        if (istextfill.isevent == away)
            return;
        away = istextfill.isevent;
        MenuParts.FadeHud(UI, away);
    }
}
