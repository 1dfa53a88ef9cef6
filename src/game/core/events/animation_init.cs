using Hoshimori.Host.Graphics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.Events;

/// <summary>Puts its figure into a chosen state each time it is shown.</summary>
public sealed class animation_init : Component
{
    public string anim = "";

    public override void OnEnable()
    {
        var animator = GetComponent<Animator>() ?? throw new InvalidOperationException($"{Owner} has no Animator to play '{anim}' on");
        animator.Play(anim);
    }
}
