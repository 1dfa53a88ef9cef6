using System.Globalization;
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Audio;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Autopilot;

/// <summary>
/// What the player meets, written as sorted lines so that two games can be compared line by line:
/// the scene, the story, the player's place, the music, and which things stand and can be tapped.
/// </summary>
public static class Look
{
    /// <summary>How long a player stands after saving or continuing before the look is taken.</summary>
    public const float Standing = 3;

    public static IReadOnlyList<string> At(Engine engine)
    {
        var world = engine.Current ?? throw new StuckException("no scene to look at");
        var lines = new List<string>
        {
            "scene " + world.Name,
            "story " + frag.story,
            "flags " + string.Join(' ', frag.frags.Select(f => $"{f.Key}={f.Value}")),
            "items " + string.Join(' ', frag.items.Select(i => $"{i.Key}={i.Value}")),
            "music " + Music(world),
        };
        if (world.FindComponent<sphere_kaiten>() is { } planet)
            lines.Add("planet " + Turn(planet.Transform.Rotation));
        else
            lines.Add("planet kept " + Turn(Euler.ToQuaternion(new Vector3(frag.pos[0], frag.pos[1], frag.pos[2]))));
        if (world.FindComponent<yuka_move>() is { } floor)
            lines.Add("floor " + Place(floor.Transform.Position));
        if (world.FindAnyAtPath("Canvas/Anmaku")?.GetComponent<UiImage>() is { } curtain)
            lines.Add(FormattableString.Invariant($"curtain {curtain.Color.A:0.0}"));
        foreach (var obj in world.Objects)
        {
            if (!obj.ActiveInHierarchy)
                continue;
            if (obj.GetComponent<SpriteRenderer>() is { Enabled: true } sprite && sprite.Color.A > 0.01f
                && obj.GetComponent<Animator>() is not { IsHidden: true })
                lines.Add("shows " + obj.Transform.Path);
            if (obj.GetComponent<GroundPatch>() is { Enabled: true })
                lines.Add("shows " + obj.Transform.Path);
            if (obj.GetComponent<map_state_change>() != null)
                lines.Add("marks " + obj.Transform.Path + " " + obj.GetComponent<Animator>()?.CurrentState);
            foreach (var script in obj.GetComponents<istextfill>())
                if (script.Enabled && !Passing(script))
                    lines.Add("runs " + obj.Transform.Path + ":" + script.GetType().Name);
        }
        lines.Sort(StringComparer.Ordinal);
        return lines;
    }

    /// <summary>
    /// Components whose being on or off says how the player came in, not what stands there: the chapter
    /// entry that has handed over, and fades that have run their course (their image is what shows).
    /// </summary>
    static bool Passing(Component c) => c is ChapterEntry or fade or fade_in;

    static string Music(World world)
    {
        var service = world.FindComponent<AudioManager>(includeInactive: true)?.Owner;
        var music = service?.GetComponents<AudioSource>().FirstOrDefault(s => s.Folder == ClipFolder.Bgm);
        return music == null ? "no service" : music.IsPlaying ? music.Clip : "silent";
    }

    /// <summary>An orientation as the rotation it is, whichever Euler angles or quaternion sign it came from.</summary>
    public static string Turn(Quaternion q)
    {
        if (q.W < 0)
            q = -q;
        return FormattableString.Invariant($"{q.X:0.000} {q.Y:0.000} {q.Z:0.000} {q.W:0.000}");
    }

    static string Place(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"{v.X:0.00} {v.Y:0.00} {v.Z:0.00}");
}
