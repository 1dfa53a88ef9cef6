using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>
/// A room's floor: the pad slides it under the player a fixed step every physics step, within a
/// rectangle about its centre, and a near obstacle stops walking up or down into it.
/// </summary>
public sealed class yuka_move : istextfill
{
    int lockmove;
    float width;
    float height;
    float playerposx;
    // The player's world z: the floor lies flat, so its own y runs along the world's z.
    float playerposy;

    public float speed = 0.05f;
    [NotInScene] public SceneObject[] obj = [];
    Transform? _player;

    public override void Start()
    {
        var box = GetComponent<TriggerVolume>() ?? throw new InvalidOperationException($"floor {Owner} has no box volume");
        width = box.Size.X;
        height = box.Size.Y;
        obj = World.FindAllWithTag("Obj").ToArray();
        _player = (World.FindWithTag("Player")
            ?? throw new InvalidOperationException("the scene has no object tagged Player")).Transform;
        dx = 0;
        dy = 0;
    }

    // Unlike the planet's, a press counts at any time, so a button held through an event walks at once after it.
    public void right_down() => dx = 1;
    public void right_up() => dx = 0;
    public void left_down() => dx = -1;
    public void left_up() => dx = 0;
    public void up_down() => dy = 1;
    public void up_up() => dy = 0;
    public void down_down() => dy = -1;
    public void down_up() => dy = 0;

    public override void FixedUpdate()
    {
        if (_player == null)
            return;
        Scan();
        if (isevent || ismenu)
            return;
        playerposx = _player.Position.X;
        playerposy = _player.Position.Z;
        var floor = Transform.Position;
        // A held direction stopped at its edge does not hold back the rows after it.
        if (dx > 0 && floor.X + width > playerposx)
            Transform.Translate(new Vector3(-speed, 0, 0));
        else if (dx < 0 && floor.X - width < playerposx)
            Transform.Translate(new Vector3(speed, 0, 0));
        else if (dy > 0 && floor.Z + height > playerposy && lockmove != 1)
            Transform.Translate(new Vector3(0, -speed, 0));
        else if (dy < 0 && floor.Z - height < playerposy && lockmove != 3)
            Transform.Translate(new Vector3(0, speed, 0));
    }

    // Every listed obstacle counts, also one switched off since the scene started; a room's
    // obstacles reach less far than the planet's.
    void Scan() => Obstacles.Scan(_player!.Position, obj, skipInactive: false, 1.5f, 1.2f, ref lockmove);
}
