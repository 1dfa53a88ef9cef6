namespace Hoshimori.Host.Animation;

/// <summary>A short keyframed pose of one view: looping (idles, walks) or one-shot (held at its end).</summary>
public sealed class FigureState
{
    internal FigureState(string name, FigureView view, float length, bool loop, bool flip, bool smooth, bool hiddenAll, PartTracks[] tracks)
    {
        Name = name;
        View = view;
        Length = length;
        Loop = loop;
        Flip = flip;
        Smooth = smooth;
        HiddenAll = hiddenAll;
        Tracks = tracks;
    }

    public string Name { get; }
    public FigureView View { get; }

    /// <summary>Seconds; a looping state wraps here, a one-shot state has finished here.</summary>
    public float Length { get; }

    public bool Loop { get; }

    /// <summary>Mirrors the view left to right, so the side view faces left.</summary>
    public bool Flip { get; }

    /// <summary>Every field eases in and out between keys instead of moving evenly.</summary>
    public bool Smooth { get; }

    public bool HiddenAll { get; }

    /// <summary>One entry per part of <see cref="View"/>, in the view's order.</summary>
    internal PartTracks[] Tracks { get; }
}

/// <summary>The animated fields of one part within one state; a null track keeps the rest value.</summary>
internal sealed class PartTracks
{
    public FloatTrack? X, Y, Rot, Sx, Sy, Alpha;
    public HeldTrack<string?>? Picture;
    public HeldTrack<bool>? Hidden;
}

/// <summary>Key times with one value each, sorted by time.</summary>
internal sealed class FloatTrack(float[] times, float[] values)
{
    public float Sample(float t, bool smooth)
    {
        if (t <= times[0])
            return values[0];
        var last = times.Length - 1;
        if (t >= times[last])
            return values[last];
        var i = 1;
        while (times[i] < t)
            i++;
        var f = (t - times[i - 1]) / (times[i] - times[i - 1]);
        if (smooth)
            f = f * f * (3 - 2 * f);
        return values[i - 1] + (values[i] - values[i - 1]) * f;
    }
}

/// <summary>A value that jumps at its keys and holds between them; before its first key the rest value stands.</summary>
internal sealed class HeldTrack<T>(float[] times, T[] values)
{
    public T Sample(float t, T rest)
    {
        if (t < times[0])
            return rest;
        var i = 0;
        while (i + 1 < times.Length && times[i + 1] <= t)
            i++;
        return values[i];
    }
}
