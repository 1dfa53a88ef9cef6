using System.Numerics;

namespace Hoshimori.Host.Platform;

/// <summary>Keys the game listens to. Arrows and WASD press the on-screen pad.</summary>
public enum Key
{
    Up,
    Down,
    Left,
    Right,
    W,
    A,
    S,
    D,
    Enter,
    Space,
    Escape,
    Backspace,
    X,
    C,
    Z,
}

/// <summary>
/// Where devices hand their happenings to the host. A window calls these as its events arrive;
/// the autopilot calls them too. The host gathers them into the next tick, so a press between two
/// ticks is seen by exactly one tick.
/// </summary>
public interface IInputSink
{
    void KeyDown(Key key);
    void KeyUp(Key key);

    /// <summary>The pointer in reference pixels (1440 × 810, y down); outside the frame is allowed.</summary>
    void PointerMove(Vector2 position);

    void MouseDown();
    void MouseUp();

    /// <summary>The window lost the focus: every held key and button is let go.</summary>
    void FocusLost();
}

/// <summary>
/// Sound output. The host finds clips, knows their lengths and keeps time itself; a device only
/// makes the noise, so a game without one plays the same, silently.
/// </summary>
public interface IAudioDevice
{
    /// <summary>Starts an Ogg Vorbis file (a full path) at a volume of 0..1.</summary>
    IVoice Play(string file, float volume, bool loop);
}

public interface IVoice
{
    float Volume { set; }
    void Stop();
}

/// <summary>Facts about pictures that the game needs without drawing them: size, and the alpha of one pixel.</summary>
public interface IPictureInfo
{
    bool Exists(string picture);

    /// <summary>Size in picture pixels (an SVG's own width and height).</summary>
    Vector2 Size(string picture);

    /// <summary>Alpha 0..1 at a point given in 0..1 of the picture (y down); null when the pixels cannot be read.</summary>
    float? AlphaAt(string picture, Vector2 uv);

    /// <summary>
    /// The part of the picture's square that it draws on, in 0..1 (y down): the cells of a
    /// <see cref="DrawnCells"/> × <see cref="DrawnCells"/> grid whose middle is over 0.3 opaque;
    /// null when its pixels cannot be read or it draws nothing. Asked once a picture, for laying
    /// things out round figures; a reader that can draw small should answer without keeping the
    /// picture's pixels.
    /// </summary>
    (Vector2 Min, Vector2 Max)? DrawnBox(string picture)
    {
        var min = new Vector2(1);
        var max = Vector2.Zero;
        for (var y = 0; y < DrawnCells; y++)
            for (var x = 0; x < DrawnCells; x++)
            {
                var uv = new Vector2((x + 0.5f) / DrawnCells, (y + 0.5f) / DrawnCells);
                if (AlphaAt(picture, uv) is not { } alpha)
                    return null;
                if (alpha > DrawnAlpha)
                {
                    min = Vector2.Min(min, uv - new Vector2(0.5f / DrawnCells));
                    max = Vector2.Max(max, uv + new Vector2(0.5f / DrawnCells));
                }
            }
        return min.X < max.X ? (min, max) : null;
    }

    /// <summary>The cells a side of the grid that <see cref="DrawnBox"/> finds the drawn part to.</summary>
    const int DrawnCells = 24;

    /// <summary>How opaque a cell's middle must be for the cell to count as drawn on.</summary>
    const float DrawnAlpha = 0.3f;
}

/// <summary>The device of a machine without sound.</summary>
public sealed class SilentAudio : IAudioDevice
{
    public IVoice Play(string file, float volume, bool loop) => NoVoice.Instance;

    sealed class NoVoice : IVoice
    {
        public static readonly NoVoice Instance = new();
        public float Volume { set { } }
        public void Stop() { }
    }
}
