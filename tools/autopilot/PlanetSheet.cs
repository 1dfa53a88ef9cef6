using System.Numerics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Autopilot;

/// <summary>
/// An art sheet of the planet, not a play route: for each season and each landmark it turns the
/// planet as that landmark's scenes do, so the landmark stands beside the player, and takes a shot.
/// </summary>
public static class PlanetSheet
{
    static readonly string[] Seasons = ["spring", "summer", "fall", "winter"];

    /// <summary>Each landmark with the planet's turn in one of its scenes.</summary>
    static readonly (string Landmark, Vector3 Turn)[] Landmarks =
    [
        ("Gate", new(0, 0, 0)),
        ("AppleTree", new(149.942f, -19.06097f, -23.68f)),
        ("WitheredTree", new(1.844f, -183.141f, -193.311f)),
        ("Grave", new(-2.801f, 105.135f, 164.503f)),
        ("WitheredWood", new(19.215f, -65.019f, -90.28001f)),
        ("StarTree", new(199.915f, 316.188f, 384.376f)),
        ("FlowerField", new(289.37f, 108.85f, 177.19f)),
        ("BigFlower", new(-83.811f, -37.658f, 40.608f)),
        ("Hive", new(244.08f, 108.369f, -118.335f)),
        ("Volcano", new(-26.209f, 5.617f, -58.766f)),
        ("Bonfire", new(-47.471f, 4.511f, -41.837f)),
        ("Tents", new(187.049f, -121.535f, -120.632f)),
        ("StreetLamp", new(-4.19f, 37.443f, 50.942f)),
        ("Well", new(220.069f, -99.06699f, -74.85101f)),
        ("OttoHole", new(62.297f, -32.908f, 63.677f)),
    ];

    public static void Play(Autopilot p)
    {
        foreach (var season in Seasons)
        {
            p.Engine.Start("planet_" + season);
            p.Ticks(2);
            var planet = p.World.Find("Planet") ?? throw new StuckException("the scene has no Planet");
            // What the story reveals later is shown here too, so that the sheet shows all of it; the lamp
            // is lit from the fall on.
            foreach (var hidden in p.World.Find("Planet/Grave")!.Transform.Children)
                hidden.Owner.SetActive(true);
            if (season is "fall" or "winter")
                p.World.Find("Planet/StreetLamp/Lamp")?.GetComponent<Hoshimori.Host.Graphics.Animator>()?.Play("lump_onn");
            foreach (var (name, turn) in Landmarks)
            {
                var spot = p.World.Find("Planet/" + name) ?? throw new StuckException($"the planet has no {name}");
                planet.Transform.Rotation = BringUnderFeet(Euler.ToQuaternion(turn), spot.Transform.LocalPosition);
                p.Ticks(3);
                p.Shoot($"{season} {name}");
            }
        }
    }

    /// <summary>The scene's turn, nudged by the least rotation that puts the spot right under the player's feet.</summary>
    static Quaternion BringUnderFeet(Quaternion turn, Vector3 spot)
    {
        var centre = PlayerFeet();
        var now = Vector3.Normalize(Vector3.Transform(spot, turn));
        var axis = Vector3.Cross(now, centre);
        var angle = MathF.Asin(Math.Clamp(axis.Length(), -1, 1));
        if (axis.LengthSquared() < 1e-12f)
            return turn;
        return Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle) * turn);
    }

    static Vector3 PlayerFeet()
    {
        var centre = Hoshimori.Host.Content.PlanetPlacement.PlayerCentre;
        return Vector3.Normalize(new Vector3(0, MathF.Sqrt(7.5f * 7.5f - centre.Z * centre.Z), centre.Z));
    }
}
