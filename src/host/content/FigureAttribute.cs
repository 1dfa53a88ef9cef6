namespace Hoshimori.Host.Content;

/// <summary>A string field naming a figure: resources/figures/&lt;name&gt;.yaml must exist.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FigureAttribute : Attribute;
