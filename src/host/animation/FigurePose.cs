using System.Numerics;

namespace Hoshimori.Host.Animation;

/// <summary>One part as drawn this tick.</summary>
public struct DrawnPart
{
    /// <summary>Relative to resources/pictures.</summary>
    public string Picture;

    /// <summary>Maps the picture's unit square (0..1, y down) into the figure's frame (world units, origin between the feet, y up).</summary>
    public Matrix3x2 Transform;

    /// <summary>0 to 1, with the alpha of every parent multiplied in.</summary>
    public float Alpha;
}

/// <summary>
/// Evaluates states of one figure into the parts to draw. It owns its buffers and reuses them, so
/// posing every figure on every tick allocates nothing; keep one per figure on screen.
/// </summary>
public sealed class FigurePose
{
    private readonly DrawnPart[] drawn;
    private readonly Matrix3x2[] joints;
    private readonly float[] alphas;
    private readonly bool[] hidden;
    private readonly bool[] done;
    private readonly int[] sources;
    private FigureView? view;
    private int count;

    public FigurePose(FigureDefinition figure)
    {
        Figure = figure;
        drawn = new DrawnPart[figure.MaxParts];
        joints = new Matrix3x2[figure.MaxParts];
        alphas = new float[figure.MaxParts];
        hidden = new bool[figure.MaxParts];
        done = new bool[figure.MaxParts];
        sources = new int[figure.MaxParts];
    }

    public FigureDefinition Figure { get; }

    /// <summary>The visible parts of the last evaluation, back to front.</summary>
    public ReadOnlySpan<DrawnPart> Parts => drawn.AsSpan(0, count);

    /// <summary>A one-shot state has reached its end and holds its last pose.</summary>
    public bool Finished { get; private set; }

    public bool HiddenAll { get; private set; }

    /// <summary>
    /// The alpha that every part drawn shares (parts faded out entirely aside), or 1 when they
    /// differ: a figure fading as a whole, which is drawn as one picture taking that alpha.
    /// </summary>
    public static float SharedAlpha(ReadOnlySpan<DrawnPart> parts)
    {
        var shared = -1f;
        foreach (var part in parts)
        {
            if (part.Alpha <= 0)
                continue;
            if (shared < 0)
                shared = part.Alpha;
            else if (Math.Abs(part.Alpha - shared) > 0.001f)
                return 1;
        }
        return shared > 0 ? shared : 1;
    }

    /// <summary>Poses the figure <paramref name="time"/> seconds after <paramref name="state"/> started.</summary>
    public void Evaluate(FigureState state, float time)
    {
        if (state.View.Parts.Count > drawn.Length)
            throw new ArgumentException($"state '{state.Name}' belongs to another figure", nameof(state));

        var t = Math.Max(time, 0);
        if (state.Loop && state.Length > 0)
        {
            t %= state.Length;
            Finished = false;
        }
        else
        {
            Finished = t >= state.Length;
            t = Math.Min(t, state.Length);
        }

        count = 0;
        view = state.View;
        HiddenAll = state.HiddenAll;
        if (HiddenAll)
            return;

        var parts = state.View.Parts;
        Array.Clear(done, 0, parts.Count);
        for (var i = 0; i < parts.Count; i++)
            Resolve(state, i, t);

        var mirror = state.Flip ? Matrix3x2.CreateScale(-1, 1) : Matrix3x2.Identity;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            var picture = state.Tracks[i].Picture?.Sample(t, part.Picture) ?? part.Picture;
            if (hidden[i] || alphas[i] <= 0 || picture is null)
                continue;
            sources[count] = i;
            // Unit square, y down, to the part's frame around its pivot, y up.
            var unit = new Matrix3x2(
                part.Size.X, 0,
                0, -part.Size.Y,
                -part.Pivot.X * part.Size.X, part.Pivot.Y * part.Size.Y);
            drawn[count++] = new DrawnPart
            {
                Picture = picture,
                Transform = unit * joints[i] * mirror,
                Alpha = Math.Min(alphas[i], 1),
            };
        }
    }

    /// <summary>The part called <paramref name="name"/> as the last evaluation drew it; false when it was hidden or the view has no such part.</summary>
    public bool TryGetDrawn(string name, out DrawnPart part)
    {
        part = default;
        var index = view?.IndexOf(name) ?? -1;
        for (var k = 0; k < count && index >= 0; k++)
            if (sources[k] == index)
            {
                part = drawn[k];
                return true;
            }
        return false;
    }

    /// <summary>Poses part <paramref name="i"/> after its parents: its joint frame, alpha and visibility.</summary>
    private void Resolve(FigureState state, int i, float t)
    {
        if (done[i])
            return;
        done[i] = true;

        var part = state.View.Parts[i];
        var tracks = state.Tracks[i];
        var smooth = state.Smooth;
        var x = tracks.X?.Sample(t, smooth) ?? 0;
        var y = tracks.Y?.Sample(t, smooth) ?? 0;
        var rot = tracks.Rot?.Sample(t, smooth) ?? 0;
        var sx = tracks.Sx?.Sample(t, smooth) ?? 1;
        var sy = tracks.Sy?.Sample(t, smooth) ?? 1;

        var local = Matrix3x2.CreateScale(sx, sy)
            * Matrix3x2.CreateRotation(rot * (MathF.PI / 180))
            * Matrix3x2.CreateTranslation(part.At.X + x, part.At.Y + y);
        alphas[i] = tracks.Alpha?.Sample(t, smooth) ?? 1;
        hidden[i] = tracks.Hidden?.Sample(t, part.Hidden) ?? part.Hidden;

        if (part.Parent >= 0)
        {
            Resolve(state, part.Parent, t);
            local *= joints[part.Parent];
            alphas[i] *= alphas[part.Parent];
        }
        joints[i] = local;
    }
}
