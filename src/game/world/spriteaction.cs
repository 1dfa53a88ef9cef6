using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Graphics;

namespace Hoshimori.Game.Scenery;

/// <summary>A flat figure that plays named states on its own animation.</summary>
public class spriteaction : istextfill
{
    public void changestate(string name) =>
        (GetComponent<Animator>() ?? throw new InvalidOperationException($"{Owner} has no animation")).Play(name);
}
