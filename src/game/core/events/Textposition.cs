using System.Numerics;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

/// <summary>
/// Keeps a speech bubble by its speaker: the tail's tip just over the speaker's head, the bubble
/// over that where it covers no face, nothing the scene keeps in sight and no other open bubble,
/// inside the frame. Once open it keeps its place beside the speaker until that place is taken.
/// </summary>
public sealed class Textposition : Component
{
    /// <summary>How far over the top of the speaker's head the tail ends.</summary>
    const float OverHead = 4;

    /// <summary>What of the tail's picture is its tip: 36 of its 40 pixels down.</summary>
    const float TipDepth = 0.9f;

    const float TailWidth = 44;

    /// <summary>How far above the bubble's foot the tail's root starts, so that it lies over the outline.</summary>
    const float TailOverlap = 14;

    /// <summary>How far from a hidden speaker's place, in pixels, a stand-in may show and still be taken for the speaker.</summary>
    const float StandInReach = 320;

    public Transform? target;
    UiRect? rectTransform;

    /// <summary>
    /// Offset in world units from the speaker's position to the point the tail aims at, for a
    /// speaker without a figure to find the head of.
    /// </summary>
    public float[] position = [0, 0.3f, 0];

    /// <summary>The part of the speaker's figure the tail aims at: its head, or a creature that is part of the drawing.</summary>
    public string part = "head";

    UiRect? tail;
    makewindowbig? opener;
    bool placed;
    Vector2 lift;
    ScreenRect shown;
    readonly List<ScreenRect> clear = new();
    readonly List<Component> kept = new();
    int keptAt = -1;

    /// <summary>Where this bubble stands while it is open, for the others to keep off.</summary>
    internal bool IsOpen => placed;

    internal ScreenRect Shown => shown;

    public override void Start()
    {
        rectTransform = GetComponent<UiRect>();
        opener = GetComponent<makewindowbig>();
        tail = Transform.Find("Tail")?.Owner.GetComponent<UiRect>();
    }

    public override void Update()
    {
        if (target == null || rectTransform == null || target.Owner == null)
            return;
        var size = rectTransform.Size;
        // A shut bubble shows nothing: it is placed again as it opens, so it costs nothing meanwhile.
        if (size.Y < 1 && opener is not { Enabled: true })
        {
            placed = false;
            return;
        }
        var camera = Camera.Main(World);
        if (camera == null)
            return;
        var tip = Tip(camera);
        if (size.Y < 1)
        {
            placed = false;
            rectTransform.SetScreenPosition(tip - new Vector2(0, BubbleLayout.TailDrop) + PivotFromFoot(size));
            return;
        }

        // Placed at its open size, so that it does not move as it grows.
        var open = opener != null ? Vector2.Max(size, new Vector2(opener.target_w, opener.target_h)) : size;
        var frame = camera.PixelRect;
        // Kept where it stands while that still covers nothing, so that it does not hop about as
        // figures breathe; moved when something comes into it or the speaker walks it off the frame.
        Gather(camera);
        if (!placed || !BubbleLayout.Fits(tip + lift, open, tip, clear, frame))
        {
            lift = BubbleLayout.Choose(tip, open, clear, frame) - tip;
            placed = true;
        }
        var foot = tip + lift;
        rectTransform.SetScreenPosition(foot + PivotFromFoot(size));
        shown = BubbleLayout.Box(foot, open);
        AimTail(tip, BubbleLayout.Box(foot, size), size.Y / open.Y);
    }

    /// <summary>From the middle of the bubble's foot to the point of it that its rectangle places.</summary>
    Vector2 PivotFromFoot(Vector2 size) => new(size.X * (rectTransform!.Pivot.X - 0.5f), -size.Y * (1 - rectTransform.Pivot.Y));

    /// <summary>
    /// The point the tail aims at: just over the speaker's head; over the head of whoever stands in
    /// for a speaker hidden for a scene; else the authored offset from a speaker without a figure.
    /// </summary>
    Vector2 Tip(Camera camera)
    {
        var at = camera.WorldToScreen(target!.Position + new Vector3(position[0], position[1], position[2]));
        var offset = new Vector2(at.X, at.Y);
        var sprite = target.Owner.GetComponent<SpriteRenderer>();
        if (sprite != null && HeadTop(sprite, camera, part, out var tip))
            return tip;
        if (target.Owner.GetComponent<Animator>() is { Figure.Length: > 0 } own && StandIn(own.Figure, offset, camera, out tip))
            return tip;
        return offset;
    }

    static bool HeadTop(SpriteRenderer sprite, Camera camera, string part, out Vector2 tip)
    {
        var found = ScreenBounds.TryGet(sprite, camera, part, out var head) || ScreenBounds.TryGet(sprite, camera, null, out head);
        tip = new Vector2(head.X + head.Width / 2, head.Y - OverHead);
        return found;
    }

    /// <summary>The head of the figure nearest the speaker's place that is drawn as the speaker is, if one shows near it.</summary>
    bool StandIn(string figure, Vector2 near, Camera camera, out Vector2 tip)
    {
        tip = default;
        var nearest = StandInReach;
        var objects = World.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.ActiveInHierarchy || o.GetComponent<Animator>() is not { } a || a.Figure != figure
                || o.GetComponent<SpriteRenderer>() is not { } s || !ScreenBounds.FacesCamera(o.Transform, camera) || !HeadTop(s, camera, part, out var head))
                continue;
            var d = Vector2.Distance(head, near);
            if (d < nearest)
            {
                nearest = d;
                tip = head;
            }
        }
        return nearest < StandInReach;
    }

    /// <summary>The faces on screen, what the scene keeps in sight, and the other open bubbles.</summary>
    void Gather(Camera camera)
    {
        clear.Clear();
        if (keptAt != World.Layout)
            Keep();
        foreach (var c in kept)
        {
            if (!c.Owner.ActiveInHierarchy)
                continue;
            switch (c)
            {
                case SpriteRenderer s when ScreenBounds.FacesCamera(s.Transform, camera):
                    if (ScreenBounds.TryGet(s, camera, "head", out var face))
                        clear.Add(face);
                    break;
                case KeepInSight k when k.Enabled && k.TryGetBox(camera, out var box):
                    clear.Add(box);
                    break;
                case Textposition other when other != this && other.IsOpen:
                    clear.Add(other.Shown);
                    break;
            }
        }
    }

    /// <summary>
    /// What of the scene may have to be kept clear, in scene order: the figures (only they have a
    /// head to find), what is kept in sight and the other bubbles. Gathered again when the scene's
    /// make-up changes, not each frame.
    /// </summary>
    void Keep()
    {
        kept.Clear();
        keptAt = World.Layout;
        var objects = World.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var components = objects[i].Components;
            for (var j = 0; j < components.Count; j++)
            {
                var c = components[j];
                if (c is SpriteRenderer s ? s.GetComponent<Animator>() != null : c is KeepInSight || (c is Textposition && c != this))
                    kept.Add(c);
            }
        }
    }

    /// <summary>Lays the tail from the bubble's foot to the tip, grown as far as the bubble is open.</summary>
    void AimTail(Vector2 tip, ScreenRect box, float opened)
    {
        if (tail == null || !rectTransform!.ScreenToLocal(tip, out _))
            return;
        opened = Math.Clamp(opened, 0, 1);
        var root = BubbleLayout.TailRoot(box, tip, BubbleLayout.TailInset * opened) - new Vector2(0, TailOverlap * opened);
        var reach = tip - root;
        var length = reach.Length() * opened / TipDepth;
        rectTransform.ScreenToLocal(root, out var local);
        var size = rectTransform.Size;
        tail.AnchorMin = tail.AnchorMax = Vector2.Zero;
        tail.Pivot = new Vector2(0.5f, 0);
        tail.SizeDelta = new Vector2(TailWidth * opened, length);
        tail.AnchoredPosition = local + rectTransform.Pivot * size;
        tail.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(reach.X, reach.Y));
    }
}
