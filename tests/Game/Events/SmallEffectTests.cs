using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Game.Events;

public class SmallEffectTests
{
    const string Scene = """
        objects:
          - name: Main Camera
            tag: MainCamera
            position: [0, 0, -10]
            components:
              - Camera
          - name: Glass
            components:
              - mirror: { _material: glass }
        """;

    static GameStage Stage() => new GameStage(("scenes/t.yaml", Scene)).Start("t");

    [Fact]
    public void The_mirror_draws_its_triangle_at_the_origin_every_frame()
    {
        using var stage = Stage();
        for (var frame = 0; frame < 3; frame++)
        {
            stage.Ticks(1);
            var list = new DrawList();
            stage.Engine.Draw(list);
            var mesh = Assert.Single(list.Commands, c => c.Kind == DrawKind.Mesh);
            Assert.Equal([new Vector3(0, 1, 0), new Vector3(1, -1, 0), new Vector3(-1, -1, 0)], mesh.Vertices!);
            Assert.Equal([0, 1, 2], mesh.Triangles!);
            Assert.Equal(Matrix4x4.Identity, mesh.World);
        }
        var shared = Material.Shared(stage.World, "glass");
        shared.Color = new RgbaColor(0.3f, 0.6f, 0.9f, 1);
        stage.Ticks(1);
        var again = new DrawList();
        stage.Engine.Draw(again);
        Assert.Equal(shared.Color, Assert.Single(again.Commands, c => c.Kind == DrawKind.Mesh).Tint);
    }
}
