using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Input;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Render;

namespace Hoshimori.Host.Scene;

/// <summary>A part of the host that takes its turn in every tick: the UI's events, the drawing.</summary>
public interface IEngineSystem
{
    /// <summary>Runs first in a tick, after input is gathered: the UI's pointer and key events.</summary>
    void BeforePhysics(World world);

    /// <summary>Adds this system's part of the picture.</summary>
    void Draw(World world, DrawList list);
}

/// <summary>Components that move their figures in the animation phase, after routines and delayed calls.</summary>
public interface IAnimated
{
    void Animate(float dt);
}

/// <summary>
/// Runs the game: one tick is 1/60 s and holds exactly one physics step. The order within a tick:
/// input and UI events, the physics step, trigger notices, per-frame calls, routines, delayed calls,
/// animation, then a requested scene load.
/// </summary>
public sealed class Engine : IGameHost
{
    public const float TickLength = 1f / 60f;
    const int MaxCatchUpTicks = 4;

    readonly Func<Engine, string, World> buildScene;
    readonly List<SceneObject> kept = new();
    readonly List<IEngineSystem> systems = new();
    double accumulator;
    string? requestedScene;

    public Engine(Func<Engine, string, World> buildScene, IAudioDevice? audio = null, IPictureInfo? pictures = null, GameClock? clock = null)
    {
        this.buildScene = buildScene;
        Clock = clock ?? new GameClock();
        Audio = audio ?? new SilentAudio();
        Pictures = pictures;
    }

    public InputState InputState { get; } = new();
    public IInputSink Input => InputState;
    public IAudioDevice Audio { get; }
    public IPictureInfo? Pictures { get; }
    public World? Current { get; private set; }

    /// <summary>Game time, the local date, stopwatches.</summary>
    public GameClock Clock { get; }

    /// <summary>Ticks run since the engine started.</summary>
    public long Tick { get; private set; }

    /// <summary>Game time in seconds: ticks × 1/60.</summary>
    public double TimeSinceStart => Clock.Time;

    public bool QuitRequested { get; private set; }

    /// <summary>How long the last scene took to build and begin, in milliseconds.</summary>
    public double LastSceneLoadMilliseconds { get; private set; }

    /// <summary>Raised after a scene has loaded and begun, with its name.</summary>
    public event Action<string>? SceneLoaded;

    public void AddSystem(IEngineSystem system) => systems.Add(system);

    /// <summary>The first added system of a type, such as the UI's events; null when there is none.</summary>
    public T? GetSystem<T>() where T : class
    {
        foreach (var s in systems)
            if (s is T t)
                return t;
        return null;
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Loads a scene after the current tick's step, replacing the current one.</summary>
    public void LoadScene(string name) => requestedScene = name;

    /// <summary>A scene load waits for the end of this tick.</summary>
    public bool SceneLoadRequested => requestedScene != null;

    /// <summary>Keeps an object (with its children) across scene loads.</summary>
    public void KeepAcrossLoads(SceneObject obj)
    {
        if (!kept.Contains(obj))
            kept.Add(obj);
    }

    /// <summary>Loads the first scene at once.</summary>
    public void Start(string scene)
    {
        requestedScene = scene;
        PerformLoad();
    }

    public void Advance(double seconds)
    {
        accumulator = Math.Min(accumulator + seconds, MaxCatchUpTicks * (double)TickLength);
        while (accumulator >= TickLength * 0.999)
        {
            accumulator -= TickLength;
            RunTick();
        }
    }

    /// <summary>Runs exactly one tick.</summary>
    public void RunTick()
    {
        Tick++;
        Clock.Advance(TickLength);
        InputState.BeginTick();
        var w = Current;
        if (w != null)
        {
            foreach (var s in systems)
                Guard(s, w, static (s, w) => s.BeforePhysics(w));
            w.FixedUpdateAll();
            w.Triggers.Step();
            w.UpdateAll();
            w.Routines.StepAll(Tick);
            w.Delayed.RunDue(Tick);
            w.AnimateAll(TickLength);
        }
        if (requestedScene != null)
            PerformLoad();
    }

    void PerformLoad()
    {
        var name = requestedScene!;
        requestedScene = null;
        var old = Current;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        World next;
        try
        {
            next = buildScene(this, name);
        }
        catch (Exception e)
        {
            Log.Fault(e, $"loading scene {name}");
            return;
        }
        kept.RemoveAll(k => !k.ActiveSelf && k.World.Replaced);
        foreach (var k in kept)
            if (old != null && ReferenceEquals(k.World, old))
            {
                k.MoveTo(next);
                next.Adopt(k);
            }
        old?.Delayed.HandOver(next.Delayed);
        old?.Retire();
        Current = next;
        next.Begin();
        LastSceneLoadMilliseconds = watch.Elapsed.TotalMilliseconds;
        SceneLoaded?.Invoke(name);
    }

    public void Draw(DrawList list)
    {
        list.Clear();
        var w = Current;
        if (w == null)
            return;
        foreach (var s in systems)
            Guard(s, (w, list), static (s, a) => s.Draw(a.w, a.list));
    }

    // The call and its argument go in apart, and the lambdas capture nothing, so guarding a system
    // every tick costs the collector nothing.
    static void Guard<T>(IEngineSystem system, T arg, Action<IEngineSystem, T> call)
    {
        try
        {
            call(system, arg);
        }
        catch (Exception e)
        {
            Log.Fault(e, system.GetType().Name);
        }
    }
}
