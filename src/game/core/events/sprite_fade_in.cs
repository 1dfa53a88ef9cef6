using Hoshimori.Host.Graphics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.Events;

/// <summary>Fades a sprite in from alpha 0 by 1/fadetime a second up to targetalfa.</summary>
public sealed class sprite_fade_in : Component
{
    float time;
    public float fadetime = 1;
    public float targetalfa = 1;
    float a;
    SpriteRenderer? render;

    public override void Start()
    {
        time = 0;
        a = 0;
        render = GetComponent<SpriteRenderer>();
    }

    public override void Update()
    {
        if (a >= targetalfa)
        {
            a = 0;
            time = 0;
            Enabled = false;
            return;
        }
        time += Engine.TickLength;
        a = time / fadetime;
        if (render != null)
            render.Color = render.Color.WithAlpha(a);
    }
}
