using Hoshimori.Game;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;

namespace Hoshimori.Tests.Game.Summer;

/// <summary>
/// Summer's scripts on a small stage of their own, with the game's real figures, lines and sounds:
/// a planet, the player, the curtain, the eye icon and a bubble for each speaker. Each test adds the
/// objects of its scene; the lines shown are counted as a player would see them.
/// </summary>
sealed class SummerStage : IDisposable
{
    static readonly string Real = RealStage.Root;

    static readonly string[] Content = ["figures", "pictures", "dialogue", "Audio", "pieces"];
    readonly string[] linked;
    readonly GameStage stage;
    // Every test of the chapter fails on any error or fault logged while it played.
    readonly LogCapture log = Log.Capture();
    readonly List<(string script, string line)> lines = [];

    public SummerStage(params (string name, string text)[] scenes)
        : this(Content, scenes)
    {
    }

    SummerStage(string[] linked, (string name, string text)[] scenes)
    {
        this.linked = linked;
        stage = new GameStage(root => Link(root, linked), null, [.. scenes.Select(s => ($"scenes/{s.name}.yaml", s.text))]);
        Happenings.Happened += Heard;
    }

    /// <summary>The game as it ships: its own scenes too.</summary>
    public static SummerStage Shipped() => new([.. Content, "scenes"], []);

    public GameStage Stage => stage;
    public IReadOnlyList<(string script, string line)> Lines => lines;

    /// <summary>The effects heard, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>A planet scene: the frame, the planet's children, and further root objects.</summary>
    public static string Frame(string planetName, string planetChildren, string roots, string canvas = "") => $$"""
        objects:
          - name: Audio
            components: [AudioManager]
          - name: Camera
            tag: MainCamera
            position: [0, 9.6, -4.43]
            rotation: [25, 0, 0]
            components:
              - Camera: { magnification: 2 }
              - move: { speedy: 0.02, amount: 1, enabled: false }
              - move_: { speedy: 0.02, amount: 1, enabled: false }
          - name: {{planetName}}
            scale: [15, 15, 15]
            components: [sphere_kaiten]
            children:
              - name: Nothing
        {{Indent(planetChildren, 6)}}
          - name: Player
            tag: Player
            position: [0, 7.82, -1.4]
            components:
              - Animator: { figure: spica, entry: stop_front }
              - playchara: { a: -1 }
              - TriggerVolume: { size: [0.4, 1, 0.4] }
              - info: { infoobj: [Canvas/Prompt, Canvas/Prompt, Canvas/Prompt, Canvas/Prompt] }
          - name: Eye
            components:
              - Animator: { figure: ui/map_eye }
              - set_map: { eye_i: . }
          - name: Canvas
            components: [Canvas, UiInput]
            children:
              - name: Curtain
                components:
                  - UiRect: { anchorMin: [0, 0], anchorMax: [1, 1] }
                  - UiImage: { color: [0, 0, 0, 1], raycastTarget: false }
                  - fade: { enabled: false }
                  - fade_in: { enabled: false }
              - name: Prompt
                components:
                  - UiRect
                  - UiText: { enabled: false }
        {{Bubble("me", "Player")}}
        {{Bubble("geard", "Player")}}
        {{Bubble("other", "Player")}}
        {{Indent(canvas, 6)}}
        {{Indent(roots, 2)}}
        """;

    static string Bubble(string who, string speaker) => $$"""
              - name: Bubble_{{who}}
                components:
                  - UiRect
                  - makewindowbig: { enabled: false }
                  - makewindowsmall: { enabled: false }
                  - Textposition: { target: {{speaker}} }
                children:
                  - name: Label
                    components:
                      - UiRect
                      - UiText
                      - Textcon: { uiText: ., enabled: false }
        """;

    /// <summary>The three fields of a speaker's bubble, as a script of the stage takes them.</summary>
    public static string Fields(string who, string window = "fukidasi", string typewriter = "textcon", string label = "uiText") =>
        $"{window}: Canvas/Bubble_{who}, {typewriter}: Canvas/Bubble_{who}/Label, {label}: Canvas/Bubble_{who}/Label";

    static string Indent(string text, int spaces) =>
        string.Join("\n", text.Split('\n').Select(l => l.Length == 0 ? l : new string(' ', spaces) + l));

    public SummerStage Start(string scene, params (string flag, int value)[] flags)
    {
        foreach (var (flag, value) in flags)
            frag.frags[flag] = value;
        stage.Start(scene);
        return this;
    }

    /// <summary>The player walks up to a thing: it comes to stand where the player stands.</summary>
    public void WalkTo(string path)
    {
        // So that its trigger, which may lie at its side, is where she stands.
        var thing = stage.Object(path);
        var trigger = thing.GetComponent<Hoshimori.Host.Scene.TriggerVolume>();
        var beside = trigger != null ? trigger.WorldCenter - thing.Transform.Position : System.Numerics.Vector3.Zero;
        thing.Transform.Position = stage.Object("Player").Transform.Position - beside;
        stage.Ticks(2);
    }

    /// <summary>The player walks up to a thing and taps.</summary>
    public void TapOn(string path)
    {
        WalkTo(path);
        stage.Tap();
    }

    public string? Scene => stage.Engine.Current?.Name;

    /// <summary>Reads on as a player does, a tap now and then, until the condition holds.</summary>
    public void ReadOnUntil(Func<bool> condition, float maxSeconds, string what)
    {
        var ticks = (int)(maxSeconds * 60);
        for (var i = 0; i < ticks; i += 12)
        {
            if (condition())
                return;
            stage.Tap();
            stage.Ticks(10);
        }
        Assert.Fail($"{what} did not come within {maxSeconds} s");
    }

    /// <summary>Reads on until the event lets the player go, and lets its last steps play out.</summary>
    public void ReadOnUntilFree(float maxSeconds = 120)
    {
        ReadOnUntil(() => !istextfill.isevent, maxSeconds, "the end of the event");
        stage.Seconds(0.5f);
    }

    public int LinesOf(string script) => lines.Count(l => l.script == script);

    void Heard(string kind, string script, string value)
    {
        if (kind == "line")
            lines.Add((script, value));
        else if (kind == "se")
            Sounds.Add(value);
    }

    /// <summary>The game's own content, beside the test's scenes.</summary>
    static void Link(string root, string[] folders)
    {
        foreach (var folder in folders)
            Directory.CreateSymbolicLink(Path.Combine(root, folder), Path.Combine(Real, folder));
    }

    public void Dispose()
    {
        Happenings.Happened -= Heard;
        var problems = log.Entries.Where(e => e.Level >= LogLevel.Error).Select(e => e.ToString()).ToList();
        log.Dispose();
        // The links go, never what they point to.
        foreach (var folder in linked)
            File.Delete(Path.Combine(stage.Root, folder));
        stage.Dispose();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
