using System.Numerics;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Input;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Ui;

/// <summary>A UI graphic under a screen point, with its object so callers can test its tag.</summary>
public readonly record struct UiHit(SceneObject Object, Component Graphic);

/// <summary>
/// The UI's event system. Add it to the engine before any other system: it runs first in every
/// tick, so a press on a pad button reaches its handlers before the physics step of the same tick.
/// It keeps the selected control, moves the pointer's hover, press, release and click, lets Submit
/// click the selected button, and lets the arrows move the selection while navigation is allowed.
/// </summary>
public sealed partial class UiEvents : IEngineSystem
{
    readonly Engine engine;
    readonly List<Canvas> canvases = new();
    readonly List<UiNode> nodes = new();
    readonly List<UiHit> tickHits = new();
    readonly List<UiHit> queryHits = new();
    readonly List<SceneObject> hovered = new();
    readonly List<SceneObject> hovering = new();
    World? world;
    UiInput? settings;
    bool fallbackEnabled = true;
    SceneObject? pressed;
    SceneObject? selected;

    public UiEvents(Engine engine) => this.engine = engine;

    public static UiEvents Of(Engine engine) =>
        engine.GetSystem<UiEvents>() ?? throw new InvalidOperationException("the engine has no UI events");

    public SceneObject? Selected
    {
        get
        {
            Sync();
            return selected;
        }
    }

    /// <summary>The scene's input switch, if it has one.</summary>
    public UiInput? Settings
    {
        get
        {
            Sync();
            return settings;
        }
    }

    public bool InputEnabled
    {
        get => Settings is { } s ? s.IsActiveAndEnabled : fallbackEnabled;
        set
        {
            if (Settings is { } s)
                s.Enabled = value;
            else if (fallbackEnabled != value)
            {
                fallbackEnabled = value;
                if (!value)
                    LetGo();
            }
        }
    }

    public void Select(SceneObject? target)
    {
        if (target == Selected)
            return;
        if (target != null && target.GetComponent<Selectable>() is { TakesKeySelection: false })
            return;
        if (selected?.GetComponent<Selectable>() is { } old)
            old.IsSelected = false;
        selected = target;
        if (target == null)
            return;
        if (target.GetComponent<Selectable>() is { } now)
            now.IsSelected = true;
        Deliver<ISelectHandler>(target, static h => h.OnSelect());
    }

    public void ClearSelection() => Select(null);

    /// <summary>Every UI graphic under a screen point, topmost first; hidden and inactive ones and non-targets are skipped.</summary>
    public void Raycast(World scene, Vector2 screenPoint, List<UiHit> results)
    {
        results.Clear();
        UiTree.Flatten(scene, canvases, nodes);
        for (var n = nodes.Count - 1; n >= 0; n--)
        {
            var (o, placement) = nodes[n];
            var components = o.Components;
            for (var i = components.Count - 1; i >= 0; i--)
            {
                var hit = components[i] switch
                {
                    UiImage { RaycastTarget: true } image => image.IsActiveAndEnabled && image.IsHitAt(screenPoint, placement),
                    UiText { RaycastTarget: true } text => text.IsActiveAndEnabled && placement.Fraction(screenPoint) != null,
                    _ => false,
                };
                if (hit)
                    results.Add(new UiHit(o, components[i]));
            }
        }
    }

    /// <summary>The raycast at the pointer; nothing while the pointer is idle after a key press.</summary>
    public void RaycastPointer(World scene, List<UiHit> results)
    {
        var input = scene.Engine.InputState;
        if (input.PointerIdle)
        {
            results.Clear();
            return;
        }
        Raycast(scene, input.Pointer, results);
    }

    /// <summary>Whether any UI object under the pointer has this tag.</summary>
    public bool IsPointerOverTag(World scene, string tag)
    {
        RaycastPointer(scene, queryHits);
        foreach (var h in queryHits)
            if (h.Object.Tag == tag)
                return true;
        return false;
    }

    public void BeforePhysics(World scene)
    {
        Sync();
        if (selected is not null && !selected.Present)
            selected = null;
        if (pressed is not null && !StillPressable(pressed))
            Release(click: false);
        if (!InputEnabled)
        {
            LetGo();
            return;
        }
        var input = scene.Engine.InputState;
        RaycastPointer(scene, tickHits);
        var top = tickHits.Count > 0 ? tickHits[0].Object : null;
        Hover(top);
        PointerButtons(input, top);
        if (input.GetButtonDown("Submit") && Selected?.GetComponent<Button>() is { IsInteractable: true } button)
            button.onClick.Invoke();
        Navigate(scene, input);
    }

    public void Draw(World scene, DrawList list) { }

    /// <summary>Lets go of the held control and the hover, as when input is switched off.</summary>
    public void LetGo()
    {
        if (pressed is not null)
            Release(click: false);
        hovering.Clear();
        UpdateHover();
        ResetNavigation();
    }

    // The scene's settings are looked up when it is first seen, which may be while it is loading.
    void Sync()
    {
        var scene = engine.Current;
        if (scene == null || ReferenceEquals(scene, world))
            return;
        world = scene;
        settings = scene.FindComponent<UiInput>(includeInactive: true);
        fallbackEnabled = true;
        fallbackNavigation = false;
        fallbackHorizontal = "Horizontal";
        fallbackVertical = "Vertical";
        pressed = null;
        hovered.Clear();
        ResetNavigation();
    }

    void PointerButtons(InputState input, SceneObject? top)
    {
        if (input.MousePressed && top != null && PressTarget(top) is { } target)
        {
            pressed = target;
            if (target.GetComponent<Selectable>() is { } s)
            {
                s.IsPressed = true;
                s.onPress.Invoke();
                if (s.TakesKeySelection)
                    Select(target);
            }
            Deliver<IPointerDownHandler>(target, static h => h.OnPointerDown());
        }
        if (input.MouseReleased && pressed is not null)
            Release(click: !input.FocusWasLost && top != null && PressTarget(top) == pressed);
    }

    void Release(bool click)
    {
        var target = pressed!;
        pressed = null;
        var s = target.GetComponent<Selectable>();
        if (s != null)
        {
            s.IsPressed = false;
            s.onRelease.Invoke();
        }
        Deliver<IPointerUpHandler>(target, static h => h.OnPointerUp());
        if (click && s is Button { IsInteractable: true } b)
            b.onClick.Invoke();
    }

    /// <summary>The control a press on this object reaches: the nearest selectable or pointer handler up its tree.</summary>
    static SceneObject? PressTarget(SceneObject top)
    {
        for (var t = top.Transform; t != null; t = t.Parent)
        {
            var o = t.Owner;
            if (o.GetComponent<Selectable>() is { } s)
                return s.IsInteractable ? o : null;
            if (o.GetComponent<IPointerDownHandler>() != null || o.GetComponent<IPointerUpHandler>() != null)
                return o;
            if (o.GetComponent<Canvas>() != null)
                break;
        }
        return null;
    }

    static bool StillPressable(SceneObject o)
    {
        if (!o.ActiveInHierarchy)
            return false;
        if (o.GetComponent<Selectable>() is { } s)
            return s.IsInteractable && (s.Image is not { } image || image.Visible);
        return o.GetComponent<UiImage>() is not { } own || own.Visible;
    }

    void Hover(SceneObject? top)
    {
        hovering.Clear();
        for (var t = top?.Transform; t != null; t = t.Parent)
        {
            hovering.Add(t.Owner);
            if (t.Owner.GetComponent<Canvas>() != null)
                break;
        }
        UpdateHover();
    }

    // Exits go to what the pointer left, innermost first, then enters to what it reached.
    void UpdateHover()
    {
        for (var i = 0; i < hovered.Count; i++)
        {
            var o = hovered[i];
            if (hovering.Contains(o) || !o.Present)
                continue;
            if (o.GetComponent<Selectable>() is { } s)
                s.IsHovered = false;
            Deliver<IPointerExitHandler>(o, static h => h.OnPointerExit());
        }
        for (var i = hovering.Count - 1; i >= 0; i--)
        {
            var o = hovering[i];
            if (hovered.Contains(o))
                continue;
            if (o.GetComponent<Selectable>() is { } s)
                s.IsHovered = true;
            Deliver<IPointerEnterHandler>(o, static h => h.OnPointerEnter());
        }
        hovered.Clear();
        hovered.AddRange(hovering);
    }

    static void Deliver<T>(SceneObject o, Action<T> call) where T : class
    {
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].IsActiveAndEnabled)
                continue;
            try
            {
                call(handler);
            }
            catch (Exception e)
            {
                Log.Fault(e, $"{components[i]}.{typeof(T).Name}");
            }
        }
    }
}
