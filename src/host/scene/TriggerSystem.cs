namespace Hoshimori.Host.Scene;

/// <summary>
/// Contacts between the player's boxes and every other box, found once a tick after the physics
/// step. Only the player's contacts count. Notices reach every component of both objects,
/// enabled or not, so long as the object is active.
/// </summary>
public sealed class TriggerSystem
{
    public const string PlayerTag = "Player";

    readonly World world;
    // Room for the contacts of a busy spot from the start, so the first touch in a scene costs nothing.
    readonly List<(TriggerVolume player, TriggerVolume other)> contacts = new(16);
    readonly List<(TriggerVolume player, TriggerVolume other)> scratch = new(16);
    readonly List<TriggerVolume> players = new(4);
    readonly List<TriggerVolume> others = new();
    readonly List<TriggerVolume> volumes = new();
    int volumesAt = -1;

    internal TriggerSystem(World world) => this.world = world;

    public bool InContact(SceneObject obj)
    {
        foreach (var (p, o) in contacts)
            if (ReferenceEquals(o.Owner, obj) || ReferenceEquals(p.Owner, obj))
                return true;
        return false;
    }

    internal void Step()
    {
        players.Clear();
        others.Clear();
        foreach (var v in Volumes())
        {
            var o = v.Owner;
            if (o.ActiveInHierarchy)
                (o.Tag == PlayerTag ? players : others).Add(v);
        }

        scratch.Clear();
        scratch.AddRange(contacts);
        foreach (var (p, o) in scratch)
        {
            if (!p.Owner.ActiveInHierarchy || !o.Owner.ActiveInHierarchy || !p.Overlaps(o))
            {
                contacts.Remove((p, o));
                Notify(p, o, Phase.Exit);
            }
        }

        foreach (var p in players)
            foreach (var o in others)
            {
                if (!p.Overlaps(o))
                    continue;
                if (contacts.Contains((p, o)))
                    Notify(p, o, Phase.Stay);
                else
                {
                    contacts.Add((p, o));
                    Notify(p, o, Phase.Enter);
                }
            }
    }

    /// <summary>Every box of the scene in file order, gathered again only when the scene's make-up changes.</summary>
    List<TriggerVolume> Volumes()
    {
        if (volumesAt == world.Layout)
            return volumes;
        volumes.Clear();
        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var components = objects[i].Components;
            for (var j = 0; j < components.Count; j++)
                if (components[j] is TriggerVolume v)
                    volumes.Add(v);
        }
        volumesAt = world.Layout;
        return volumes;
    }

    /// <summary>An object going inactive ends its contacts; the side still active hears the exit.</summary>
    internal void EndContacts(SceneObject obj)
    {
        for (var i = contacts.Count - 1; i >= 0; i--)
        {
            var (p, o) = contacts[i];
            if (!IsAtOrBelow(p.Owner, obj) && !IsAtOrBelow(o.Owner, obj))
                continue;
            contacts.RemoveAt(i);
            Notify(p, o, Phase.Exit);
        }
    }

    static bool IsAtOrBelow(SceneObject o, SceneObject root)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
            if (ReferenceEquals(t.Owner, root))
                return true;
        return false;
    }

    enum Phase { Enter, Stay, Exit }

    void Notify(TriggerVolume p, TriggerVolume o, Phase phase)
    {
        Deliver(p.Owner, o, phase);
        Deliver(o.Owner, p, phase);
    }

    void Deliver(SceneObject to, TriggerVolume other, Phase phase)
    {
        if (!to.ActiveInHierarchy)
            return;
        // A notice may deactivate things and so deliver notices of its own: each delivery keeps its own list.
        var count = to.Components.Count;
        var receivers = System.Buffers.ArrayPool<Component>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
            receivers[i] = to.Components[i];
        for (var i = 0; i < count; i++)
        {
            var c = receivers[i];
            if (!c.Awoken)
                continue;
            try
            {
                switch (phase)
                {
                    case Phase.Enter: c.OnTriggerEnter(other); break;
                    case Phase.Stay: c.OnTriggerStay(other); break;
                    default: c.OnTriggerExit(other); break;
                }
            }
            catch (Exception e)
            {
                Diagnostics.Log.Fault(e, $"{c}.OnTrigger{phase}");
            }
        }
        Array.Clear(receivers, 0, count);
        System.Buffers.ArrayPool<Component>.Shared.Return(receivers);
    }
}
