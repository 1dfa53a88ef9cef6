using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;

namespace Hoshimori.Autopilot;

public sealed partial class Autopilot
{
    static readonly Key[] Directions = [Key.Right, Key.Left, Key.Up, Key.Down];

    /// <summary>True while a pad key is held to walk: the ticks the benchmark weighs for garbage.</summary>
    public bool Walking { get; private set; }
    const int HoldTicks = 6;
    const int StepsBeforeDetour = 40;

    /// <summary>Walks to a thing, taps it, and reads on until she is free again.</summary>
    public void Talk(string path)
    {
        WalkTo(path);
        Tap();
        ReadOnUntilFree();
    }

    readonly HashSet<string> edgesWalked = new(StringComparer.Ordinal);

    /// <summary>
    /// Walks the room she stands in to each of its four edges and four corners, a shot at each, so that
    /// any edge of a picture showing past the room's floor or wall is seen; once for each room.
    /// </summary>
    public void WalkRoomEdges()
    {
        var room = World.Name;
        if (!edgesWalked.Add(room))
            return;
        ReadOnUntilFree();
        foreach (var (across, along) in new[] { (Key.Left, Key.Up), (Key.Right, Key.Up), (Key.Right, Key.Down), (Key.Left, Key.Down) })
        {
            Hold(across, 4);
            Shoot($"{room}, {across} edge");
            Hold(along, 3);
            Shoot($"{room}, {across} and {along} corner");
        }
        ReadOnUntilFree();
    }

    /// <summary>
    /// Walks with the pad keys until the player stands in the object's trigger (or beside it, when it
    /// has none). On the planet the pad turns the planet; in a room it slides the floor. Each step holds
    /// the direction that, by the pad's own rule, brings the object nearest; a blocked direction is
    /// left for the next best. Should the steps go round in a loop, coming no nearer for a while, as a
    /// trunk between the player and the object can make them, it steps aside (left and right by turns,
    /// further each time), walks on past the trunk, and tries again.
    /// </summary>
    public void WalkTo(string path, float maxSeconds = 60)
    {
        var target = World.FindAnyAtPath(path) ?? throw new StuckException($"there is no {path} to walk to in {World.Name}");
        if (!TryWalkTo(target, maxSeconds))
        {
            var left = World.FindWithTag("Player") is { } her ? Vector3.Distance(Goal(target), her.Transform.Position) : float.NaN;
            throw new StuckException($"could not walk to {path} within {maxSeconds} s, {left:0.00} away (scene {World.Name})");
        }
    }

    /// <summary>Walks to a thing as <see cref="WalkTo"/> does; false when she is not there within the time.</summary>
    public bool TryWalkTo(SceneObject target, float maxSeconds)
    {
        AtControl();
        var world = World;
        var limit = (int)(maxSeconds * 60);
        var blocked = new HashSet<Key>();
        var lastDistance = float.MaxValue;
        var steppedOff = false;
        var nearest = float.MaxValue;
        var sinceNearer = 0;
        var detours = 0;
        for (var spent = 0; spent < limit; spent += HoldTicks)
        {
            // Something on the way has taken her to another scene.
            if (Engine.Current != world)
                return false;
            if (Arrived(target))
            {
                // Standing in it since before she was free (a game continued at a door), the thing
                // offers nothing until she steps off and on again, as a player would.
                if (steppedOff || target.GetComponent<yuko>() is not { happen: false } || target.Transform.Parent?.Owner.Tag == "Empty")
                    return true;
                spent += StepOff(target);
                steppedOff = true;
                lastDistance = float.MaxValue;
                continue;
            }
            // Something on the way has begun a scene (a hive passed close by): read it, then walk on.
            if (istextfill.isevent)
            {
                ReadOnUntilFree();
                blocked.Clear();
                lastDistance = nearest = float.MaxValue;
                sinceNearer = 0;
                continue;
            }
            var player = World.FindWithTag("Player") ?? throw new StuckException($"the scene {World.Name} has no player, on the way to {target}");
            var here = player.Transform.Position;
            var distance = Vector3.Distance(Goal(target), here);
            if (distance < nearest - 1e-3f)
            {
                nearest = distance;
                sinceNearer = 0;
            }
            // Long without coming any nearer: the steps go round in a loop.
            else if (++sinceNearer == StepsBeforeDetour)
            {
                var aside = HoldTicks * (4 + 4 * (detours / 2));
                Hold(detours++ % 2 == 0 ? Key.Left : Key.Right, aside / 60f);
                if (Engine.Current != world || World.FindWithTag("Player") is not { } stepped)
                    return false;
                Hold(Best(target, stepped.Transform.Position, [Key.Left, Key.Right]), aside / 60f);
                spent += 2 * aside;
                blocked.Clear();
                lastDistance = nearest = float.MaxValue;
                sinceNearer = 0;
                continue;
            }
            if (distance >= lastDistance - 1e-4f && blocked.Count < Directions.Length)
                blocked.Add(Best(target, here, blocked));
            else if (distance < lastDistance - 1e-4f)
                blocked.Clear();
            lastDistance = distance;
            var key = Best(target, here, blocked);
            // Close by, a whole step would carry her past a small trigger: a short one lands in it.
            var ticks = Vector3.Distance(AfterStep(target, key, HoldTicks), here) < distance ? HoldTicks : 1;
            Engine.Input.KeyDown(key);
            Walking = true;
            Ticks(ticks);
            Walking = false;
            Engine.Input.KeyUp(key);
            Tick();
        }
        return false;
    }

    /// <summary>Holds one direction until the player is out of the target's trigger; returns the ticks spent.</summary>
    int StepOff(SceneObject target)
    {
        var spent = 0;
        Engine.Input.KeyDown(Key.Down);
        while (World.Triggers.InContact(target) && spent < 600)
        {
            Tick();
            spent++;
        }
        Ticks(HoldTicks);
        Engine.Input.KeyUp(Key.Down);
        Tick();
        return spent + HoldTicks + 1;
    }

    bool Arrived(SceneObject target)
    {
        if (target.GetComponent<TriggerVolume>() != null)
            return World.Triggers.InContact(target);
        var player = World.FindWithTag("Player");
        return player != null && Vector3.Distance(player.Transform.Position, target.Transform.Position) < 0.6f;
    }

    /// <summary>Where to head for: the middle of the thing's trigger, which may lie beside the thing itself.</summary>
    static Vector3 Goal(SceneObject target) =>
        target.GetComponent<TriggerVolume>() is { } box ? box.WorldCenter : target.Transform.Position;

    /// <summary>The direction whose step brings the target nearest to the player, among those not blocked.</summary>
    Key Best(SceneObject target, Vector3 player, HashSet<Key> blocked)
    {
        var best = Key.Right;
        var bestDistance = float.MaxValue;
        foreach (var key in Directions)
        {
            if (blocked.Contains(key))
                continue;
            var d = Vector3.Distance(AfterStep(target, key, HoldTicks), player);
            if (d < bestDistance)
            {
                best = key;
                bestDistance = d;
            }
        }
        return best;
    }

    /// <summary>Where the target would stand after a step held that many ticks in that direction.</summary>
    Vector3 AfterStep(SceneObject target, Key key, int ticks)
    {
        var p = Goal(target);
        var planet = World.FindComponent<sphere_kaiten>();
        if (planet != null)
        {
            var s = planet.speed * ticks;
            var turn = key switch
            {
                Key.Right => new Vector3(0, 0, s),
                Key.Left => new Vector3(0, 0, -s),
                Key.Up => new Vector3(-s, 0, 0),
                _ => new Vector3(s, 0, 0),
            };
            return Vector3.Transform(p, Euler.ToQuaternion(turn));
        }
        var floor = World.FindComponent<yuka_move>();
        if (floor != null)
        {
            var s = floor.speed * ticks;
            var step = key switch
            {
                Key.Right => new Vector3(-s, 0, 0),
                Key.Left => new Vector3(s, 0, 0),
                Key.Up => new Vector3(0, -s, 0),
                _ => new Vector3(0, s, 0),
            };
            return p + Vector3.Transform(step, floor.Transform.Rotation);
        }
        throw new StuckException($"scene {World.Name} has neither a planet nor a floor to walk on");
    }
}
