using Hoshimori.Host.Routines;

namespace Hoshimori.Host.Scene;

/// <summary>
/// A behaviour carried by a scene object. The host calls the virtual methods: <see cref="Awake"/> once
/// when the object first becomes active, <see cref="OnEnable"/> and <see cref="OnDisable"/> as it comes and
/// goes, <see cref="Start"/> once before its first tick, then <see cref="FixedUpdate"/> and
/// <see cref="Update"/> every tick while enabled, and the trigger notices whether enabled or not.
/// </summary>
public abstract class Component
{
    bool enabled = true;
    SceneObject? owner;

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool StartQueued { get; set; }

    /// <summary>In its world's lists of per-tick calls.</summary>
    internal bool Ticking { get; set; }

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object");
    public Transform Transform => Owner.Transform;
    public World World => Owner.World;
    public Engine Engine => Owner.World.Engine;

    /// <summary>Enabled and on an active object: it gets its ticks.</summary>
    public bool IsActiveAndEnabled => enabled && Owner.ActiveInHierarchy;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (owner != null && owner.ActiveInHierarchy && Awoken)
                World.ComponentEnabledChanged(this, value);
        }
    }

    internal void Attach(SceneObject o) => owner = o;

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void OnDisable() { }
    public virtual void Start() { }
    public virtual void FixedUpdate() { }
    public virtual void Update() { }
    public virtual void OnTriggerEnter(TriggerVolume other) { }
    public virtual void OnTriggerStay(TriggerVolume other) { }
    public virtual void OnTriggerExit(TriggerVolume other) { }

    /// <summary>Starts a routine owned by this component. Its first step runs now.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Routines.Start(this, steps);

    /// <summary>Calls the named method of this component after a delay in seconds.</summary>
    public void Invoke(string method, float delay) => World.Delayed.Add(this, method, delay);

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    public static bool operator ==(Component? a, Component? b)
    {
        var aGone = a is null || !a.Owner.Present;
        var bGone = b is null || !b.Owner.Present;
        if (aGone || bGone)
            return aGone && bGone;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(Component? a, Component? b) => !(a == b);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
    public override string ToString() => owner == null ? GetType().Name : $"{owner}:{GetType().Name}";
}
