using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Scenery;

/// <summary>
/// Every room she walks in, walked with the pad to all its limits: she never stands inside what
/// stands on its floor, and still reaches every door and everything there is to look at.
/// </summary>
public class RoomFurnitureTests
{
    /// <summary>
    /// A room with a walking floor: where its floor stands as she comes in, its furniture (each piece
    /// stands where its picture meets the floor and reaches that far back into the room), and where
    /// its scripts put the floor for their scenes.
    /// </summary>
    sealed record Room(Vector3 Entry, (string Piece, float Deep)[] Furniture, Vector3[] Spots);

    static readonly Dictionary<string, Room> Rooms = new(StringComparer.Ordinal)
    {
        ["spicaroom"] = new(new(-2.0f, -1.25f, -5.63f), [("Floor/Bed", 0.45f), ("Floor/Desk", 0.25f)],
            [new(-1.31f, -1.25f, -5.63f), new(-0.142f, -1.25f, -5.63f)]),
        ["sakuin_house"] = new(new(-2.4f, -0.3f, -5.63f), [("Floor/Shelf", 0.2f), ("Floor/Books", 0.25f), ("Floor/DeskTop", 0.3f), ("Floor/Desk/sakuin_1", 0.3f), ("Floor/Desk/sakuin_w", 0.3f)],
            [new(-0.27f, -0.3f, -5.16f), new(-0.65f, -0.3f, -5.16f)]),
        ["sarianne_house"] = new(new(-2.4f, -0.3f, -5.63f), [("Floor/Table", 0.35f), ("Floor/Back/book", 0.25f), ("Floor/Couch/sarianne", 0.3f)],
            [new(0.507f, -0.298f, -5.676f)]),
        ["okashiya"] = new(new(-2.4f, -0.3f, -5.63f), [("Floor/CounterTop", 0.3f), ("Floor/Jars", 0.25f), ("Floor/Counter/okashiya", 0.3f)],
            [new(0.42f, -0.298f, -5.433f)]),
        ["tent_in"] = new(new(0, -1.25f, -5.2f), [("Floor/Bed", 0.3f), ("Floor/Pack", 0.3f), ("Floor/Shelf", 0.3f), ("Floor/Lamp", 0.15f)],
            [new(1.347f, -1.25f, -5.34f), new(-1.05f, -1.25f, -6.21f), new(-1.474999f, -1.25f, -6.340004f)]),
        ["doguma"] = new(new(2.2f, -1.25f, -5.7f), [("Floor/Steps", 0.35f), ("Floor/DeskPicture", 0.45f), ("Floor/Bag", 0.6f)],
            [new(-1.31f, -1.25f, -5.63f), new(0.0649989f, -1.25f, -5.619999f), new(0.4399994f, -1.25f, -5.605f)]),
        ["doguma_oku"] = new(new(2.2f, -1.25f, -5.7f), [("Floor/Back", 0.3f)], [new(0.575f, -1.25f, -5.893001f)]),
        ["train"] = new(new(4.5f, -1.25f, -5.75f), [("Floor/Mother", 0.3f), ("Floor/Child", 0.3f), ("Floor/Folk/Man", 0.3f)],
            [new(-1.180005f, -1.25f, -6.02f)]),
    };

    // Half her width at the feet, and how near she may come to the front of a piece.
    const float HalfHer = 0.2f;
    const float Clearance = 0.05f;

    public static TheoryData<string> RoomNames() => new(Rooms.Keys);

    [Theory]
    [MemberData(nameof(RoomNames))]
    public void She_walks_to_every_limit_and_never_stands_inside_the_furniture(string room)
    {
        var (entry, furniture, spots) = Rooms[room];
        using var stage = SpringStage.Real();
        // The train's wake-up is a scene of its own; here she comes back to the carriage awake.
        frag.frags["train_okiru"] = 1;
        frag.pos_yuka = [entry.X, entry.Y, entry.Z];
        stage.Start(room);
        stage.Seconds(0.5f);
        stage.Until(() => !istextfill.isevent, 600, "the way in");

        var floor = stage.Object("Floor").Transform;
        var her = stage.Object("Player");
        var pieces = furniture.Select(f => (f.Piece, Sprite: stage.Get<SpriteRenderer>(f.Piece), f.Deep)).ToArray();
        var things = stage.World.FindComponents<yuko>().Select(y => y.Owner).Where(o => o.ActiveInHierarchy).ToList();
        var faults = new SortedDictionary<string, string>(StringComparer.Ordinal);

        void Look()
        {
            var feet = her.Transform.Position;
            foreach (var (piece, sprite, deep) in pieces)
            {
                var at = sprite.Transform.Position;
                var behind = feet.Z - at.Z;
                if (MathF.Abs(feet.X - at.X) < sprite.Size.X / 2 + HalfHer && behind > -Clearance && behind < deep)
                    faults.TryAdd(piece, $"{piece}, first at {feet.X - floor.Position.X:0.00}, {feet.Z - floor.Position.Z:0.00}");
            }
            things.RemoveAll(stage.World.Triggers.InContact);
        }

        // Held until the floor stops: one way as far as it goes, or until it has come the given way.
        // What happens on the way, as the fox falling in the train, holds her only while it plays.
        bool Hold(Key key, float upTo = float.MaxValue)
        {
            var from = floor.Position;
            stage.Engine.Input.KeyDown(key);
            var last = from;
            for (var i = 0; i < 600 && Vector3.Distance(floor.Position, from) < upTo; i++)
            {
                stage.Ticks(1);
                Look();
                if (floor.Position == last && i > 1 && !istextfill.isevent)
                    break;
                last = floor.Position;
            }
            stage.Engine.Input.KeyUp(key);
            stage.Ticks(1);
            return floor.Position != from;
        }

        // Up and back down in every column, a step apart, from the left edge to the right.
        Hold(Key.Left);
        do
        {
            Hold(Key.Up);
            Hold(Key.Down);
        }
        while (Hold(Key.Right, 0.2f));
        // And where the scripts stage her.
        foreach (var spot in spots)
        {
            floor.Position = spot;
            Look();
        }

        Assert.True(faults.Count == 0, $"in {room} she stands inside:\n{string.Join("\n", faults.Values)}");
        Assert.True(things.Count == 0, $"in {room} she cannot reach {string.Join(", ", things)}");
    }
}
