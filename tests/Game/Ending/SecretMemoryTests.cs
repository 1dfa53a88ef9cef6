/*
 * Follows the four hidden memories, one to a season, from the thing that opens each to the waking
 * afterwards. A find sets its sec_ flag and leads into omoide_secret, which picks the talk by
 * frag's rose value, adds one to rose_secret and sends her back to the season's scene. That return
 * is marked by auto_event and is_auto_sec, which must both be cleared once she is free. Flags are
 * set after EndingStage is built, because its constructor resets them.
 */
using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Ui;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Ending;

public class SecretMemoryTests
{
    [Theory]
    [InlineData(1, "spring", 15, "spring")]
    [InlineData(2, "tent_in", 12, null)]
    [InlineData(3, "fall", 8, "fall")]
    [InlineData(4, "winter", 16, "winter")]
    public void A_secret_talk_goes_by_the_season_counts_once_and_she_wakes_back_in_it(int rose, string season, int lines, string? music)
    {
        using var s = new EndingStage();
        (frag.frags["rose"], frag.story) = (rose, rose);
        // Starting from 2 shows that the talk adds one to the count: the expected 3 could not come
        // from a flag simply set to 1.
        frag.frags["rose_secret"] = 2;
        istextfill.isevent = true;
        s.Stage.Start("omoide_secret");

        s.ReadInto(season);
        Assert.Equal(lines, s.LinesBy($"rose_secret_{rose}"));
        Assert.Equal(3, frag.frags["rose_secret"]);
        // The scene has only just changed here, so the marks are still up; the waking takes them
        // down during ReadUntilFree below.
        Assert.True(istextfill.auto_event && istextfill.is_auto_sec, "the way back was not marked as a return");

        var heardBefore = s.Heard.Count;
        s.ReadUntilFree();
        Assert.False(istextfill.auto_event || istextfill.is_auto_sec || istextfill.isevent, "a return left its mode behind");
        Assert.Equal(season, s.Scene);
        // Only music started after the return is looked at. With none, LastOrDefault yields an
        // empty tuple whose Value is null, which is what the tent's row expects.
        Assert.Equal(music, s.Heard.Skip(heardBefore).LastOrDefault(h => h.Kind == "bgm").Value);
        s.NoTrouble();
    }

    [Fact]
    public void The_withered_tree_is_a_dead_tree_until_the_apple_is_eaten_then_it_opens_the_spring_secret_once()
    {
        using var s = new EndingStage();
        (frag.frags["rose"], frag.story, frag.frags["geard_op"]) = (1, 1, 1);
        s.Stage.Start("spring");
        s.Stage.Until(() => !istextfill.isevent, 300, "the plain entry");
        // The planet is turned until the tree lies under her; the ticks let the contact register
        // before the tap.
        s.Stage.Object("Planet").Transform.EulerAngles = new Vector3(1.844f, -183.141f, -193.311f);
        s.Stage.Ticks(3);

        s.Stage.Tap();
        s.ReadUntilFree();
        Assert.Equal(2, s.LinesBy("kareki_sec"));
        Assert.Equal(0, frag.frags["sec_1"]);

        // The same tap on the same tree now has another outcome, and this flag is the only thing
        // the test changed in between.
        frag.frags["apple_eat"] = 1;
        s.Stage.Tap();
        s.ReadInto("omoide_secret");
        // LinesBy counts from the start of the test, so the two lines of the dead tree are still
        // in the sum: 2 + 13 = 15.
        Assert.Equal(2 + 13, s.LinesBy("kareki_sec"));
        Assert.Equal(1, frag.frags["sec_1"]);

        // Back in spring the tree is only scenery: the memory does not come twice.
        s.ReadInto("spring");
        s.ReadUntilFree();
        Assert.False(s.Stage.Object("Planet/Secrets/KarekiSec").ActiveInHierarchy);
        Assert.Equal(1, frag.frags["rose_secret"]);
        s.NoTrouble();
    }

    [Fact]
    public void The_book_in_his_tent_is_read_in_summer_only_and_its_place_stays_empty_after()
    {
        using var s = new EndingStage();
        (frag.frags["rose"], frag.story) = (2, 2);
        s.Stage.Start("tent_in");
        s.Stage.Until(() => !istextfill.isevent, 300, "the way in");
        var book = s.Stage.Object("Floor/Secrets/Book");
        s.Stage.WalkTo(book);
        s.Stage.Tap();
        // The flag turns 1 while the tent is still loaded, which leaves time to look at the
        // darkened room before the memory's scene replaces it.
        s.Stage.ReadUntil(() => frag.frags["sec_2"] == 1, 60 * 120, "the last line");
        s.Stage.Seconds(3.8f);
        // She falls asleep in the dark, where the way back will find her.
        Assert.True(s.Stage.Get<UiImage>("Canvas/Anmaku").Color.A >= 0.99f, "the room was not dark");
        // The floor moves and not she, so its position tells where she lies. The comparison is
        // exact, so she must be placed there, not merely walk near.
        Assert.Equal(new Vector3(-1.474999f, -1.25f, -6.340004f), s.Stage.Object("Floor").Transform.Position);
        s.ReadInto("omoide_secret");
        Assert.Equal(14, s.LinesBy("book_sec"));
        Assert.Equal(1, frag.frags["sec_2"]);

        s.ReadInto("tent_in");
        s.ReadUntilFree();
        Assert.Equal(1, frag.frags["sec_2_comp"]);
        Assert.False(s.Stage.Object("Floor/Secrets/Book").ActiveInHierarchy);
        Assert.True(s.Stage.Object("Floor/BookEmpty").ActiveInHierarchy);
        s.NoTrouble();

        frag.frags["rose"] = 3;
        // With sec_2 back at 0, that flag cannot be what hides the book when rose is 3.
        frag.frags["sec_2"] = 0;
        s.Stage.Start("tent_in");
        s.Stage.Ticks(2);
        Assert.False(s.Stage.Object("Floor/Secrets/Book").ActiveInHierarchy, "the book is there outside summer");
    }

    /// <summary>
    /// A small room assembled from the game's own pieces. The winter secrets hang under Floor, so
    /// they move with it as yuka_move slides it, and this also gives the paths
    /// Floor/Secrets/Butterfly and Floor/Secrets/Fox that the test and the fox's bubble look up.
    /// Renaming either parent breaks both.
    /// </summary>
    const string Room = """
        include:
          - piece: audio
          - piece: hud
            set:
              Canvas/Pad/Right: { Button: { onPress: [Floor.yuka_move.right_down], onRelease: [Floor.yuka_move.right_up] } }
          - piece: player
            set:
              Player: { position: [0, -1.25, -5.7] }
          - piece: bubble
            as: Bubble_me
            set:
              Bubble_me/Window: { Textposition: { target: Player } }
          - piece: bubble
            as: Bubble_fox
            set:
              Bubble_fox/Window: { Textposition: { target: Floor/Secrets/Fox } }
          - piece: secrets/winter
            parent: Floor
          - piece: secrets/winter_front
        objects:
          - name: Main Camera
            tag: MainCamera
            position: [0, 1.92, -8.81]
            rotation: [25, 0, 0]
            components: [Camera: { orthographicSize: 4.05, magnification: 2.4 }]
          - name: PlayerShadow
          - name: Floor
            position: [-2.0, -1.25, -5.7]
            rotation: [90, 0, 0]
            components:
              - TriggerVolume: { size: [5.2, 1, 1] }
              - yuka_move: { speed: 0.05 }
        """;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Under_the_hole_the_butterfly_brings_the_winter_secret_before_or_after_the_dead_bird(int birdDead)
    {
        using var s = new EndingStage(("scenes/test/secret_room.yaml", Room));
        (frag.frags["rose"], frag.story, frag.frags["bird_dead"]) = (4, 4, birdDead);
        s.Stage.Start("secret_room");
        // The bare room is not relied on to lift its curtain, so it is made transparent by hand.
        s.Stage.Get<UiImage>("Canvas/Anmaku").Color = new(0, 0, 0, 0);
        var butterfly = s.Stage.Object("Floor/Secrets/Butterfly");
        s.Stage.WalkTo(butterfly);
        s.Stage.Tap();
        s.ReadInto("omoide_secret");

        Assert.Equal(13, s.LinesBy("butterfly_memory"));
        Assert.Equal(1, frag.frags["sec_4"]);
        s.ReadInto("winter");
        s.ReadUntilFree();
        Assert.Equal(1, frag.frags["rose_secret"]);
        // The memory must leave the bird's flag as it found it, 0 or 1, so neither order of the
        // two events spoils the other.
        Assert.Equal(birdDead, frag.frags["bird_dead"]);
        s.NoTrouble();
    }
}
