namespace Hoshimori.Host.Scene;

/// <summary>
/// A thing in a scene: a name, a tag, a transform, components, and whether it is active.
/// Objects are never destroyed while their scene lives; when the scene is replaced they all
/// count as absent, which <see cref="Present"/> and the equality operators report.
/// </summary>
public sealed class SceneObject
{
    readonly List<Component> components = new();
    bool activeSelf = true;

    internal SceneObject(World world, string name)
    {
        this.world = world;
        Name = name;
        Transform = new Transform(this);
    }

    World world;

    public World World => world;

    /// <summary>Moves a kept object, with its children, into the next scene.</summary>
    internal void MoveTo(World next)
    {
        foreach (var o in World.Descendants(this))
            o.world = next;
    }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>False once the scene this object belongs to has been replaced.</summary>
    public bool Present => !World.Replaced;

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.Owner.activeSelf)
                    return false;
            return Present;
        }
    }

    /// <summary>Where in its scene's list this object was made: the host's order when finding objects.</summary>
    internal int Serial { get; set; }

    public void SetActive(bool value)
    {
        if (activeSelf == value)
            return;
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive)
            World.HierarchyActivityChanged(this, isActive);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        World.ComponentAdded(component);
        return component;
    }

    /// <summary>Takes a component off for good. Only the audio service's duplicate and the hit mask ever do this.</summary>
    public void RemoveComponent(Component component)
    {
        if (!components.Remove(component))
            return;
        World.ComponentRemoved(component);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t)
                return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (type.IsInstanceOfType(c))
                return c;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t)
                yield return t;
    }

    /// <summary>The first component of the type on this object or any object below it, active or not when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            var own = GetComponent<T>();
            if (own != null)
                return own;
        }
        foreach (var child in Transform.Children)
        {
            var found = child.Owner.GetComponentInChildren<T>(includeInactive);
            if (found != null)
                return found;
        }
        return null;
    }

    public override string ToString() => Transform.Path;

    public static bool operator ==(SceneObject? a, SceneObject? b)
    {
        var aGone = a is null || !a.Present;
        var bGone = b is null || !b.Present;
        if (aGone || bGone)
            return aGone && bGone;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(SceneObject? a, SceneObject? b) => !(a == b);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
