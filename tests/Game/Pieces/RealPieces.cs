using Hoshimori.Host.Content;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Game.Pieces;

/// <summary>
/// A stage over the game's own pieces, pictures, figures, lines and sounds, with the title, the new
/// game's first scene and the scene that shows the pieces together, as shipped.
/// </summary>
static class RealPieces
{
    static readonly string Resources = ResourceRoot.Find(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException("no resources folder above the tests");

    static readonly string[] Shared = ["pieces", "pictures", "figures", "dialogue", "Audio"];

    static readonly string[] Scenes = ["start.yaml", "opening.yaml", "test/pieces.yaml", "test/components.yaml"];

    public static GameStage Stage(params (string path, string text)[] more)
    {
        var files = Scenes.Select(s => ("scenes/" + s, File.ReadAllText(Path.Combine(Resources, "scenes", s))));
        // Linked rather than copied: the stage deletes its folder afterwards, and removes only the links.
        return new GameStage(root =>
        {
            foreach (var folder in Shared)
                Directory.CreateSymbolicLink(Path.Combine(root, folder), Path.Combine(Resources, folder));
        }, null, [.. files, .. more]);
    }

    public static UiEvents Ui(this GameStage stage) => UiEvents.Of(stage.Engine);

    public static SceneObject? Selected(this GameStage stage) => stage.Ui().Selected;

    public static bool Active(this GameStage stage, string path) => stage.Object(path).ActiveInHierarchy;

    /// <summary>Clicks the middle of a control where it is drawn.</summary>
    public static void ClickOn(this GameStage stage, string path)
    {
        var rect = stage.Get<UiRect>(path);
        Assert.True(rect.TryGetPlacement(out var at), $"{path} is not on screen");
        stage.Click(at.Center.X, at.Center.Y);
    }

    /// <summary>Presses an arrow until the keys' selection reaches the control, as a player steps to it.</summary>
    public static void StepTo(this GameStage stage, string path, Key arrow, int most = 6)
    {
        var target = stage.Object(path);
        for (var i = 0; i < most && stage.Selected() != target; i++)
            stage.Press(arrow);
        Assert.True(stage.Selected() == target, $"the {arrow} key did not reach {path}; {stage.Selected()} is selected");
    }
}
