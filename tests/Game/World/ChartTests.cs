/*
 * Measures the map's dot and place markers in the map's own plane, using the shipped pieces. Each
 * test builds its own stage through Stage, which returns only once the entry event is over. The
 * first two tests turn the planet by setting its rotation and then read chart positions through
 * OnPage, before and after a walk in the second. The last one shuts and reopens the map with a key
 * and reads colour and scale instead.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Platform;
using Hoshimori.Tests.Game.Pieces;

namespace Hoshimori.Tests.Game.Scenery;

/// <summary>The map's dot and its turning chart, on the shipped map piece over a planet.</summary>
public class ChartTests
{
    const string Chart = "Map/Ring/map";

    static GameStage Stage()
    {
        var stage = RealPieces.Stage().Start("components");
        stage.Until(() => !istextfill.isevent, maxTicks: 5 * 60, what: "the entry");
        return stage;
    }

    /// <summary>Where a thing on the chart stands on the page, across and up, in the map's own plane.</summary>
    static Vector2 OnPage(GameStage stage, string path)
    {
        // The offset from the map's centre is projected on the map's right and up axes, which
        // drops depth and keeps the result the same however the map is turned. A thing 0.3 along
        // right and 0.1 along up gives (0.3, 0.1).
        var map = stage.Object("Map").Transform;
        var at = stage.Object(path).Transform.Position - map.Position;
        return new Vector2(Vector3.Dot(at, map.Right), Vector3.Dot(at, map.Up));
    }

    // The rotations that cut scenes set for her to stand at a place, and the marker of that place.
    [Theory]
    [InlineData(289.37f, 108.85f, 177.19f, "FlowerField")]   // the shovel
    [InlineData(19.215f, -65.019f, -90.28001f, "WitheredWood")] // digging by the mark
    [InlineData(149.642f, 5.075989f, -5.19397f, "AppleTree")]
    [InlineData(-26.209f, 5.617f, -58.766f, "Volcano")]
    [InlineData(187.049f, -121.535f, -120.632f, "Tents")]
    [InlineData(220.069f, -99.06699f, -74.85101f, "Well")]
    [InlineData(62.297f, -32.908f, 63.677f, "Hole")]
    public void After_a_cut_scene_sets_the_planet_her_dot_stands_on_the_place_she_is_at(float x, float y, float z, string place)
    {
        using var stage = Stage();
        stage.Object("Planet").Transform.EulerAngles = new Vector3(x, y, z);
        // The chart follows the planet only as ticks run, so positions read before this would
        // belong to the old rotation.
        stage.Ticks(2);
        var dot = OnPage(stage, Chart + "/you");
        var marker = OnPage(stage, Chart + "/" + place);
        Assert.True(Vector2.Distance(dot, marker) < 0.045f, $"her dot {dot} is far from {place} at {marker}");
    }

    [Theory]
    [InlineData(Key.Right, 1, 0)]
    [InlineData(Key.Left, -1, 0)]
    [InlineData(Key.Up, 0, 1)]
    [InlineData(Key.Down, 0, -1)]
    public void Her_dot_moves_on_the_page_the_way_she_walks(Key key, int across, int up)
    {
        using var stage = Stage();
        stage.Object("Planet").Transform.EulerAngles = new Vector3(289.37f, 108.85f, 177.19f);
        stage.Ticks(2);
        var before = OnPage(stage, Chart + "/you");
        stage.Engine.Input.KeyDown(key);
        stage.Ticks(40);
        stage.Engine.Input.KeyUp(key);
        stage.Ticks(1);
        var moved = OnPage(stage, Chart + "/you") - before;
        // This check must come before Normalize, because a zero vector would normalize to NaN and
        // hide the real cause.
        Assert.True(moved.Length() > 0.01f, $"the dot stayed where it was ({moved})");
        var direction = Vector2.Normalize(moved);
        // A dot product above 0.9 allows about 25 degrees off the axis. A move of (0.05, 0.01)
        // normalizes to about (0.98, 0.20) and passes for right.
        Assert.True(Vector2.Dot(direction, new Vector2(across, up)) > 0.9f, $"walking {key} moved the dot {direction}");
    }

    [Fact]
    public void A_shut_map_takes_its_pointers_and_her_icon_with_it()
    {
        using var stage = Stage();
        // The pointer is switched on by hand so that its fade can be read.
        stage.Object("Map/Pointer1").SetActive(true);
        stage.Press(Key.C);
        stage.Seconds(1.2f);
        Assert.Equal(0, stage.Get<SpriteRenderer>("Map/Pointer1").Color.A, 2);
        Assert.Equal(0, stage.Object("Map/Ring/Icon").Transform.LossyScale.X, 2);
        stage.Press(Key.C);
        stage.Seconds(1.2f);
        Assert.Equal(1, stage.Get<SpriteRenderer>("Map/Pointer1").Color.A, 2);
    }
}
