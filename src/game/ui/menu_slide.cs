using System.Numerics;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>
/// A panel sliding sideways a fixed step a frame until it reaches where it stops, then switching
/// itself off. Where it stops is worked out once, from where the panel stood when first enabled.
/// </summary>
public abstract class menu_slide : Component
{
    public float speed;
    float CurrentPos;
    float EndPos;
    UiRect? thisobj;

    /// <summary>+1 slides right, -1 left.</summary>
    protected abstract float Direction { get; }

    /// <summary>How far it travels, in widths of the panel.</summary>
    protected abstract float Widths { get; }

    public override void Start()
    {
        thisobj = MenuParts.Need<UiRect>(Owner);
        EndPos = Transform.LocalPosition.X + thisobj.Size.X * Widths * Direction;
    }

    public override void Update()
    {
        var at = Transform.LocalPosition;
        CurrentPos = at.X;
        if ((EndPos - CurrentPos) * Direction > 0)
        {
            Transform.LocalPosition = new Vector3(at.X + speed * Direction, at.Y, at.Z);
            CurrentPos = Transform.LocalPosition.X;
        }
        else
            Enabled = false;
    }
}

/// <summary>Slides its panel in from the left, by one width.</summary>
public sealed class menu_right : menu_slide
{
    protected override float Direction => 1;
    protected override float Widths => 1;
}

/// <summary>Slides its panel out to the left, by 1.8 widths.</summary>
public sealed class menu_left : menu_slide
{
    protected override float Direction => -1;
    protected override float Widths => 1.8f;
}
