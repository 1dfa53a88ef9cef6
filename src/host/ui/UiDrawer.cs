using System.Numerics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Ui;

/// <summary>
/// Draws every active canvas after the world, lowest sort order first: images as pictures or
/// fills, then texts, in tree order. Its lists are kept from frame to frame.
/// </summary>
public sealed class UiDrawer : IEngineSystem
{
    readonly List<Canvas> canvases = new();
    readonly List<UiNode> nodes = new();

    public void BeforePhysics(World world) { }

    public void Draw(World world, DrawList list)
    {
        UiTree.Flatten(world, canvases, nodes);
        // Buttons tint their images first, since a button may tint an image drawn before it;
        // an image whose button has gone keeps no stale tint.
        foreach (var node in nodes)
        {
            var components = node.Object.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is UiImage image)
                    image.StateTint = RgbaColor.White;
        }
        foreach (var node in nodes)
        {
            var components = node.Object.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Selectable { Enabled: true } s && s.Image is { } image)
                    image.StateTint = s.StateColor;
        }
        foreach (var node in nodes)
        {
            var components = node.Object.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (!components[i].Enabled)
                    continue;
                if (components[i] is UiImage image)
                    DrawImage(image, node.Placement, list);
                else if (components[i] is UiText text)
                    DrawText(text, node.Placement, list);
            }
        }
    }

    static void DrawImage(UiImage image, in Placement at, DrawList list)
    {
        var tint = image.Color * image.StateTint;
        if (tint.A <= 0 || at.Size.X <= 0 || at.Size.Y <= 0)
            return;
        if (image.Picture == null)
        {
            list.Add(new DrawCommand { Kind = DrawKind.Fill, Rect = at.Bounds, Tint = tint });
            return;
        }
        list.Add(new DrawCommand
        {
            Kind = DrawKind.ScreenQuad,
            Picture = image.Picture,
            Screen = at.UnitToScreen,
            Rect = at.Bounds,
            Tint = tint,
            Source = ScreenRect.Unit,
            Borders = image.Type == ImageType.Sliced ? image.Borders : Vector4.Zero,
        });
    }

    static void DrawText(UiText text, in Placement at, DrawList list)
    {
        var (layout, visible) = text.Layout;
        if (layout.Length == 0 || visible == 0 || text.Color.A <= 0)
            return;
        // Text stays upright; a scaled label draws its letters at the scaled size.
        var scale = MathF.Abs(Vector2.TransformNormal(Vector2.UnitY, at.LocalToScreen).Length());
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Rect = at.Bounds,
            Tint = text.Color,
            Text = layout,
            TextStyle = new TextStyle
            {
                Size = text.FontSize * scale,
                Align = text.Align,
                Wrap = text.Wrap,
                ShrinkToFit = text.ShrinkToFit,
                Visible = visible,
            },
        });
    }
}
