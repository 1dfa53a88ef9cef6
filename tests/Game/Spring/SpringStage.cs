using Hoshimori.Host.Diagnostics;

namespace Hoshimori.Tests.Game.Spring;

/// <summary>Small spring scenes over the game's own content, and the ways a test walks and reads them.</summary>
static class SpringStage
{
    /// <summary>The eye icon and the lamps: the states the scripts play on them.</summary>
    static readonly string[] PropStates = ["map_ev", "close_eye", "open_eye", "tent_open", "hitokage_hurimuki", "flower_open"];

    public static GameStage Over(params (string path, string text)[] scenes) => RealStage.WithProp(PropStates, ["off"], scenes);

    /// <summary>A stage over the game's whole resources folder, its own scenes included.</summary>
    /// <param name="pictures">The facts its pictures are known through; by default the reader that stages share.</param>
    public static GameStage Real(Hoshimori.Host.Platform.IPictureInfo? pictures = null) => new(pictures, root =>
    {
        foreach (var folder in new[] { "dialogue", "pictures", "Audio", "figures", "pieces", "scenes" })
            Directory.CreateSymbolicLink(Path.Combine(root, folder), Path.Combine(RealStage.Root, folder));
    });

    /// <summary>
    /// Slides the floor, as the pad would, until the player stands in the thing's trigger: straight
    /// there, a step at a time, so the contacts come and go as they do in play.
    /// </summary>
    public static void WalkTo(this GameStage stage, Hoshimori.Host.Scene.SceneObject target, int maxTicks = 600)
    {
        var floor = stage.World.FindComponent<Hoshimori.Game.Scenery.yuka_move>()!.Transform;
        // To the trigger, which may lie at the thing's side.
        var trigger = target.GetComponent<Hoshimori.Host.Scene.TriggerVolume>();
        for (var i = 0; i < maxTicks && !stage.World.Triggers.InContact(target); i++)
        {
            var gap = stage.Object("Player").Transform.Position - (trigger?.WorldCenter ?? target.Transform.Position);
            gap.Y = 0;
            if (gap.Length() > 0.03f)
                floor.Position += System.Numerics.Vector3.Normalize(gap) * 0.03f;
            stage.Ticks(1);
        }
        Assert.True(stage.World.Triggers.InContact(target), $"she never reached {target}");
    }

    /// <summary>The objects every small scene here shares: sound, camera, player, eye, curtain and bubbles.</summary>
    public static string Common(params string[] speakers) =>
        """
        objects:
          - name: Sound
            components: [AudioManager]
          - name: Camera
            tag: MainCamera
            position: [0, 9.6, -4.43]
            rotation: [25, 0, 0]
            components: [Camera: { magnification: 2 }]
          - name: Player
            tag: Player
            position: [0, 7.82, -1.4]
            components:
              - Animator: { figure: spica, entry: stop_front }
              - TriggerVolume: { size: [0.4, 1, 0.4] }
              - playchara
              - info
          - name: Eye
            components: [Animator: { figure: prop }]
          - name: Map
            components: [set_map: { eye_i: Eye }]
          - name: Canvas
            components: [Canvas, UiInput]
            children:
              - name: Curtain
                components:
                  - UiRect: { anchorMin: [0, 0], anchorMax: [1, 1] }
                  - UiImage: { color: [0, 0, 0, 1] }
                  - fade: { enabled: false, fadetime: 0.5 }
                  - fade_in: { enabled: false, fadetime: 0.5 }
        """ + string.Concat(speakers.Select(Bubble));

    static string Bubble(string who) => $$"""

              - name: Bubble_{{who}}
                components:
                  - UiRect: { sizeDelta: [400, 140] }
                  - makewindowbig: { enabled: false }
                  - makewindowsmall: { enabled: false }
                  - Textposition: { target: Player }
                children:
                  - name: Text
                    components:
                      - UiRect
                      - UiText
                      - Textcon: { enabled: false, uiText: Canvas/Bubble_{{who}}/Text }
        """;

    /// <summary>A bubble's three fields for a script, as a scene file writes them.</summary>
    public static string Fields(string who, string window, string typewriter, string label) =>
        $"{window}: Canvas/Bubble_{who}, {typewriter}: Canvas/Bubble_{who}/Text, {label}: Canvas/Bubble_{who}/Text";

    /// <summary>Reads on: a tap whenever a line has finished typing, until the condition holds.</summary>
    public static void ReadUntil(this GameStage stage, Func<bool> done, int maxTicks = 60 * 240, string what = "the scene's end")
    {
        for (var i = 0; i < maxTicks; i++)
        {
            if (done())
                return;
            if (!Hoshimori.Game.Core.Events.istextfill.filltext && i % 8 == 0)
                stage.Tap();
            else
                stage.Ticks(1);
        }
        Assert.Fail($"{what} did not come within {maxTicks} ticks");
    }

    /// <summary>Errors and faults logged in a capture, for a test to show.</summary>
    public static string Troubles(LogCapture log) =>
        string.Join("\n", log.Entries.Where(e => e.Level >= LogLevel.Error).Select(e => e.ToString()));
}
