using System.Reflection;
using Hoshimori.Host.Content;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Content;

/// <summary>A throwaway resources folder written from strings, with a loader for the test components.</summary>
sealed class ContentFolder : IDisposable
{
    public ContentFolder(params (string path, string text)[] files)
    {
        Root = Path.Combine(Path.GetTempPath(), "hoshimori-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        foreach (var (path, text) in files)
            Write(path, text);
    }

    public string Root { get; }

    public void Write(string path, string text)
    {
        var full = Path.Combine(Root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text.ReplaceLineEndings("\n"));
    }

    public SceneLoader Loader() => new(Root, [Assembly.GetExecutingAssembly()]);

    /// <summary>Starts an engine on the scene, as the game does.</summary>
    public Engine Start(string scene, SceneLoader? loader = null)
    {
        loader ??= Loader();
        var engine = new Engine(loader.Load);
        engine.Start(scene);
        // The engine logs a failed load and carries on; load again to fail the test with the reason.
        if (engine.Current == null)
            loader.Load(engine, scene);
        return engine;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
