using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Host;

public class TransformTests
{
    static void Near(Vector3 expected, Vector3 actual, float tolerance = 2e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void Planet_rotation_brings_a_point_beside_the_player()
    {
        // A known placement: at this rotation the point stands just right of the player.
        var q = Euler.ToQuaternion(new Vector3(149.942f, -19.06097f, -23.68f));
        Near(new Vector3(0.044f, 0.525f, -0.088f), Vector3.Transform(new Vector3(0.2135f, -0.4557f, -0.1783f), q));
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(-40, 170, 5)]
    [InlineData(80, -100, 250)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var q = Euler.ToQuaternion(new Vector3(x, y, z));
        var back = Euler.ToQuaternion(Euler.ToAngles(q));
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f);
    }

    [Theory]
    [InlineData(-1e-6f)]
    [InlineData(-1e-5f)]
    [InlineData(0f)]
    public void Euler_angles_a_hair_below_zero_read_within_one_turn(float y)
    {
        // Figures pick their walk by which quarter of 0..360 they face: 360 itself is in none.
        var angles = Euler.ToAngles(Euler.ToQuaternion(new Vector3(0, y, 0)));
        Assert.InRange(angles.Y, 0f, 359.9999f);
    }

    [Fact]
    public void Children_follow_their_parent_and_keep_world_place_when_reparented()
    {
        var engine = new Engine((e, n) => new World(e, n));
        var w = new World(engine, "t");
        var planet = w.Create("planet");
        var tree = w.Create("tree", planet.Transform);
        tree.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        planet.Transform.LocalScale = new Vector3(15, 15, 15);
        Near(new Vector3(0, 7.5f, 0), tree.Transform.Position);

        planet.Transform.Rotate(new Vector3(0, 0, 90), Space.World);
        Near(new Vector3(-7.5f, 0, 0), tree.Transform.Position);

        var loose = w.Create("loose");
        tree.Transform.SetParent(loose.Transform);
        Near(new Vector3(-7.5f, 0, 0), tree.Transform.Position);

        // The tree keeps its quarter turn, so its up is world left. A place read once is kept,
        // yet follows a move two levels up.
        var fruit = w.Create("fruit", tree.Transform);
        fruit.Transform.LocalPosition = new Vector3(0, 1, 0);
        Near(new Vector3(-8.5f, 0, 0), fruit.Transform.Position);
        loose.Transform.Position = new Vector3(0, 0, 2);
        Near(new Vector3(-8.5f, 0, 2), fruit.Transform.Position);
    }

    [Fact]
    public void Rotating_about_world_and_own_axes_differs_once_turned()
    {
        var engine = new Engine((e, n) => new World(e, n));
        var w = new World(engine, "t");
        var a = w.Create("a");
        var b = w.Create("b");
        a.Transform.EulerAngles = b.Transform.EulerAngles = new Vector3(0, 90, 0);
        a.Transform.Rotate(new Vector3(90, 0, 0), Space.World);
        b.Transform.Rotate(new Vector3(90, 0, 0), Space.Self);
        // Own x after a quarter turn about y is world -z; about it, forward goes to world down.
        Near(new Vector3(0, -1, 0), b.Transform.Forward);
        // About world x, forward (world +x) stays put.
        Near(new Vector3(1, 0, 0), a.Transform.Forward);
    }
}
