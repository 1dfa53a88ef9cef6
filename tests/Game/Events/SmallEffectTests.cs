/*
 * Checks four small scene effects in one shared scene: an initial animation state, children that
 * appear one by one, a colour helper and a mesh drawn straight into the frame. The first three
 * begin working when the stage starts, so their tests read the result at once or after some
 * seconds. The mesh only exists in a draw list, so that test calls `Engine.Draw` itself and
 * inspects the commands.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Render;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Game.Events;

public class SmallEffectTests
{
    /// <summary>
    /// The three stars start inactive, so an active one must have been switched on by `rire`.
    /// Nobody has the same component with an empty list.
    /// </summary>
    const string Scene = """
        objects:
          - name: Main Camera
            tag: MainCamera
            position: [0, 0, -10]
            components:
              - Camera
          - name: Ghost
            components:
              - SpriteRenderer: { color: [0.5, 0.5, 1, 1] }
              - Animator
              - animation_init: { anim: toumei }
              - clour_sprite: { target_color: [255, 51, 0, 255] }
          - name: Stars
            components:
              - rire: { child: [./One, ./Two, ./Three], time: 0.5 }
            children:
              - { name: One, active: false }
              - { name: Two, active: false }
              - { name: Three, active: false }
          - name: Nobody
            components:
              - rire: { child: [], time: 0.5 }
          - name: Glass
            components:
              - mirror: { _material: glass }
        """;

    static GameStage Stage() => new GameStage(("scenes/t.yaml", Scene)).Start("t");

    [Fact]
    public void A_figure_takes_its_chosen_state_each_time_it_is_shown()
    {
        using var stage = Stage();
        var ghost = stage.Object("Ghost");
        var animator = ghost.GetComponent<Animator>()!;
        Assert.True(animator.IsHidden);

        // Shown again, a figure starts over from its entry state; the init puts it back.
        ghost.SetActive(false);
        ghost.SetActive(true);
        Assert.True(animator.IsHidden);
    }

    [Fact]
    public void Stars_appear_one_after_another_and_an_empty_list_ends_at_once()
    {
        using var stage = Stage();
        bool Shown(string name) => stage.Object("Stars/" + name).ActiveSelf;
        // No tick has been run by the test yet: the first star appears at the start, and the 0.5
        // second wait comes only between one star and the next.
        Assert.True(Shown("One"));
        Assert.False(Shown("Two"));
        stage.Seconds(0.5f);
        Assert.True(Shown("Two"));
        Assert.False(Shown("Three"));
        stage.Seconds(0.5f);
        Assert.True(Shown("Three"));

        // With no children to show, the routine has already ended and isn't left waiting.
        Assert.False(stage.World.Routines.AnyRunning(stage.Get<rire>("Nobody")));
    }

    [Fact]
    public void The_colour_helper_reads_its_colours_and_leaves_the_sprite_as_it_is()
    {
        using var stage = Stage();
        var helper = stage.Get<clour_sprite>("Ghost");
        // The scene gives channels from 0 to 255 and the component holds them from 0 to 1: 51 /
        // 255 = 0.2.
        Assert.Equal(new Vector4(1, 0.2f, 0, 1), helper.target_color);
        // `ncolor` holds the sprite's own colour, not the target.
        Assert.Equal(new Vector4(0.5f, 0.5f, 1, 1), helper.ncolor);
        stage.Seconds(2);
        Assert.Equal(new RgbaColor(0.5f, 0.5f, 1, 1), stage.Get<SpriteRenderer>("Ghost").Color);
    }

    [Fact]
    public void The_mirror_draws_its_triangle_at_the_origin_every_frame()
    {
        using var stage = Stage();
        for (var frame = 0; frame < 3; frame++)
        {
            stage.Ticks(1);
            // A new list for each frame means `Assert.Single` proves one mesh per frame; a reused
            // list would also hold earlier frames' commands.
            var list = new DrawList();
            stage.Engine.Draw(list);
            var mesh = Assert.Single(list.Commands, c => c.Kind == DrawKind.Mesh);
            Assert.Equal([new Vector3(0, 1, 0), new Vector3(1, -1, 0), new Vector3(-1, -1, 0)], mesh.Vertices!);
            Assert.Equal([0, 1, 2], mesh.Triangles!);
            Assert.Equal(Matrix4x4.Identity, mesh.World);
        }
        // Changing the shared material after three frames shows that the tint is taken from it at
        // each draw and not fixed at the start.
        var shared = Material.Shared(stage.World, "glass");
        shared.Color = new RgbaColor(0.3f, 0.6f, 0.9f, 1);
        stage.Ticks(1);
        var again = new DrawList();
        stage.Engine.Draw(again);
        Assert.Equal(shared.Color, Assert.Single(again.Commands, c => c.Kind == DrawKind.Mesh).Tint);
    }
}
