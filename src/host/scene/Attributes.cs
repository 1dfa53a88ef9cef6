namespace Hoshimori.Host.Scene;

/// <summary>A non-public field that scene files may set, like a public one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FieldAttribute : Attribute;

/// <summary>A public field that scene files may not set: it is the component's own working state.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotInSceneAttribute : Attribute;

/// <summary>A string field holding a picture path under resources/pictures; checked when content loads.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PictureAttribute : Attribute;

/// <summary>A string field (or array of strings) naming a scene.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneNameAttribute : Attribute;

/// <summary>A string field naming a sound clip in a folder: "BGM" or "SE".</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ClipAttribute(string folder) : Attribute
{
    public string Folder { get; } = folder;
}

/// <summary>A string field (or array of strings) naming a story flag or an item key; the game checks it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoryKeyAttribute(string kind) : Attribute
{
    /// <summary>"flag" or "item".</summary>
    public string Kind { get; } = kind;
}

/// <summary>A field that must be set in the scene file.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequiredAttribute : Attribute;
