using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Autopilot;

/// <summary>
/// Looks at every line as it finishes typing: each open bubble stands inside the frame, and covers
/// no face that shows and nothing its scene keeps in sight; and she stands apart from everyone a
/// bubble of the scene speaks for. What does not is logged as an error, which fails the route.
/// </summary>
public sealed class BubbleWatch(Engine engine)
{
    /// <summary>How deep into a face a bubble may reach before it counts as covering it: an outline's width.</summary>
    const float Slack = 3;

    /// <summary>How close, in world units, two talkers may stand: figures are up to 0.55 wide, and talkers stand 0.5 to 0.7 apart.</summary>
    const float Apart = 0.35f;

    bool wasTyping;

    public void AfterTick()
    {
        var typing = istextfill.filltext;
        if (wasTyping && !typing && engine.Current is { } world)
            Look(world);
        wasTyping = typing;
    }

    void Look(World world)
    {
        var camera = Camera.Main(world);
        if (camera == null)
            return;
        var frame = camera.PixelRect;
        var dark = Dark(world);
        if (!dark)
            LookApart(world, camera);
        foreach (var o in world.Objects)
        {
            if (!o.ActiveInHierarchy || o.GetComponent<Textposition>() is not { Enabled: true } follower || o.GetComponent<UiRect>() is not { } rect)
                continue;
            var label = o.Transform.Find("Text")?.Owner.GetComponent<UiText>();
            if (label == null || label.Text.Length == 0 || rect.Size.Y < 10 || !rect.TryGetPlacement(out var p))
                continue;
            var min = Vector2.Transform(p.Min, p.LocalToScreen);
            var max = Vector2.Transform(p.Min + p.Size, p.LocalToScreen);
            var box = new ScreenRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
            var line = label.Text.Replace('\n', ' ');
            if (box.X < frame.X - Slack || box.Y < frame.Y - Slack || box.Right > frame.Right + Slack || box.Bottom > frame.Bottom + Slack)
                Log.Error($"{world.Name}: the bubble of 「{line}」 leaves the frame at {Describe(box)}");
            if (dark)
                continue;
            foreach (var (what, covered) in Kept(world, camera))
                if (Overlap(box, covered) > Slack)
                    Log.Error($"{world.Name}: the bubble of 「{line}」 ({follower.target?.Owner.Name}) covers {what} at {Describe(covered)}");
        }
    }

    /// <summary>She and whoever else a bubble speaks for, where both show, stand a step apart on screen.</summary>
    static void LookApart(World world, Camera camera)
    {
        if (world.FindWithTag("Player") is not { } player || !Shows(player, camera))
            return;
        var her = camera.WorldToScreen(player.Transform.Position);
        foreach (var o in world.Objects)
        {
            if (!o.ActiveInHierarchy || o.GetComponent<Textposition>()?.target?.Owner is not { } speaker
                || speaker == player || speaker.GetComponent<Animator>()?.Figure is null or "spica" || !Shows(speaker, camera))
                continue;
            var him = camera.WorldToScreen(speaker.Transform.Position);
            var gap = MathF.Abs(him.X - her.X) / camera.PixelsPerUnit;
            if (gap < Apart && MathF.Abs(him.Y - her.Y) / camera.PixelsPerUnit < Apart)
                Log.Error(FormattableString.Invariant($"{world.Name}: she stands {gap:0.00} from {speaker.Name}, inside the one she talks to"));
        }
    }

    static bool Shows(SceneObject o, Camera camera) =>
        o.ActiveInHierarchy && o.GetComponent<SpriteRenderer>() is { Enabled: true, Color.A: >= 0.5f } sprite
        && ScreenBounds.FacesCamera(o.Transform, camera) && ScreenBounds.TryGet(sprite, camera, "head", out _);

    /// <summary>The faces that show, and what the scene keeps in sight.</summary>
    static IEnumerable<(string what, ScreenRect box)> Kept(World world, Camera camera)
    {
        foreach (var o in world.Objects)
        {
            if (!o.ActiveInHierarchy)
                continue;
            if (o.GetComponent<SpriteRenderer>() is { Color.A: >= 0.5f } sprite && ScreenBounds.FacesCamera(o.Transform, camera)
                && ScreenBounds.TryGet(sprite, camera, "head", out var face))
                yield return ($"the face of {o.Name}", face);
            if (o.GetComponent<KeepInSight>() is { Enabled: true } kept && kept.TryGetBox(camera, out var thing))
                yield return (o.Name, thing);
        }
    }

    /// <summary>Lines spoken on black cover nothing.</summary>
    static bool Dark(World world) =>
        world.FindAnyAtPath("Canvas/Anmaku") is { ActiveInHierarchy: true } curtain
        && curtain.GetComponent<UiImage>() is { Enabled: true } image && image.Color.A > 0.6f;

    /// <summary>How deep two boxes reach into each other: the lesser of the overlap's width and height.</summary>
    static float Overlap(ScreenRect a, ScreenRect b) =>
        Math.Min(Math.Min(a.Right, b.Right) - Math.Max(a.X, b.X), Math.Min(a.Bottom, b.Bottom) - Math.Max(a.Y, b.Y));

    static string Describe(ScreenRect r) => FormattableString.Invariant($"({r.X:0}, {r.Y:0}, {r.Width:0} × {r.Height:0})");
}
