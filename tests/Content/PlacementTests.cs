/*
 * Checks the on_planet placement, which puts an object on the planet's surface either beside the
 * player at a given planet rotation or along a given direction. The test loads one scene, turns
 * the planet to each object's "when" angles and measures where the object ends up in world space.
 */
using System.Numerics;
using Hoshimori.Host.Content;

namespace Hoshimori.Tests.Content;

public class PlacementTests
{
    [Fact]
    public void A_thing_placed_beside_the_player_stands_there_when_the_planet_turns_to_that_rotation()
    {
        // The planet starts at an unrelated rotation, and "hive" sits under a rotated parent of
        // scale 2, so placement must cancel out both. Its angles -40 and 400 lie outside 0 to 360
        // on purpose.
        using var folder = new ContentFolder(("scenes/planet.yaml", """
            objects:
              - name: Planet
                scale: [15, 15, 15]
                rotation: [10, 20, 30]
                children:
                  - name: scop
                    on_planet: { when: [289.37, 108.85, 177.19], right: 0.7 }
                  - name: Props
                    rotation: [30, 40, 0]
                    scale: [2, 2, 2]
                    children:
                      - name: hive
                        on_planet: { when: [-40, 400, 12.5], right: -0.6, back: 0.3 }
                  - name: gate
                    on_planet: { direction: [-0.02, 0.99, -0.14] }
            """));
        var world = folder.Start("planet").Current!;
        var planet = world.Find("Planet")!.Transform;
        var feet = new Vector3(0, 0, PlanetPlacement.PlayerCentre.Z);

        foreach (var (path, when, right, back) in new[]
                 {
                     ("Planet/scop", new Vector3(289.37f, 108.85f, 177.19f), 0.7f, 0f),
                     ("Planet/Props/hive", new Vector3(-40, 400, 12.5f), -0.6f, 0.3f),
                 })
        {
            // World positions are read only after this turn, since the offsets hold only at that
            // rotation.
            planet.EulerAngles = when;
            var at = world.Find(path)!.Transform.Position;
            Assert.Equal(feet.X + right, at.X, 3);
            Assert.Equal(feet.Z + back, at.Z, 3);
            Assert.Equal(7.5f, at.Length(), 3);     // on the surface, below the player's centre
            Assert.True(at.Y > 7 && at.Y < PlanetPlacement.PlayerCentre.Y, $"{path} at {at}");
        }

        var gate = world.Find("Planet/gate")!.Transform.LocalPosition;
        // The surface is 0.5 from the centre in the planet's own space; at scale 15 that is the
        // 7.5 checked above.
        Assert.Equal(0.5f, gate.Length(), 4);
        Assert.True(Vector3.Distance(Vector3.Normalize(new Vector3(-0.02f, 0.99f, -0.14f)), Vector3.Normalize(gate)) < 1e-5f);
    }
}
