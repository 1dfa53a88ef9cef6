using System.Numerics;
using Hoshimori.Game;
using Hoshimori.Host.Content;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Game;

/// <summary>The planet as every season ships it: its places are where the player stands, and reachable.</summary>
public class PlanetTests
{
    static readonly string Root = RealStage.Root;

    static World Load(string scene)
    {
        var engine = Boot.Create(Root, saveFolder: Path.GetTempPath());
        return Boot.CreateLoader(Root).Load(engine, scene);
    }

    [Theory]
    [InlineData("planet_spring")]
    [InlineData("planet_summer")]
    [InlineData("planet_fall")]
    [InlineData("planet_winter")]
    public void The_player_can_stand_at_every_place_and_obstacles_are_measured_in_world_units(string scene)
    {
        var world = Load(scene);
        var planet = world.Find("Planet")!;
        var obstacles = world.FindAllWithTag("Obj");
        Assert.NotEmpty(obstacles);
        foreach (var o in obstacles)
        {
            // The turning planet reads these sizes as world units: a box scaled with the planet would block half of it.
            var box = o.GetComponent<TriggerVolume>();
            Assert.NotNull(box);
            Assert.InRange(box!.WorldSize.X, 0.2f, 2.5f);
            Assert.Equal(box.Size.X, box.WorldSize.X, 3);
        }
        var feet = Vector3.Normalize(new Vector3(0, MathF.Sqrt(7.5f * 7.5f - 1.96f), -1.4f));
        foreach (var place in planet.Transform.Children.Where(c => c.Owner.Name != "Scenery"))
        {
            // Bring the place under the player's feet and look for an obstacle that would stop her reaching it.
            var spot = Vector3.Normalize(place.LocalPosition);
            var axis = Vector3.Cross(spot, feet);
            var turn = axis.LengthSquared() < 1e-10f ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(Vector3.Dot(spot, feet), -1, 1)));
            planet.Transform.Rotation = turn;
            var player = PlanetPlacement.PlayerCentre;
            foreach (var o in obstacles)
            {
                var d = o.Transform.Position - player;
                var size = o.GetComponent<TriggerVolume>()!.WorldSize;
                var blocked = d.Length() < 1 && MathF.Abs(d.X) < size.X && MathF.Abs(d.Z) < size.Z * 0.5f;
                Assert.False(blocked, $"{o.Transform.Path} stands on the spot of {place.Owner.Name} in {scene}");
            }
        }
    }
}
