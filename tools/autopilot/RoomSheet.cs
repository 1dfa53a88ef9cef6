using System.Numerics;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;

namespace Hoshimori.Autopilot;

/// <summary>
/// An art sheet of the rooms, not a play route: each room with a walking floor is started by hand,
/// and she walks its back row and then its middle from left to right, a shot every few steps, so
/// that wherever she can stand beside the furniture is seen.
/// </summary>
public static class RoomSheet
{
    /// <summary>Each room, with where its floor stands as she comes in by its usual way.</summary>
    static readonly (string Room, Vector3 Floor)[] Rooms =
    [
        ("spicaroom", new(-2.0f, -1.25f, -5.63f)),
        ("sakuin_house", new(-2.4f, -0.3f, -5.63f)),
        ("sarianne_house", new(-2.4f, -0.3f, -5.63f)),
        ("okashiya", new(-2.4f, -0.3f, -5.63f)),
        ("tent_in", new(0, -1.25f, -5.2f)),
        ("doguma", new(2.2f, -1.25f, -5.7f)),
        ("doguma_oku", new(2.2f, -1.25f, -5.7f)),
        ("train", new(4.5f, -1.25f, -5.75f)),
    ];

    public static void Play(Autopilot p)
    {
        foreach (var (room, floor) in Rooms)
        {
            frag.pos_yuka = [floor.X, floor.Y, floor.Z];
            p.Engine.Start(room);
            p.Seconds(1);
            p.ReadOnUntilFree();
            foreach (var (row, along) in new[] { ("back", Key.Up), ("middle", Key.Down) })
            {
                p.Hold(Key.Left, 4);
                if (row == "back")
                    p.Hold(along, 3);
                else
                    Walk(p, along, () => Feet(p).Depth < 0.35f);
                while (true)
                {
                    var (x, depth) = Feet(p);
                    p.Shoot($"{room} {row} {x:0.00} {depth:0.00}");
                    if (!Walk(p, Key.Right, () => Feet(p).X >= x + 0.4f))
                        break;
                }
            }
        }
    }

    /// <summary>Her feet on the floor, in the floor's own measure: across, and into the room.</summary>
    static (float X, float Depth) Feet(Autopilot p)
    {
        var floor = p.World.Find("Floor")!.Transform.Position;
        var her = p.World.FindWithTag("Player")!.Transform.Position;
        return (her.X - floor.X, her.Z - floor.Z);
    }

    /// <summary>Holds a key until the condition holds; false when she stops short of it.</summary>
    static bool Walk(Autopilot p, Key key, Func<bool> done)
    {
        p.Engine.Input.KeyDown(key);
        var last = Feet(p);
        var still = 0;
        while (!done() && still < 10)
        {
            p.Tick();
            var now = Feet(p);
            still = now == last ? still + 1 : 0;
            last = now;
        }
        p.Engine.Input.KeyUp(key);
        p.Tick();
        return done();
    }
}
