/*
 * Runs a small interactive scene from a few fields of state and rebuilds its whole draw list on
 * each request. Input calls arrive through Input, which is the object itself, and only record held
 * keys, the pointer position and the day or night flag. Advance turns elapsed time into fixed
 * steps, and Step applies the held keys to the planet's rotation and moves the typed text on. Draw
 * reads that state without changing it, adding the planet first and the pointer last.
 */
using System.Numerics;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Render;

namespace Hoshimori.Desktop.Demo;

/// <summary>
/// The demo frame: a small planet to turn with the arrows, a few things standing on it, a speech
/// bubble typing itself out, and a click that turns day to night. It exercises every kind of draw
/// command and every input path the window has, until the window is pointed at the game.
/// </summary>
public sealed class DemoHost : IGameHost, IInputSink
{
    const double Tick = 1.0 / 60;
    const float PlanetRadius = 7.5f;
    /// <summary>
    /// Radians: at 60 steps a second this makes 1.2 a second, so a full turn takes about 5.2
    /// seconds.
    /// </summary>
    const float TurnPerTick = 0.02f;
    const float CharactersPerSecond = 14;

    static readonly string[] Lines =
    [
        "この星では、朝がくるたびに景色が少しずつ変わっていく。きのうはなかった花が、きょうは咲いている。",
        "矢印キーで星をまわしてみて。クリックすると、昼と夜が入れかわるよ。",
        "「ようこそ、新入りさん。」ちいさな声が、どこかから聞こえた気がした……",
    ];

    /// <summary>
    /// Directions start at the planet's centre and need not be of unit length, since Draw
    /// normalises them before scaling to the radius.
    /// </summary>
    static readonly (Vector3 Direction, string Picture, float Width, float Height)[] Things =
    [
        (new(0.05f, 0.99f, -0.12f), "demo/tree.svg", 1.3f, 1.6f),
        (new(-0.3f, 0.93f, -0.2f), "demo/lamp.svg", 0.45f, 1.3f),
        (new(0.32f, 0.92f, -0.22f), "demo/tent.svg", 1.2f, 0.9f),
        (new(0.1f, 0.85f, 0.52f), "demo/tree.svg", 1.2f, 1.5f),
        (new(-0.6f, 0.7f, 0.4f), "demo/tent.svg", 1.1f, 0.8f),
        (new(0.7f, 0.71f, -0.1f), "demo/lamp.svg", 0.45f, 1.3f),
    ];

    readonly HashSet<Key> held = [];
    Quaternion planet = Quaternion.Identity;
    Vector2 pointer = new(-100, -100);
    bool night;
    double pending;
    float typed;
    int line;

    public DemoHost(string resourcesRoot, IAudioDevice audio, IPictureInfo pictures)
    {
        _ = resourcesRoot;
        _ = audio;
        _ = pictures;
    }

    public IInputSink Input => this;
    public bool QuitRequested => false;

    public void Advance(double seconds)
    {
        // The cap drops time after a stall instead of replaying it: half a second's pause runs at
        // most 4 steps, not 30. A remainder shorter than one tick waits for the next call.
        pending = Math.Min(pending + seconds, Tick * 4);
        while (pending >= Tick)
        {
            pending -= Tick;
            Step();
        }
    }

    void Step()
    {
        float roll = (Held(Key.Left, Key.A) ? -1 : 0) + (Held(Key.Right, Key.D) ? 1 : 0);
        float pitch = (Held(Key.Up, Key.W) ? 1 : 0) + (Held(Key.Down, Key.S) ? -1 : 0);
        // The new turns stand to the left of the old rotation, so they act after it, about the
        // world's fixed axes: a key turns the planet the same way however it already lies.
        // Normalising keeps rounding errors from building up step after step.
        planet = Quaternion.Normalize(
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll * TurnPerTick) *
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch * TurnPerTick) * planet);
        typed += (float)(CharactersPerSecond * Tick);
        // The finished line stays for two more seconds, counted as 28 extra characters. The second
        // line has 33, so it is complete after about 2.4 seconds and gives way after about 4.4.
        if (typed > Lines[line].Length + CharactersPerSecond * 2)
        {
            typed = 0;
            line = (line + 1) % Lines.Length;
        }
    }

    bool Held(Key a, Key b) => held.Contains(a) || held.Contains(b);

    public void Draw(DrawList list)
    {
        list.Background = night ? new RgbaColor(0.1f, 0.12f, 0.3f, 1) : new RgbaColor(0.62f, 0.82f, 0.95f, 1);
        var cameraRotation = Quaternion.CreateFromYawPitchRoll(0, 25 * MathF.PI / 180, 0);
        list.View = new ViewInfo
        {
            Position = new Vector3(0, 9.6f, -4.43f),
            Rotation = cameraRotation,
            OrthographicSize = 2.9f,
            Viewport = new ScreenRect(0, 0, DrawList.ReferenceWidth, DrawList.ReferenceHeight),
        };
        RgbaColor light = night ? new RgbaColor(0.55f, 0.6f, 0.85f, 1) : RgbaColor.White;

        list.Add(new DrawCommand
        {
            Kind = DrawKind.Sphere,
            Picture = "demo/planet.svg",
            World = Matrix4x4.CreateScale(PlanetRadius * 2) * Matrix4x4.CreateFromQuaternion(planet),
            Tint = light,
        });

        Vector3 forward = Vector3.Transform(Vector3.UnitZ, cameraRotation);
        Matrix4x4 facing = Matrix4x4.CreateFromQuaternion(cameraRotation);
        // Farthest along the view first, so that nearer pictures are drawn over those behind them.
        var standing = Things
            .Select(t => (t, At: Vector3.Transform(Vector3.Normalize(t.Direction) * PlanetRadius, planet)))
            .OrderByDescending(s => Vector3.Dot(s.At, forward));
        // The matrices apply from left to right. The lift by half the height must come before the
        // turn to the camera, or it would follow the world's vertical and not the picture's own.
        foreach (var (thing, at) in standing)
        {
            // Upright to the camera, its foot on the ground, drawn a little toward the viewer so it does not sink.
            list.Add(new DrawCommand
            {
                Kind = DrawKind.WorldQuad,
                Picture = thing.Picture,
                World = Matrix4x4.CreateScale(thing.Width, thing.Height, 1) *
                    Matrix4x4.CreateTranslation(0, thing.Height / 2, 0) * facing *
                    Matrix4x4.CreateTranslation(at - forward * 0.6f),
                Tint = light,
                DepthTest = true,
            });
        }

        // Added after the world but before the bubble and pointer, so the night tint does not
        // darken those.
        if (night)
            list.Add(new DrawCommand { Kind = DrawKind.Fill, Rect = new(0, 0, 1440, 810), Tint = new(0.05f, 0.04f, 0.2f, 0.35f) });

        DrawBubble(list);

        // Moving back by half of the 40 units centres the picture on the pointer. The starting
        // position of -100 keeps it off screen until the first move.
        list.Add(new DrawCommand
        {
            Kind = DrawKind.ScreenQuad,
            Picture = "demo/pointer.svg",
            Screen = Matrix3x2.CreateScale(40) * Matrix3x2.CreateTranslation(pointer - new Vector2(20)),
            Tint = RgbaColor.White,
        });
    }

    void DrawBubble(DrawList list)
    {
        var bubble = new ScreenRect(370, 560, 700, 190);
        list.Add(new DrawCommand
        {
            Kind = DrawKind.ScreenQuad,
            Picture = "demo/bubble.svg",
            Screen = Matrix3x2.CreateScale(bubble.Width, bubble.Height) * Matrix3x2.CreateTranslation(bubble.X, bubble.Y),
            Borders = new Vector4(40, 40, 40, 40),
            Tint = RgbaColor.White,
        });
        // During the closing pause the visible count runs past the text's length, by up to 28.
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Text = Lines[line],
            Rect = new ScreenRect(bubble.X + 44, bubble.Y + 34, bubble.Width - 88, bubble.Height - 68),
            Tint = new RgbaColor(0.3f, 0.2f, 0.13f, 1),
            TextStyle = new TextStyle { Size = 34, Wrap = true, ShrinkToFit = true, Align = TextAlign.MiddleLeft, Visible = (int)typed },
        });
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Text = night ? "よる" : "ひる",
            Rect = new ScreenRect(40, 30, 200, 60),
            Tint = night ? new RgbaColor(1, 0.9f, 0.55f, 1) : new RgbaColor(0.3f, 0.2f, 0.13f, 1),
            TextStyle = new TextStyle { Size = 44, Align = TextAlign.TopLeft, Visible = -1 },
        });
    }

    public void KeyDown(Key key) => held.Add(key);
    public void KeyUp(Key key) => held.Remove(key);
    public void PointerMove(Vector2 position) => pointer = position;
    public void MouseDown() => night = !night;
    public void MouseUp() { }
    /// <summary>
    /// WindowInput sends no KeyUp for keys held when focus goes, so without this the planet would
    /// keep turning.
    /// </summary>
    public void FocusLost() => held.Clear();
}
