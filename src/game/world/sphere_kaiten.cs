using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>
/// The planet under the player's feet: the pad turns it a fixed angle every physics step, a near
/// obstacle stops walking up or down into it, and two counters keep the turning for the map.
/// </summary>
public sealed class sphere_kaiten : istextfill
{
    public float speed;

    /// <summary>Up and down pad turning in degrees, kept within -180 to 180; the map's vertical coordinate.</summary>
    public static float position_y;

    /// <summary>Right and left pad turning in degrees, kept within -180 to 180; the map's horizontal coordinate.</summary>
    public static float position_x;

    /// <summary>Houses of the scene: kept for the scene files that list them.</summary>
    public SceneObject[] house = [];

    [NotInScene] public SceneObject[] obj = [];
    Transform? _player;

    /// <summary>What the last scan blocked: 0 nothing, 1 up, 3 down.</summary>
    [NotInScene] public int lockmove;

    public override void Awake()
    {
        _player = (World.FindWithTag("Player")
            ?? throw new InvalidOperationException("the scene has no object tagged Player")).Transform;
        obj = World.FindAllWithTag("Obj").ToArray();
    }

    public override void Start()
    {
        dx = 0;
        dy = 0;
    }

    // The planet fires no events of its own.
    public override void Update() { }

    public void right_down() { if (!ismenu && !isevent) dx = 1; }
    public void right_up() => dx = 0;
    public void left_down() { if (!ismenu && !isevent) dx = -1; }
    public void left_up() => dx = 0;
    public void up_down() { if (!ismenu && !isevent) dy = 1; }
    public void up_up() => dy = 0;
    public void down_down() { if (!ismenu && !isevent) dy = -1; }
    public void down_up() => dy = 0;

    public override void FixedUpdate()
    {
        Scan();
        if (!ismenu && !isevent)
            Turn();
        position_x = Wrap(position_x);
        position_y = Wrap(position_y);
    }

    // Obstacles switched off since the scene started are passed over.
    void Scan() => Obstacles.Scan(_player!.Position, obj, skipInactive: true, 1, 1, ref lockmove);

    // Right and left come first: with both axes held only the horizontal turn happens.
    void Turn()
    {
        if (dx > 0 && lockmove != 2)
        {
            Transform.Rotate(new Vector3(0, 0, speed), Space.World);
            position_x += speed;
        }
        else if (dx < 0 && lockmove != 4)
        {
            Transform.Rotate(new Vector3(0, 0, -speed), Space.World);
            position_x -= speed;
        }
        else if (dy > 0 && lockmove != 1)
        {
            Transform.Rotate(new Vector3(-speed, 0, 0), Space.World);
            position_y += speed;
        }
        else if (dy < 0 && lockmove != 3)
        {
            Transform.Rotate(new Vector3(speed, 0, 0), Space.World);
            position_y -= speed;
        }
        else
        {
            iskaiten = false;
            return;
        }
        iskaiten = true;
    }

    /// <summary>
    /// Brings a counter back into [-180, 180) by whole turns. Negating it would leave a counter resting
    /// at 180 or past it flipping sign every step, and the map's dot jumping from side to side.
    /// </summary>
    public static float Wrap(float degrees)
    {
        while (degrees >= 180)
            degrees -= 360;
        while (degrees < -180)
            degrees += 360;
        return degrees;
    }
}
