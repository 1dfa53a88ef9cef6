using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.Events;

/// <summary>
/// Clears a graphic: from its alpha at enable down to 0 over <see cref="fadetime"/>, then switches
/// itself off. Each enable starts again from the alpha the graphic shows then.
/// </summary>
public abstract class ClearingFade : Component
{
    public float fadetime = 1;
    float time;
    float a;
    RgbaColor color;
    bool found;

    /// <summary>Takes the graphic from this object; false when it has none.</summary>
    protected abstract bool Take();

    protected abstract RgbaColor Tint { get; set; }

    public override void OnEnable()
    {
        found = Take();
        time = fadetime;
        color = found ? Tint : RgbaColor.White;
        a = color.A;
    }

    public override void Update()
    {
        if (!found)
            return;
        time -= Engine.TickLength;
        Tint = color.WithAlpha(time * a / fadetime);
        if (Tint.A <= 0)
        {
            time = fadetime;
            Enabled = false;
        }
    }
}

/// <summary>
/// Darkens a graphic in: always from alpha 0, rising by 1/<see cref="fadetime"/> a second up to the
/// target, then switches itself off. Switched off from outside, it resumes where it stood.
/// </summary>
public abstract class DarkeningFade : Component
{
    public float fadetime = 1;
    float time;
    float a;
    bool found;

    protected abstract bool Take();

    protected abstract RgbaColor Tint { get; set; }

    protected virtual float Target => 1;

    public override void Start()
    {
        time = 0;
        a = 0;
        found = Take();
    }

    public override void Update()
    {
        if (a >= Target)
        {
            a = 0;
            time = 0;
            Enabled = false;
            return;
        }
        time += Engine.TickLength;
        a = time / fadetime;
        if (found)
            Tint = Tint.WithAlpha(a);
    }
}
