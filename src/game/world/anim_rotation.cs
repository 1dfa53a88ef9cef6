/*
 * Start and every Update read the object's own Y angle, turn it into a state name through
 * Sectors.Of, and hand that to Sectors.Play for the child animator.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Graphics;

namespace Hoshimori.Game.Scenery;

/// <summary>A figure that shows one of four states by the quarter it is turned to.</summary>
public sealed class anim_rotation : istextfill
{
    float y;
    public Animator? child;
    public string base_anim = "";
    public string base_plus90 = "";
    public string base_plus180 = "";
    public string base_plus270 = "";

    public override void Start() => Show();

    public override void Update() => Show();

    void Show()
    {
        y = Transform.EulerAngles.Y;
        // A sector other than these four gives null, which still goes on to Sectors.Play.
        var state = Sectors.Of(y) switch
        {
            0 => base_anim,
            90 => base_plus90,
            180 => base_plus180,
            270 => base_plus270,
            _ => null,
        };
        Sectors.Play(child, state, this);
    }
}
