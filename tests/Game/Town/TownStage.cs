using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;

namespace Hoshimori.Tests.Game.Town;

/// <summary>
/// A small stage for the town's scripts: the player with her prompt, a bubble for each speaker,
/// the curtain and the town's real lines, around whatever a test puts in the scene. Every figure
/// is one puppet that knows every state the town plays.
/// </summary>
static class TownStage
{
    static readonly string Resources = RealStage.Root;

    static readonly string[] States =
    [
        "stop_right", "stop_left", "stop_front", "stop_back", "walk_right", "walk_left", "walk_front", "walk_back",
        "bakuhatsu", "bikuri", "book_mumu", "book_mumu_r", "book_stop", "close_eye", "close_eye_r", "hurimuki",
        "hurimuki_book", "hurimuki_r", "hurimuki_tegami", "ite", "kao_modosu", "letter_mabataki", "letter_stop_r",
        "mabataki", "mabataki_sleep", "mokumoku", "ochiru", "odoroki", "odoroki_modori", "open_eye", "open_eye_r",
        "read_letter", "shyagamu_l", "sibu_l", "sibu_r", "smile", "smile_stop", "sorede", "spica_book",
        "spica_migi_tohoho", "spica_r_tohoo", "spica_tegami", "spica_tegami_r", "stop", "tatsu", "tegami_stop",
        "tegami_tohoho", "tegami_l_reverse", "twinkle_read", "ushiro", "wake_up", "warau", "writing", "yotto",
        "yure", "yusa1", "yusa2",
    ];

    static readonly string[] Speakers = ["me", "fredy", "sakuin", "sarianne", "geard", "shop"];

    /// <summary>A bubble's three fields for a script, as a scene writes them: <c>fukidasi_p: …</c>.</summary>
    public static string Bubble(string speaker, string window = "fukidasi", string typewriter = "textcon", string label = "uiText") =>
        $"{window}: Canvas/Bubble_{speaker}, {typewriter}: Canvas/Bubble_{speaker}/Text, {label}: Canvas/Bubble_{speaker}/Text";

    /// <summary>A scene of the player, the canvas and these objects (YAML list items, indented by two).</summary>
    public static string Scene(string objects) => """
        objects:
          - name: Sound
            components: [AudioManager]
          - name: Player
            tag: Player
            components:
              - Animator: { figure: any }
              - TriggerVolume: { size: [0.4, 1, 0.4] }
              - playchara
              - info: { infoobj: [Canvas/Object, Canvas/Human, Canvas/House, Canvas/Exit] }
          - name: Floor
          - name: Planet
        """ + "\n" + objects + "\n" + Canvas();

    static string Canvas()
    {
        var lines = new List<string>
        {
            "  - name: Canvas",
            "    components: [Canvas, UiInput]",
            "    children:",
        };
        foreach (var prompt in new[] { "Object", "Human", "House", "Exit" })
            lines.Add($"      - {{ name: {prompt}, components: [UiRect, UiText: {{ enabled: false }}] }}");
        foreach (var who in Speakers)
        {
            lines.Add($"      - name: Bubble_{who}");
            lines.Add("        components: [UiRect, makewindowbig: { enabled: false }, makewindowsmall: { enabled: false }, Textposition]");
            lines.Add("        children:");
            lines.Add("          - name: Text");
            lines.Add("            components: [UiRect, UiText, Textcon: { enabled: false, uiText: Canvas/Bubble_" + who + "/Text }]");
        }
        // A piece of the HUD along the left edge, where the pad is.
        lines.Add("      - name: Pad");
        lines.Add("        tag: UIObject");
        lines.Add("        components: [UiRect: { anchorMin: [0, 0], anchorMax: [0.2, 1] }, UiImage]");
        lines.Add("      - name: Curtain");
        lines.Add("        components: [UiRect, UiImage: { color: [0, 0, 0, 1] }, fade: { enabled: false }, fade_in: { enabled: false }]");
        return string.Join("\n", lines);
    }

    /// <summary>A stage with the given scenes (name → text), the town's lines and the puppet; the first scene is started.</summary>
    public static GameStage Start(params (string name, string text)[] scenes)
    {
        var files = new List<(string, string)>
        {
            ("pictures/figures/any/body.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"/>"""),
            ("figures/any.yaml", "views:\n  front:\n    parts:\n      - { name: body, picture: any/body.svg, size: [0.4, 0.8] }\n"
                + "states:\n" + string.Concat(States.Select(s => $"  {s}: {{ length: 1 }}\n"))),
            ("dialogue/speakers.yaml", File.ReadAllText(Path.Combine(Resources, "dialogue", "speakers.yaml"))),
        };
        foreach (var chapter in new[] { "town", "ending", "winter" })
            foreach (var file in Directory.GetFiles(Path.Combine(Resources, "dialogue", chapter), "*.yaml"))
                files.Add(($"dialogue/{chapter}/{Path.GetFileName(file)}", File.ReadAllText(file)));
        foreach (var (name, text) in scenes)
            files.Add(($"scenes/{name}.yaml", text));
        var stage = new GameStage(State.Sounds.Clips([], ["page2"]), null, [.. files]);
        // A new game, as the title's button leaves it.
        frag.Reset();
        return stage.Start(scenes[0].name);
    }

    /// <summary>Taps, once every few ticks as a reader does, until the condition holds; fails after the given taps.</summary>
    public static void ReadUntil(this GameStage stage, Func<bool> condition, int maxTaps = 200, string what = "the end")
    {
        for (var i = 0; i < maxTaps; i++)
        {
            stage.Until(() => condition() || !istextfill.filltext, 600, "the typing to finish");
            if (condition())
                return;
            stage.Tap();
            stage.Ticks(20);
        }
        Assert.Fail($"{what} did not come within {maxTaps} taps");
    }

    /// <summary>Taps as a reader does until the player is free again.</summary>
    public static void ReadOn(this GameStage stage, int maxTaps = 200) =>
        stage.ReadUntil(() => !istextfill.isevent && !istextfill.filltext, maxTaps, "the player's release");

    /// <summary>What a speaker's bubble shows now.</summary>
    public static string Said(this GameStage stage, string speaker) => stage.Get<Hoshimori.Host.Ui.UiText>($"Canvas/Bubble_{speaker}/Text").Text;

    /// <summary>Puts the player where a thing stands, as walking up to it would.</summary>
    public static void StepTo(this GameStage stage, string path)
    {
        stage.Object("Player").Transform.Position = stage.Object(path).Transform.Position;
        stage.Ticks(2);
    }

    /// <summary>Takes the player well away from everything.</summary>
    public static void StepAway(this GameStage stage)
    {
        stage.Object("Player").Transform.Position = new(50, 0, 0);
        stage.Ticks(2);
    }

    public static bool Active(this GameStage stage, string path) => stage.Object(path).ActiveInHierarchy;
}
