/*
 * Replays a draw list in order as a frame of its own, as the yardstick for the game renderer's
 * processor time. The game's renderer must have rendered the same list just before, because its
 * textures, laid-out texts and cover are read back by command index. One loop sends each command
 * to the batch, while a local function switches between the world's projection and the window's.
 * The layer texture is kept from frame to frame until Dispose.
 */
using System.Numerics;
using Hoshimori.Desktop.Render;
using Hoshimori.Host.Render;
using Raylib_cs;

namespace Hoshimori.Autopilot;

/// <summary>
/// A frame's list drawn again through the fewest plain Raylib calls that give the same picture, with
/// the textures the game's renderer has just drawn it with: one clear, nothing under what hides the
/// whole frame, that unblended, the planet culled, and every quad straight into the batch. No
/// picture is looked up, no state is tracked, nothing is checked; what the game's renderer costs
/// beyond this is its own.
/// </summary>
sealed class BareFrame : IDisposable
{
    readonly Planet planet = new();
    RenderTexture2D layer;

    public void Render(DrawList list, FrameRenderer game)
    {
        // The span looks straight into the list's storage, so the list must not change size while
        // this draws.
        var commands = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list.Commands);
        var pass = game.World;
        var view = pass.View;
        Matrix4x4 toEye = pass.ToEye;
        Letterbox frame = game.Frame;
        int cover = game.DrawnCover;

        Raylib.BeginDrawing();
        Raylib.ClearBackground(cover >= 0 ? Color.Black : FrameRenderer.Opaque(list.Background));
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Matrix4x4 screen = Rlgl.GetMatrixProjection();
        // System.Numerics builds matrices for row vectors and Rlgl takes them for column vectors,
        // hence the transpose.
        Matrix4x4 eye = Matrix4x4.Transpose(Matrix4x4.CreateOrthographicOffCenter(
            -view.HalfWidth, view.HalfWidth, -view.HalfHeight, view.HalfHeight, -1000, 1000));
        bool inWorld = false;
        void World(bool on)
        {
            if (on == inWorld)
                return;
            // Quads wait in the batch and take the viewport and projection in force when it is
            // flushed, so flush before changing either.
            Rlgl.DrawRenderBatchActive();
            if (on)
                Rlgl.Viewport(view.X, view.Y, view.Width, view.Height);
            else
                Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            Rlgl.SetMatrixProjection(on ? eye : screen);
            inWorld = on;
        }

        // A cover of 5 skips commands 0 to 4, which it hides; a negative one starts at 0 and never
        // matches i below.
        for (int i = Math.Max(cover, 0); i < commands.Length; i++)
        {
            ref readonly DrawCommand c = ref commands[i];
            uint texture = game.Drawn[i];
            World(c.Kind is DrawKind.Sphere or DrawKind.WorldQuad or DrawKind.Mesh or DrawKind.LayerBegin or DrawKind.LayerEnd);
            if (i == cover)
            {
                // Flushed before and after the cover, so that blending is off for this command
                // alone.
                Rlgl.DrawRenderBatchActive();
                Rlgl.DisableColorBlend();
            }
            switch (c.Kind)
            {
                case DrawKind.Sphere when texture != 0:
                    Rlgl.DrawRenderBatchActive();
                    Rlgl.EnableBackfaceCulling();
                    planet.Draw(texture, c, toEye, view);
                    Rlgl.DisableBackfaceCulling();
                    break;
                // Must stand before the plain WorldQuad case, which would also match a bent quad
                // and draw it flat.
                case DrawKind.WorldQuad when texture != 0 && c.Bend.W > 0:
                    Rlgl.DrawRenderBatchActive();
                    Rlgl.EnableBackfaceCulling();
                    Quads.OnSphere(texture, c.World, c.Bend, toEye, WorldPass.BendSteps(c.World, pass.PixelsPerUnit), WorldPass.Uv(c), c.Tint);
                    // The bent quad has to leave the batch while culling is still on.
                    Rlgl.DrawRenderBatchActive();
                    Rlgl.DisableBackfaceCulling();
                    break;
                case DrawKind.WorldQuad when texture != 0:
                    // The quad is a unit square about its origin, so a World that scales by 2 puts
                    // its corners at -1 and 1.
                    Matrix4x4 m = c.World * toEye;
                    Quads.Draw(texture, Vector3.Transform(new(-0.5f, 0.5f, 0), m), Vector3.Transform(new(-0.5f, -0.5f, 0), m),
                        Vector3.Transform(new(0.5f, -0.5f, 0), m), Vector3.Transform(new(0.5f, 0.5f, 0), m), WorldPass.Uv(c), c.Tint);
                    break;
                case DrawKind.Mesh when texture != 0:
                    Quads.Triangles(texture, c.Vertices!, c.Triangles!, c.TexCoords, c.World * toEye, c.Tint);
                    break;
                case DrawKind.LayerBegin:
                    WorldPass.BeginLayer(ref layer);
                    break;
                case DrawKind.LayerEnd:
                    // What is still batched belongs in the layer, so it is flushed before the
                    // target goes back to the window. The layer is then drawn as one picture, so
                    // its tint fades everything in it together, with v running from 1 to 0 because
                    // render textures are stored bottom up.
                    Rlgl.DrawRenderBatchActive();
                    Rlgl.DisableFramebuffer();
                    World(false);
                    Quads.Rect(layer.Texture.Id, 0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), new(0, 1, 1, 0), c.Tint);
                    break;
                case DrawKind.ScreenQuad when texture != 0:
                    game.ScreenQuad(c, texture, pass.PictureSize(c.Picture!));
                    break;
                case DrawKind.Fill:
                    Vector2 a = frame.ToWindow(new(c.Rect.X, c.Rect.Y)), b = frame.ToWindow(new(c.Rect.Right, c.Rect.Bottom));
                    // The default texture is plain white, which leaves just the tint.
                    Quads.Rect(Rlgl.GetTextureIdDefault(), a.X, a.Y, b.X - a.X, b.Y - a.Y, new(0, 0, 1, 1), c.Tint);
                    break;
                case DrawKind.Text when game.DrawnText[i] is { } text:
                    game.Text(c, text);
                    break;
            }
            if (i == cover)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.EnableColorBlend();
            }
        }
        World(false);
        Raylib.EndBlendMode();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        // The id stays zero if no layer was ever begun. Dispose while the window is open, since
        // unloading needs its graphics context.
        if (layer.Id != 0)
            Raylib.UnloadRenderTexture(layer);
        planet.Dispose();
    }
}
