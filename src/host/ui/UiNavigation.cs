/*
 * Moves the UI selection with the keys. Navigate reduces the two axes to one of four directions,
 * decides from the engine's tick whether a move is due, and hands the direction to Move. Move lays
 * the scene out afresh into the shared canvases and nodes lists, then picks the next control by
 * the current one's navigation mode. Nearest and TryFindPlacement read those lists, so the layout
 * must come first. The held direction and the next repeat tick carry over from one call to the
 * next.
 */
using System.Numerics;
using Hoshimori.Host.Input;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Ui;

// Key navigation: a move on the first tick a direction is held, then again after a pause while it stays held.
public sealed partial class UiEvents
{
    /// <summary>
    /// Both count engine ticks. A key pressed at tick 100 and kept down moves at 100, 130, 136, 142
    /// and so on.
    /// </summary>
    const int RepeatDelayTicks = 30;
    const int RepeatTicks = 6;

    Vector2 heldDirection;
    long nextRepeat;

    public bool NavigationEnabled
    {
        get => Settings?.Navigation ?? fallbackNavigation;
        set
        {
            if (settings != null)
                settings.Navigation = value;
            else
                fallbackNavigation = value;
        }
    }

    public string HorizontalAxis
    {
        get => Settings?.HorizontalAxis ?? fallbackHorizontal;
        set
        {
            if (settings != null)
                settings.HorizontalAxis = value;
            else
                fallbackHorizontal = value;
        }
    }

    public string VerticalAxis
    {
        get => Settings?.VerticalAxis ?? fallbackVertical;
        set
        {
            if (settings != null)
                settings.VerticalAxis = value;
            else
                fallbackVertical = value;
        }
    }

    /// <summary>
    /// These stand in while there is no settings object, and start with the same values as a new
    /// UiInput.
    /// </summary>
    bool fallbackNavigation;
    string fallbackHorizontal = "Horizontal";
    string fallbackVertical = "Vertical";

    void ResetNavigation()
    {
        heldDirection = Vector2.Zero;
        nextRepeat = 0;
    }

    void Navigate(World scene, InputState input)
    {
        if (!NavigationEnabled)
        {
            // Forgetting the held key means that one still down when navigation comes back on
            // moves at once and then waits the long delay.
            ResetNavigation();
            return;
        }
        // Only the sign counts, so the direction compares exactly with the held one however far
        // the axis is pushed.
        var h = MathF.Sign(input.GetAxisRaw(HorizontalAxis));
        var v = MathF.Sign(input.GetAxisRaw(VerticalAxis));
        // Screen y points down, so the up key is -y. One axis at a time: horizontal wins a tie.
        var direction = h != 0 ? new Vector2(h, 0) : v != 0 ? new Vector2(0, -v) : Vector2.Zero;
        var tick = scene.Engine.Tick;
        if (direction == Vector2.Zero)
        {
            ResetNavigation();
            return;
        }
        // A fresh press always moves, however soon after the last; only a key kept down waits to repeat.
        if (direction == heldDirection && tick < nextRepeat && !FreshPress(input))
            return;
        nextRepeat = tick + (direction == heldDirection ? RepeatTicks : RepeatDelayTicks);
        heldDirection = direction;
        Move(scene, direction);
    }

    static bool FreshPress(InputState input) => input.GetAxisDown("Horizontal") || input.GetAxisDown("Vertical");

    void Move(World scene, Vector2 direction)
    {
        // Fills nodes with active objects only, so a selection that is no longer on show is not
        // found below and the keys start over.
        UiTree.Flatten(scene, canvases, nodes);
        var current = Selected?.GetComponent<Selectable>();
        if (current == null || !current.IsActiveAndEnabled || !TryFindPlacement(current.Owner, out var from))
        {
            // Nothing to move from: the keys start at the first control that takes the selection.
            foreach (var node in nodes)
                if (node.Object.GetComponent<Selectable>() is { CanTakeKeySelection: true })
                {
                    Select(node.Object);
                    return;
                }
            return;
        }
        // A null result leaves the selection where it is, as when a Horizontal control gets an up
        // key.
        var next = current.Navigation switch
        {
            NavigationMode.Explicit => Explicit(current, direction),
            NavigationMode.Horizontal when direction.X != 0 => Nearest(current, from, direction),
            NavigationMode.Vertical when direction.Y != 0 => Nearest(current, from, direction),
            NavigationMode.Automatic => Nearest(current, from, direction),
            _ => null,
        };
        if (next != null)
            Select(next);
    }

    /// <summary>
    /// Follows the link set for the direction; an empty link or a target that cannot be selected
    /// gives null, with no search for another control.
    /// </summary>
    static SceneObject? Explicit(Selectable s, Vector2 direction)
    {
        var target = direction.X > 0 ? s.SelectOnRight
            : direction.X < 0 ? s.SelectOnLeft
            : direction.Y < 0 ? s.SelectOnUp
            : s.SelectOnDown;
        return target?.GetComponent<Selectable>() is { TakesKeySelection: true, IsInteractable: true } ? target : null;
    }

    /// <summary>The control most nearly in the direction, weighing closeness against how far off the line it lies.</summary>
    SceneObject? Nearest(Selectable current, in Placement from, Vector2 direction)
    {
        var origin = from.Center;
        SceneObject? best = null;
        var bestScore = 0f;
        foreach (var node in nodes)
        {
            if (node.Object.GetComponent<Selectable>() is not { CanTakeKeySelection: true } s || ReferenceEquals(s, current))
                continue;
            var offset = node.Placement.Center - origin;
            var along = Vector2.Dot(offset, direction);
            if (along <= 0)
                continue;
            // This is the cosine of the angle off the line divided by the distance. Going right,
            // an offset of (100, 0) scores 0.01 and (100, 100) scores 0.005, while (50, 50) ties
            // with the first; on a tie the earlier in drawing order stays. The check above also
            // keeps the divisor from being zero.
            var score = along / offset.LengthSquared();
            if (score > bestScore)
            {
                bestScore = score;
                best = node.Object;
            }
        }
        return best;
    }

    bool TryFindPlacement(SceneObject o, out Placement placement)
    {
        foreach (var node in nodes)
            if (ReferenceEquals(node.Object, o))
            {
                placement = node.Placement;
                return true;
            }
        placement = default;
        return false;
    }
}
