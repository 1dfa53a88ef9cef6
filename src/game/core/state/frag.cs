namespace Hoshimori.Game.Core.State;

/// <summary>The story state of a play-through: flags, item counts, chapter, planet and floor position.</summary>
public sealed class frag : Hoshimori.Host.Scene.Component
{
    /// <summary>Every story flag, in the order saves keep them.</summary>
    public static readonly string[] FlagKeys =
    {
        "sakuin_1", "sarianne", "gaitou_win", "geard_1", "rain", "rose", "rose_secret", "door", "opening", "geard_op",
        "scop1", "horu", "apple_eat", "bin_get", "mitsu_toru", "nikomu", "rainy", "tent1", "rain_apple", "train_okiru",
        "train_oyako", "train_fox", "train_prince", "okiru1", "apple_neoki", "star_lost", "star_hirou", "star_hirou2", "star_hirou3", "star_houkoku",
        "star_arau", "star_houkoku_comp", "starrysky", "starsand_1", "sabaku", "okiru2", "star_drop", "burabura_talk", "gaitou_fall", "ask_collect",
        "takigi_blue", "takigi_yellow", "takigi_leaf", "takigi_branch", "takigi_count", "takigi_ev", "takibi", "snow", "hako", "okiru3",
        "shukaku", "kazan_check", "bird_kazan", "bird_gaitou", "bird_dead", "bird_comp", "scop2", "umeru", "party", "okiru4",
        "party_tent", "sec_1", "sec_2", "sec_3", "sec_4", "sec_2_comp",
    };

    /// <summary>Every item, in the order saves keep them.</summary>
    public static readonly string[] ItemKeys =
    {
        "letter", "book", "memo", "ginan", "starsand", "scop", "apple", "star", "bin", "bin_full",
        "takigi_1", "takigi_2", "takigi_3", "takigi_4", "gray", "star_dit", "fue", "bird_dead", "seed", "candy",
    };

    public static Dictionary<string, int> frags = InitialFlags();
    public static Dictionary<string, int> items = ItemKeys.ToDictionary(k => k, _ => 0);
    public static int story;
    public static float[] pos = new float[3];
    public static float[] pos_yuka = { -1.31f, -1.25f, -5.63f };

    static Dictionary<string, int> InitialFlags()
    {
        var d = FlagKeys.ToDictionary(k => k, _ => 0);
        d["sakuin_1"] = 1;
        d["sarianne"] = 1;
        return d;
    }

    /// <summary>A new game: every flag and item count 0, story 0. The positions stay.</summary>
    public static void Reset()
    {
        foreach (var k in frags.Keys.ToList())
            frags[k] = 0;
        foreach (var k in items.Keys.ToList())
            items[k] = 0;
        story = 0;
    }

    /// <summary>The state a fresh process starts in; for tests and the autopilot's second game.</summary>
    public static void RestoreLaunchState()
    {
        frags = InitialFlags();
        items = ItemKeys.ToDictionary(k => k, _ => 0);
        story = 0;
        pos = new float[3];
        pos_yuka = new[] { -1.31f, -1.25f, -5.63f };
    }
}
