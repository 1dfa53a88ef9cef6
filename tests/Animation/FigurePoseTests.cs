using System.Numerics;
using Hoshimori.Host.Animation;

namespace Hoshimori.Tests.Animation;

public class FigurePoseTests
{
    // A small puppet: a body standing on the origin with a head on it, and eyes on the head.
    private const string Puppet = """
        views:
          front:
            parts:
              - { name: root }
              - { name: body, parent: root, picture: p/body.svg, at: [0, 0], size: [0.4, 0.5], pivot: [0.5, 1.0] }
              - { name: head, parent: body, picture: p/head.svg, at: [0, 0.5], size: [0.4, 0.4], pivot: [0.5, 1.0] }
              - { name: eyes, parent: head, picture: p/eyes_open.svg, at: [0.1, 0.2], size: [0.2, 0.1], pivot: [0.5, 0.5] }
              - { name: bag, parent: body, picture: p/bag.svg, at: [0.2, 0.2], size: [0.1, 0.1], hidden: true }
          side:
            parts:
              - { name: body, picture: p/body_side.svg, at: [0, 0], size: [0.3, 0.5], pivot: [0.5, 1.0] }
        states:
          breathe:
            view: front
            loop: true
            length: 2
            keys:
              0: { body: { sy: 1.0 } }
              1: { body: { sy: 1.1 }, head: { y: 0.02 } }
              2: { body: { sy: 1.0 } }
          blink:
            keys:
              0.5: { eyes: { picture: p/eyes_closed.svg } }
              1.0: { eyes: { picture: p/eyes_open.svg } }
              1.5: { eyes: { picture: p/eyes_smile.svg } }
          nod:
            ease: smooth
            keys:
              0: { head: { rot: 0 } }
              1: { head: { rot: 90 }, bag: { hidden: false, alpha: 0.5 }, root: { alpha: 0.5 } }
          bow:
            keys:
              0: { root: { x: 0.3, rot: -90 }, body: { hidden: true } }
          walk_left:
            view: side
            flip: true
            loop: true
            length: 1
            keys:
              0: { body: { x: 0.1 } }
        """;

    private static readonly FigureDefinition Figure = FigureDefinition.Parse(Puppet, "puppet.yaml", _ => true);

    private static (FigurePose Pose, DrawnPart[] Parts) Pose(string state, float time)
    {
        var pose = new FigurePose(Figure);
        pose.Evaluate(Figure.GetState(state), time);
        return (pose, pose.Parts.ToArray());
    }

    private static Vector2 Map(DrawnPart part, float u, float v) => Vector2.Transform(new Vector2(u, v), part.Transform);

    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void Parts_hang_from_their_parents_pivots()
    {
        var (_, parts) = Pose("nod", 0);
        Assert.Equal(["figures/p/body.svg", "figures/p/head.svg", "figures/p/eyes_open.svg"], parts.Select(p => p.Picture));
        // The body's bottom middle is the origin; its top left is up and to the left.
        Near(new Vector2(0, 0), Map(parts[0], 0.5f, 1));
        Near(new Vector2(-0.2f, 0.5f), Map(parts[0], 0, 0));
        // The head's pivot sits on the body's top; the eyes' centre 0.2 above that, 0.1 right.
        Near(new Vector2(0, 0.5f), Map(parts[1], 0.5f, 1));
        Near(new Vector2(0.1f, 0.7f), Map(parts[2], 0.5f, 0.5f));
    }

    [Theory]
    [InlineData(0.5f, 1.05f, 0.02f)]   // halfway up the breath; the head's only key holds before it
    [InlineData(1.0f, 1.10f, 0.02f)]
    [InlineData(1.5f, 1.05f, 0.02f)]   // and after it
    [InlineData(2.5f, 1.05f, 0.02f)]   // the loop wraps at its length
    public void Fields_move_linearly_between_keys_and_hold_outside_them(float time, float bodyScale, float headLift)
    {
        var (pose, parts) = Pose("breathe", time);
        Assert.False(pose.Finished);
        // Scaling the body about its feet lifts its top and everything hung on it.
        var bodyTop = 0.5f * bodyScale;
        Near(new Vector2(0, bodyTop), Map(parts[0], 0.5f, 0));
        var headLiftScaled = headLift * bodyScale;
        Near(new Vector2(0, bodyTop + headLiftScaled), Map(parts[1], 0.5f, 1));
    }

    [Theory]
    [InlineData(0.2f, "figures/p/eyes_open.svg")]    // before the first key: the part's own picture
    [InlineData(0.5f, "figures/p/eyes_closed.svg")]
    [InlineData(0.99f, "figures/p/eyes_closed.svg")]  // held, never blended
    [InlineData(1.2f, "figures/p/eyes_open.svg")]
    [InlineData(9f, "figures/p/eyes_smile.svg")]      // a one-shot holds its last pose
    public void Picture_swaps_hold_until_the_next_key_that_names_them(float time, string eyes)
    {
        var (pose, parts) = Pose("blink", time);
        Assert.Equal(eyes, parts[2].Picture);
        Assert.Equal(time >= 1.5f, pose.Finished);
    }

    [Fact]
    public void Smooth_states_ease_and_hidden_props_appear_with_parent_alpha()
    {
        var (_, rest) = Pose("nod", 0);
        Assert.DoesNotContain(rest, p => p.Picture.EndsWith("bag.svg", StringComparison.Ordinal));

        // At a quarter of the way a smooth nod has turned 90 * 0.15625 degrees, not 22.5.
        var (_, quarter) = Pose("nod", 0.25f);
        var top = Map(quarter[1], 0.5f, 0) - Map(quarter[1], 0.5f, 1);
        var angle = MathF.Atan2(-top.X, top.Y) * 180 / MathF.PI;
        Assert.Equal(90 * 0.15625f, angle, 2);

        var (_, end) = Pose("nod", 1);
        var bag = Assert.Single(end, p => p.Picture.EndsWith("bag.svg", StringComparison.Ordinal));
        Assert.Equal(0.25f, bag.Alpha, 4); // its own half, and half of the root's
        Assert.Equal(0.5f, end[1].Alpha, 4);
        // Turned a quarter counter-clockwise, the head's top points left.
        Near(new Vector2(-0.4f, 0.5f), Map(end[1], 0.5f, 0));
    }

    [Fact]
    public void A_joint_carries_its_children_and_a_hidden_part_hides_only_itself()
    {
        var (_, parts) = Pose("bow", 0);
        // The root tips everything a quarter clockwise about the feet, then moves it right.
        Assert.Equal(["figures/p/head.svg", "figures/p/eyes_open.svg"], parts.Select(p => p.Picture));
        Near(new Vector2(0.3f + 0.5f, 0), Map(parts[0], 0.5f, 1));
    }

    [Fact]
    public void Flip_mirrors_the_whole_figure_including_offsets()
    {
        var (_, parts) = Pose("walk_left", 0.5f);
        var body = Assert.Single(parts);
        Assert.Equal("figures/p/body_side.svg", body.Picture);
        // The x offset moves it 0.1 to the right in the side view, so to the left once mirrored.
        Near(new Vector2(-0.1f, 0), Map(body, 0.5f, 1));
        // The picture's left edge lands on the right: the drawing itself is mirrored.
        Near(new Vector2(-0.1f + 0.15f, 0.5f), Map(body, 0, 0));
    }

    [Fact]
    public void Every_figure_has_a_hidden_state()
    {
        var pose = new FigurePose(Figure);
        pose.Evaluate(Figure.GetState(FigureDefinition.HiddenStateName), 0);
        Assert.True(pose.HiddenAll);
        Assert.Equal(0, pose.Parts.Length);
    }

    [Fact]
    public void Evaluating_again_allocates_nothing()
    {
        var pose = new FigurePose(Figure);
        var state = Figure.GetState("breathe");
        pose.Evaluate(state, 0.1f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            pose.Evaluate(state, i * 0.05f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
