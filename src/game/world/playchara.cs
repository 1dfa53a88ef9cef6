namespace Hoshimori.Game.Scenery;

/// <summary>The player's sprite: its facing, and the walk or idle state the pad asks for.</summary>
public sealed class playchara : spriteaction
{
    /// <summary>Facing: 1 right, -1 left, 2 back, -2 front; 0 until the pad or a script first sets it.</summary>
    public int a;

    /// <summary>1 while walking, else 0.</summary>
    public int b;

    public override void Start() => b = 0;

    public override void Update()
    {
        if (ismenu)
            b = 0;
        // Events and the menu drive the sprite themselves.
        if (isevent || ismenu)
            return;
        // The walk shows whether or not the ground really moves: walking into an obstacle walks on the spot.
        if (dx > 0)
            Walk(1, "walk_right");
        else if (dx < 0)
            Walk(-1, "walk_left");
        else if (dy > 0)
            Walk(2, "walk_back");
        else if (dy < 0)
            Walk(-2, "walk_front");
        else
        {
            b = 0;
            if (IdleState(a) is { } idle)
                changestate(idle);
        }
    }

    void Walk(int facing, string state)
    {
        a = facing;
        b = 1;
        changestate(state);
    }

    /// <summary>The idle state of a facing, or null for a facing that has none.</summary>
    public static string? IdleState(int facing) => facing switch
    {
        1 => "stop_right",
        2 => "stop_back",
        -2 => "stop_front",
        -1 => "stop_left",
        _ => null,
    };
}
