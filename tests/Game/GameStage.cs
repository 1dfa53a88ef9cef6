using System.Numerics;
using Hoshimori.Desktop.Pictures;
using Hoshimori.Game;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Game;

/// <summary>
/// The real game over a throwaway resources folder written from strings: scenes in YAML, the game's
/// components, the story state of a fresh process, saves in a temporary folder. Input goes in as
/// a player's would, and every wait is bounded in ticks.
/// </summary>
sealed class GameStage : IDisposable
{
    readonly string saves;

    public GameStage(params (string path, string text)[] files)
        : this(null, null, null, files)
    {
    }

    /// <summary>A stage whose pictures are known through the given facts, as a window knows them.</summary>
    public GameStage(IPictureInfo? pictures, params (string path, string text)[] files)
        : this(pictures, null, null, files)
    {
    }

    /// <summary>A stage whose pictures are known through the given facts, with further files made before boot.</summary>
    public GameStage(IPictureInfo? pictures, Action<string>? beforeBoot)
        : this(pictures, beforeBoot, null, [])
    {
    }

    /// <param name="beforeBoot">Makes further files in the resources root (given) before the game reads it, such as clips.</param>
    /// <param name="clock">Fixes the local time that saves are dated with.</param>
    public GameStage(Action<string>? beforeBoot, Hoshimori.Host.Diagnostics.GameClock? clock, params (string path, string text)[] files)
        : this(null, beforeBoot, clock, files)
    {
    }

    GameStage(IPictureInfo? pictures, Action<string>? beforeBoot, Hoshimori.Host.Diagnostics.GameClock? clock, (string path, string text)[] files)
    {
        Root = Path.Combine(Path.GetTempPath(), "hoshimori-game-" + Guid.NewGuid().ToString("N"));
        saves = Path.Combine(Root, "saves");
        Directory.CreateDirectory(Root);
        foreach (var (path, text) in files)
            Write(path, text);
        beforeBoot?.Invoke(Root);
        frag.RestoreLaunchState();
        istextfill.ResetStatics();
        Engine = Boot.Create(Root, pictures: pictures ?? LinkedPictures(Root), saveFolder: saves, moreComponents: [typeof(GameStage).Assembly], clock: clock);
    }

    static readonly Dictionary<string, SvgPictures> Read = new(StringComparer.Ordinal);

    /// <summary>
    /// A stage that links a pictures folder, such as the game's own, reads it as the window does, so
    /// its round buttons catch the pointer only where they are drawn. Stages share one reader a
    /// folder, which reads each picture once for the whole run.
    /// </summary>
    static SvgPictures? LinkedPictures(string root)
    {
        var folder = new DirectoryInfo(Path.Combine(root, "pictures"));
        if (!folder.Exists || folder.ResolveLinkTarget(returnFinalTarget: true) is not { } linked)
            return null;
        if (!Read.TryGetValue(linked.FullName, out var pictures))
            Read[linked.FullName] = pictures = new SvgPictures(linked.FullName);
        return pictures;
    }

    public string Root { get; }
    public string SaveFolder => saves;
    public Engine Engine { get; }
    public World World => Engine.Current ?? throw new InvalidOperationException("no scene is loaded");

    public void Write(string path, string text)
    {
        var full = Path.Combine(Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text.ReplaceLineEndings("\n"));
    }

    public GameStage Start(string scene)
    {
        using (var log = Hoshimori.Host.Diagnostics.Log.Capture())
        {
            Engine.Start(scene);
            if (Engine.Current == null)
                throw new InvalidOperationException($"scene {scene} did not load: {string.Join("\n", log.Messages)}");
        }
        return this;
    }

    public void Ticks(int n)
    {
        for (var i = 0; i < n; i++)
            Engine.RunTick();
    }

    public void Seconds(float s) => Ticks((int)MathF.Ceiling(s * 60));

    /// <summary>Runs until the condition holds; fails after the given number of ticks.</summary>
    public void Until(Func<bool> condition, int maxTicks = 600, string what = "the condition")
    {
        for (var i = 0; i < maxTicks; i++)
        {
            if (condition())
                return;
            Engine.RunTick();
        }
        Assert.Fail($"{what} did not come within {maxTicks} ticks");
    }

    public void Press(Key key)
    {
        Engine.Input.KeyDown(key);
        Engine.RunTick();
        Engine.Input.KeyUp(key);
        Engine.RunTick();
    }

    /// <summary>A tap with the Submit key, as a keyboard player gives it.</summary>
    public void Tap() => Press(Key.Enter);

    /// <summary>A mouse click at a point of the 1440 × 810 frame.</summary>
    public void Click(float x, float y)
    {
        Engine.Input.PointerMove(new Vector2(x, y));
        Engine.Input.MouseDown();
        Engine.RunTick();
        Engine.Input.MouseUp();
        Engine.RunTick();
    }

    public SceneObject Object(string path) =>
        World.FindAnyAtPath(path) ?? throw new InvalidOperationException($"no object at {path}");

    public T Get<T>(string path) where T : class =>
        Object(path).GetComponent<T>() ?? throw new InvalidOperationException($"{path} has no {typeof(T).Name}");

    public void Dispose()
    {
        frag.RestoreLaunchState();
        istextfill.ResetStatics();
        Directory.Delete(Root, recursive: true);
    }
}
