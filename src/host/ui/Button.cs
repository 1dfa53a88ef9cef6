using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Ui;

/// <summary>A selectable that clicks: the pointer let go over it after pressing it, or Submit while it is selected.</summary>
public sealed class Button : Selectable
{
    public EventBinding onClick = new();
}
