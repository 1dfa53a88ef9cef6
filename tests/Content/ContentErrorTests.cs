/*
 * Checks that mistakes in scene and piece files surface as one ContentException whose errors give
 * file, line and reason. Each test writes a throwaway resources folder, makes a SceneLoader on it
 * and loads the scene "s" directly. The theory covers one mistake per row, and the later tests
 * cover several mistakes at once, the story key hook and scene name lookup. Expected line numbers
 * count from the top of the YAML text, so any change to a shared prefix or piece moves them.
 */
using Hoshimori.Host.Content;
using Hoshimori.Host.Scene;

namespace Hoshimori.Tests.Content;

public class ContentErrorTests
{
    // Line 4 of a scene starting with this is its first component.
    const string A = "objects:\n  - name: A\n    components:\n      - ";

    /// <summary>
    /// Supplies the targets that the cases refer to, so that only the intended mistake is wrong.
    /// The piece "good" has two roots, which makes renaming it an error, while "one" has a single
    /// root and can take a parent. "bad" and "loop" fail inside the piece itself, which shows that
    /// the error names the piece's file first and the including line after it. The caller disposes
    /// the folder.
    /// </summary>
    static ContentFolder Folder(string scene) => new(
        ("scenes/s.yaml", scene),
        ("scenes/other.yaml", "objects: []\n"),
        ("pictures/props/shovel.svg", "<svg/>"),
        ("Audio/SE/koromo3.ogg", ""),
        ("figures/fox.yaml", "views: {}\n"),
        ("pieces/good.yaml", "objects:\n  - name: G\n    components:\n      - CtWindow: {}\n  - name: H\n"),
        ("pieces/one.yaml", "objects:\n  - name: G\n    components:\n      - CtWindow: {}\n"),
        ("pieces/bad.yaml", "objects:\n  - name: B\n    components:\n      - CtProbe: { count: lots }\n"),
        ("pieces/loop.yaml", "include:\n  - piece: loop\n"));

    /// <summary>
    /// Loads scene "s" and returns the exception it must throw. The story key check rejects only
    /// the value "nope", so a key such as "scop1" passes and can sit beside a bad one in the same
    /// list.
    /// </summary>
    static ContentException LoadFails(ContentFolder folder)
    {
        var loader = folder.Loader();
        loader.CheckStoryKey = use => use.Value == "nope" ? $"no {use.Kind} '{use.Value}'" : null;
        // Load is called directly because Engine.Start logs a failed load and carries on, which
        // would leave no exception to catch.
        return Assert.Throws<ContentException>(() => loader.Load(new Engine(loader.Load), "s"));
    }

    public static TheoryData<string, string> Cases => new()
    {
        { "objects:\n  - name: A\n    components: [CtProbe\n", "scenes/s.yaml:4:1: malformed YAML" },
        { "objects:\n  - name: A\n    componets: []\n", "scenes/s.yaml:3: unknown object key 'componets'" },
        { "objects:\n  - tag: Player\n", "scenes/s.yaml:2: an object needs a 'name:'" },
        { A + "Nope: {}", "scenes/s.yaml:4: unknown component 'Nope'" },
        { A + "CtTwin: {}", "scenes/s.yaml:4: component name 'CtTwin' is ambiguous" },
        { A + "CtProbe: { nope: 1 }", "scenes/s.yaml:4: CtProbe has no field 'nope'" },
        { A + "CtProbe: { untouchable: 1 }", "scenes/s.yaml:4: CtProbe.untouchable is private" },
        { A + "CtProbe: { working: 1 }", "scenes/s.yaml:4: CtProbe.working is the component's own working state" },
        { A + "CtProbe:\n          count: 2.5", "scenes/s.yaml:5: CtProbe.count: expected a whole number, not '2.5'" },
        { A + "CtProbe: { mood: Sleepy }", "scenes/s.yaml:4: CtProbe.mood: expected one of Calm, Cross" },
        { A + "CtProbe: { paper: \"#ff80\" }", "scenes/s.yaml:4: CtProbe.paper: expected a colour" },
        { A + "CtProbe: { size: [1, 2, 3] }", "scenes/s.yaml:4: CtProbe.size: expected two numbers" },
        { A + "CtProbe: { target: Nowhere }", "scenes/s.yaml:4: CtProbe.target: no object at 'Nowhere'" },
        { A + "CtProbe:\n          friends: [A, ../Gone]", "scenes/s.yaml:5: CtProbe.friends: no object at '../Gone'" },
        { A + "CtProbe: { spinner: A }", "scenes/s.yaml:4: CtProbe.spinner: 'A' has no CtSpinner" },
        { A + "CtSpinner: {}\n      - CtProbe: { onPress: [A.CtSpinner.left_down] }", "scenes/s.yaml:5: CtProbe.onPress: CtSpinner has no method 'left_down'" },
        { A + "CtProbe: { onPress: [right_down] }", "scenes/s.yaml:4: CtProbe.onPress: a call is 'Object.component.method'" },
        { A + "CtFiles: { picture: props/spade.svg }", "scenes/s.yaml:4: CtFiles.picture: no picture 'props/spade.svg'" },
        { A + "CtFiles: { picture: ../scenes/s.yaml }", "scenes/s.yaml:4: CtFiles.picture: no picture '../scenes/s.yaml'" },
        { A + "CtFiles: { sound: koromo9 }", "scenes/s.yaml:4: CtFiles.sound: no clip 'koromo9' (Audio/SE/koromo9.ogg)" },
        { A + "CtFiles: { next: nowhere }", "scenes/s.yaml:4: CtFiles.next: no scene 'nowhere'" },
        { A + "CtFiles: { figure: wolf }", "scenes/s.yaml:4: CtFiles.figure: no figure 'wolf'" },
        { A + "CtFiles: { flags: [scop1, nope] }", "scenes/s.yaml:4: CtFiles.flags: no flag 'nope'" },
        { A + "CtNeedy: {}", "scenes/s.yaml:4: CtNeedy needs 'player'" },
        { A + "CtProbe: { enabled: maybe }", "scenes/s.yaml:4: 'enabled' is true or false" },
        { "objects:\n  - name: A\n    on_planet: { direction: [0, 1, 0] }\n", "scenes/s.yaml:3: on_planet needs the object to be under the planet" },
        { "objects:\n  - name: P\n    children:\n      - name: A\n        on_planet: { when: [0, 0, 0], right: 9 }\n", "scenes/s.yaml:5: that spot is off the planet" },
        { "include:\n  - piece: gone\n", "scenes/s.yaml:2: no piece 'gone' (pieces/gone.yaml)" },
        { "include:\n  - piece: bad\n", "pieces/bad.yaml:4: CtProbe.count: expected a whole number, not 'lots' (in the piece included at scenes/s.yaml:2)" },
        { "include:\n  - piece: loop\n", "pieces/loop.yaml:2: piece 'loop' includes itself (in the piece included at scenes/s.yaml:2)" },
        { "include:\n  - piece: good\n    as: Renamed\n", "scenes/s.yaml:3: 'as' renames a piece's single root, and 'good' has 2" },
        { "include:\n  - piece: good\n    set:\n      G/Nope: { CtWindow: { target_w: 1 } }\n", "scenes/s.yaml:4: no object 'G/Nope' in piece 'good'" },
        { "include:\n  - piece: good\n    set:\n      G: { CtWindow: { target_q: 1 } }\n", "scenes/s.yaml:4: CtWindow has no field 'target_q'" },
        { "include:\n  - piece: good\n    set:\n      H: { CtWindow: { target_w: 1 } }\n", "scenes/s.yaml:4: 'H' has no CtWindow to set" },
        { "include:\n  - piece: one\n    parent: Nobody\n", "scenes/s.yaml:3: parent 'Nobody' is not an object of this file" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_mistake_is_reported_once_with_its_file_and_line(string scene, string expected)
    {
        using var folder = Folder(scene);
        var e = LoadFails(folder);
        // One mistake must give one error, so a follow-on error caused by the first fails the test
        // even when the expected text is present.
        Assert.Single(e.Errors);
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void All_mistakes_of_a_load_come_together_and_good_names_pass()
    {
        using var folder = Folder(A + """
            CtFiles: { picture: props/shovel.svg, sound: koromo3, next: other, figure: fox, flags: [scop1] }
                  - CtProbe: { target: Nowhere, count: many }
                  - Nope
            """);
        var e = LoadFails(folder);
        Assert.Equal(["scenes/s.yaml:6: unknown component 'Nope'", "scenes/s.yaml:5: CtProbe.target: no object at 'Nowhere'",
            "scenes/s.yaml:5: CtProbe.count: expected a whole number, not 'many'"], e.Errors.Select(x => x.ToString()));
        Assert.Contains("3 problems", e.Message);
    }

    [Fact]
    public void The_story_key_check_hears_the_kind_value_and_place_of_each_key()
    {
        using var folder = Folder(A + "CtFiles: { flags: [scop1, mitsu] }\n");
        var loader = folder.Loader();
        var heard = new List<StoryKeyUse>();
        // Returning null accepts the key, so the load succeeds and the list holds what the loader
        // asked about.
        loader.CheckStoryKey = use =>
        {
            heard.Add(use);
            return null;
        };
        loader.Load(new Engine(loader.Load), "s");
        // Each entry of the list is a separate call, in written order, with the line of the field.
        Assert.Equal([new StoryKeyUse("flag", "scop1", "scenes/s.yaml", 4), new StoryKeyUse("flag", "mitsu", "scenes/s.yaml", 4)], heard);
    }

    [Fact]
    public void A_scene_name_taken_twice_or_missing_is_an_error_naming_it()
    {
        using var folder = Folder("objects: []\n");
        // A scene's name is its file name without the folder, so this file also claims "s". It is
        // written before the loader is made, so the loader sees both.
        folder.Write("scenes/spring/s.yaml", "objects: []\n");
        var loader = folder.Loader();
        Assert.Contains("'s' is taken by more than one file: scenes/s.yaml, scenes/spring/s.yaml",
            Assert.Throws<ContentException>(() => loader.Load(new Engine(loader.Load), "s")).Message);
        Assert.Contains("no scene 'winter'", Assert.Throws<ContentException>(() => loader.Load(new Engine(loader.Load), "winter")).Message);
    }
}
