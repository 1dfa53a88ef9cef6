using Hoshimori.Game.Core.State;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Graphics;

namespace Hoshimori.Tests.Game.Scenery;

/// <summary>What the world's tests put in a throwaway resources folder: one figure with every state they play.</summary>
static class WorldFiles
{
    static readonly string[] States =
    [
        "walk_right", "walk_left", "walk_back", "walk_front", "stop_right", "stop_left", "stop_back", "stop_front",
        "event", "normal", "right_p_map", "left_p_map", "up_p_map", "down_p_map", "lump_onn", "rest",
    ];

    public static readonly (string path, string text)[] Figure =
    [
        ("pictures/figures/w/body.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"/>"""),
        ("figures/walker.yaml",
            "views:\n  front:\n    parts:\n      - { name: body, picture: w/body.svg, size: [0.4, 0.8] }\n"
            + "states:\n" + string.Concat(States.Select(s => $"  {s}: {{ length: 1 }}\n"))),
    ];

    /// <summary>A resources folder with the figure and one scene named "t", started with these story flags.</summary>
    public static GameStage Stage(string scene, params (string key, int value)[] flags)
    {
        sphere_kaiten.position_x = 0;
        sphere_kaiten.position_y = 0;
        var stage = new GameStage([.. Figure, ("scenes/t.yaml", scene)]);
        foreach (var (key, value) in flags)
            frag.frags[key] = value;
        return stage.Start("t");
    }

    public static string? State(this GameStage stage, string path) => stage.Get<Animator>(path).CurrentState;
}
