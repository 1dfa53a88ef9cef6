using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>Keeps the picture at 16:9, with bars at the sides of a wider screen or above and below a taller one.</summary>
public sealed class AspectCamera : Component
{
    Camera? cam;
    const float width = 1440;
    const float height = 810;
    const float pixelPerUnit = 100;

    public override void Update()
    {
        cam = GetComponent<Camera>() ?? throw new InvalidOperationException($"{Owner} has no camera");
        // The size alone; the scene's lens magnification frames the view on top of it.
        cam.OrthographicSize = height * 0.5f / pixelPerUnit;
        cam.Rect = Viewport(Screen.Width, Screen.Height);
    }

    /// <summary>The 16:9 part of a screen of this size, in 0..1 of it, centred.</summary>
    public static ScreenRect Viewport(float screenWidth, float screenHeight)
    {
        if (screenHeight / screenWidth < height / width)
        {
            var w = width / (height / screenHeight * screenWidth);
            return new ScreenRect((1 - w) * 0.5f, 0, w, 1);
        }
        var h = height / (width / screenWidth * screenHeight);
        return new ScreenRect(0, (1 - h) * 0.5f, 1, h);
    }
}
