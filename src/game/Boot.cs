using System.Reflection;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Audio;
using Hoshimori.Host.Content;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Storage;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game;

/// <summary>Puts the game together: its content, its services and the engine that runs it.</summary>
public static class Boot
{
    public const string FirstScene = "start";

    public static readonly Assembly[] ComponentAssemblies = [typeof(Component).Assembly, typeof(Boot).Assembly];

    /// <summary>
    /// Builds the engine over a resources folder. Saves go to <paramref name="saveFolder"/>, or to the
    /// user's data folder when it is null. A <paramref name="clock"/> fixes the local time for tests. The first scene is not loaded yet: call <c>Start</c>.
    /// </summary>
    public static Engine Create(string resourcesRoot, IAudioDevice? audio = null, IPictureInfo? pictures = null,
        string? saveFolder = null, IEnumerable<Assembly>? moreComponents = null, GameClock? clock = null)
    {
        var loader = CreateLoader(resourcesRoot, moreComponents);
        Animator.Figures = new FigureFiles(resourcesRoot);
        GameServices.Clips = new ClipCatalog(resourcesRoot);
        AudioSource.UseCatalog(GameServices.Clips);
        GameServices.Dialogue = new DialogueBook(resourcesRoot);
        GameServices.Preferences = saveFolder == null ? new PreferenceStore() : new PreferenceStore(saveFolder);

        var engine = new Engine(loader.Load, audio, pictures, clock);
        GameServices.Engine = engine;
        engine.AddSystem(new UiEvents(engine));
        engine.AddSystem(new WorldDrawing());
        engine.AddSystem(new UiDrawer());
        return engine;
    }

    /// <summary>The loader of the game's scenes, checking every story key they name.</summary>
    public static SceneLoader CreateLoader(string resourcesRoot, IEnumerable<Assembly>? moreComponents = null) =>
        new(resourcesRoot, ComponentAssemblies.Concat(moreComponents ?? [])) { CheckStoryKey = CheckStoryKey };

    /// <summary>Every flag or item key that a scene file names must be one the story keeps.</summary>
    static string? CheckStoryKey(StoryKeyUse use) => use.Kind switch
    {
        "flag" when !frag.FlagKeys.Contains(use.Value) => $"'{use.Value}' is no story flag",
        "item" when !frag.ItemKeys.Contains(use.Value) => $"'{use.Value}' is no item",
        "flag" or "item" => null,
        _ => $"unknown kind of story key '{use.Kind}'",
    };
}
