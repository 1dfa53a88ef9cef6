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
