/*
 * Supplies the content tests with small components for scene files to name and fill. Between them
 * they offer fields of many types, fields marked by attributes, public and private methods, and a
 * class with no members. Hardly any behaviour lives here: the shape of each class is what counts.
 */
using System.Numerics;
using Hoshimori.Host.Content;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Content;

// Components that scene files in these tests name. Their names are distinct from every other
// component of the test assembly, as scene files find components by class name.

public enum Mood
{
    Calm,
    Cross,
}

public sealed class CtWindow : Component
{
    public float target_w = 100;
    public float target_h = 50;
}

public sealed class CtSpinner : Component
{
    public float speed;
    public int presses;
    public void right_down() => presses++;
    /// <summary>
    /// Adds ten where right_down adds one, so presses shows which ran: 1 after the public method,
    /// 10 after this private one.
    /// </summary>
    void secret_down() => presses += 10;
}

public sealed class CtProbe : Component
{
    public bool flag;
    public int count;
    public string label = "";
    public Mood mood;
    public Vector2 size;
    public Vector3 offset;
    public Vector4 rect;
    public RgbaColor tint;
    public RgbaColor paper;
    public float[] waits = [];
    public List<string> words = new();
    public SceneObject? target;
    public Transform? follow;
    public CtSpinner? spinner;
    public SceneObject[] friends = [];
    public EventBinding onPress = new();
    [Field] float hidden = 0;
    float untouchable = 0;
    [NotInScene] public int working;
    /// <summary>
    /// Sums the two private fields, so a value put in either can be read from outside.
    /// </summary>
    public float Hidden => hidden + untouchable;
}

public sealed class CtFiles : Component
{
    [Picture] public string picture = "";
    [Clip("SE")] public string sound = "";
    [SceneName] public string next = "";
    [Figure] public string figure = "";
    [StoryKey("flag")] public string[] flags = [];
}

public sealed class CtNeedy : Component
{
    [Required] public SceneObject? player;
}

public sealed class CtEmpty : Component;

/// <summary>
/// The two CtTwin classes differ only in the class around them, so a search by simple name meets
/// both.
/// </summary>
public static class TwinA
{
    public sealed class CtTwin : Component;
}

public static class TwinB
{
    public sealed class CtTwin : Component;
}
