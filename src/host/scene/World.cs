using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Routines;

namespace Hoshimori.Host.Scene;

/// <summary>
/// One loaded scene: its objects in file order, their routines and delayed calls, and the
/// bookkeeping that wakes and starts components at the right moment.
/// </summary>
public sealed class World
{
    readonly List<SceneObject> objects = new();
    readonly List<Component> toStart = new();
    // The enabled components that do something each tick, one list per call, in the order they were
    // enabled: most components override none of these, and a tick should not visit them.
    readonly List<Component> fixedUpdating = new();
    readonly List<Component> updating = new();
    readonly List<Component> animated = new();
    readonly List<Component> pass = new();
    bool started;

    public World(Engine engine, string name)
    {
        Engine = engine;
        Name = name;
        Routines = new RoutineScheduler(this);
        Delayed = new DelayedCalls(this);
        Triggers = new TriggerSystem(this);
    }

    public Engine Engine { get; }
    public string Name { get; }
    public bool Replaced { get; internal set; }
    public RoutineScheduler Routines { get; }
    public DelayedCalls Delayed { get; }
    public TriggerSystem Triggers { get; }
    public IReadOnlyList<SceneObject> Objects => objects;

    /// <summary>Counts every object made or taken in and every component added or taken off, so that
    /// what is gathered from the whole scene can be kept until the scene's make-up changes.</summary>
    public int Layout { get; private set; }

    /// <summary>Makes an object. During loading components are only attached; <see cref="Begin"/> wakes them.</summary>
    public SceneObject Create(string name, Transform? parent = null)
    {
        var o = new SceneObject(this, name) { Serial = objects.Count };
        objects.Add(o);
        Layout++;
        if (parent != null)
            o.Transform.SetParent(parent, keepWorldPosition: false);
        return o;
    }

    /// <summary>Takes in an object kept from the scene before.</summary>
    internal void Adopt(SceneObject kept)
    {
        Layout++;
        foreach (var t in Descendants(kept))
        {
            t.Serial = objects.Count;
            objects.Add(t);
            // Its ticks now come from this scene's lists, which it joins as it wakes here.
            foreach (var c in t.Components)
                c.Ticking = false;
        }
    }

    internal static IEnumerable<SceneObject> Descendants(SceneObject root)
    {
        yield return root;
        foreach (var c in root.Transform.Children)
            foreach (var d in Descendants(c.Owner))
                yield return d;
    }

    /// <summary>Wakes every active object's components, then starts the enabled ones, in file order.</summary>
    public void Begin()
    {
        started = true;
        foreach (var o in objects.ToArray())
            if (o.ActiveInHierarchy)
                WakeObject(o);
        RunPendingStarts();
    }

    void WakeObject(SceneObject o)
    {
        foreach (var c in o.Components.ToArray())
        {
            if (!c.Awoken)
            {
                c.Awoken = true;
                Call(c, static x => x.Awake(), "Awake");
            }
            if (c.Enabled && o.ActiveInHierarchy)
                EnableNow(c);
        }
    }

    void EnableNow(Component c)
    {
        if (!c.Ticking)
        {
            c.Ticking = true;
            var calls = TickCallKinds.Of(c.GetType());
            if ((calls & TickCalls.FixedUpdate) != 0)
                fixedUpdating.Add(c);
            if ((calls & TickCalls.Update) != 0)
                updating.Add(c);
            if ((calls & TickCalls.Animate) != 0)
                animated.Add(c);
        }
        Call(c, static x => x.OnEnable(), "OnEnable");
        if (!c.Started && !c.StartQueued)
        {
            c.StartQueued = true;
            toStart.Add(c);
        }
    }

    internal void ComponentAdded(Component c)
    {
        Layout++;
        if (!started || !c.Owner.ActiveInHierarchy)
            return;
        c.Awoken = true;
        Call(c, static x => x.Awake(), "Awake");
        if (c.Enabled)
            EnableNow(c);
    }

    internal void ComponentRemoved(Component c)
    {
        Layout++;
        StopTicking(c);
        toStart.Remove(c);
    }

    void StopTicking(Component c)
    {
        if (!c.Ticking)
            return;
        c.Ticking = false;
        fixedUpdating.Remove(c);
        updating.Remove(c);
        animated.Remove(c);
    }

    internal void ComponentEnabledChanged(Component c, bool enabled)
    {
        if (enabled)
            EnableNow(c);
        else
        {
            StopTicking(c);
            Call(c, static x => x.OnDisable(), "OnDisable");
        }
    }

    internal void HierarchyActivityChanged(SceneObject root, bool active)
    {
        if (!started)
            return;
        foreach (var o in Descendants(root))
        {
            if (!o.ActiveSelf && !ReferenceEquals(o, root))
                continue;
            if (active)
            {
                if (o.ActiveInHierarchy)
                    WakeObject(o);
            }
            else
            {
                Routines.StopAllOn(o);
                Triggers.EndContacts(o);
                foreach (var c in o.Components)
                    if (c.Awoken && c.Enabled)
                    {
                        StopTicking(c);
                        Call(c, static x => x.OnDisable(), "OnDisable");
                    }
            }
        }
    }

    internal void RunPendingStarts()
    {
        for (var i = 0; i < toStart.Count; i++)
        {
            var c = toStart[i];
            c.StartQueued = false;
            if (c.Started || !c.IsActiveAndEnabled)
                continue;
            c.Started = true;
            Call(c, static x => x.Start(), "Start");
        }
        toStart.Clear();
    }

    /// <summary>The components to call in one pass: a copy, since a call may enable or disable others.</summary>
    List<Component> Pass(List<Component> of)
    {
        pass.Clear();
        pass.AddRange(of);
        return pass;
    }

    internal void FixedUpdateAll()
    {
        RunPendingStarts();
        foreach (var c in Pass(fixedUpdating))
            if (c.IsActiveAndEnabled && c.Started)
                Call(c, static x => x.FixedUpdate(), "FixedUpdate");
    }

    internal void AnimateAll(float dt)
    {
        foreach (var c in Pass(animated))
        {
            if (c is not IAnimated a || !c.IsActiveAndEnabled)
                continue;
            try
            {
                a.Animate(dt);
            }
            catch (Exception e)
            {
                Log.Fault(e, $"{c}.Animate");
            }
        }
    }

    internal void UpdateAll()
    {
        RunPendingStarts();
        foreach (var c in Pass(updating))
            if (c.IsActiveAndEnabled && c.Started)
                Call(c, static x => x.Update(), "Update");
    }

    internal static void Call(Component c, Action<Component> call, string what)
    {
        try
        {
            call(c);
        }
        catch (Exception e)
        {
            Log.Fault(e, $"{c}.{what}");
        }
    }

    /// <summary>The active object with this name, or at this path of names ("Canvas/Menu").</summary>
    public SceneObject? Find(string nameOrPath)
    {
        var slash = nameOrPath.IndexOf('/');
        if (slash < 0)
        {
            foreach (var o in objects)
                if (o.Name == nameOrPath && o.ActiveInHierarchy)
                    return o;
            return null;
        }
        var rootName = nameOrPath[..slash];
        foreach (var o in objects)
            if (o.Transform.Parent == null && o.Name == rootName)
            {
                var t = o.Transform.Find(nameOrPath[(slash + 1)..]);
                if (t != null && t.Owner.ActiveInHierarchy)
                    return t.Owner;
            }
        return null;
    }

    /// <summary>Any object at a path, active or not: for loaders and tools, not for game rules.</summary>
    public SceneObject? FindAnyAtPath(string path)
    {
        foreach (var o in objects)
            if (o.Transform.Path == path)
                return o;
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in objects)
            if (o.Tag == tag && o.ActiveInHierarchy)
                return o;
        return null;
    }

    public List<SceneObject> FindAllWithTag(string tag) =>
        objects.FindAll(o => o.Tag == tag && o.ActiveInHierarchy);

    public T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (var o in objects)
            if (includeInactive || o.ActiveInHierarchy)
            {
                var c = o.GetComponent<T>();
                if (c != null)
                    return c;
            }
        return null;
    }

    public List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var o in objects)
            if (includeInactive || o.ActiveInHierarchy)
                list.AddRange(o.GetComponents<T>());
        return list;
    }

    internal void Retire()
    {
        Replaced = true;
        Routines.StopEverything();
    }
}
