/*
 * Supplies the small scene that the menu tests run on, written as YAML text instead of loaded from
 * the game's own files. Files pairs that text with empty sound files, Stage starts it and hands
 * over a running GameStage, and the positions at the end tell tests where to click. Object paths
 * such as Canvas/Menu/Main/Close are repeated as strings in the tests, and the click positions
 * repeat the YAML's numbers by hand, so a moved or renamed object has to be changed in each of
 * these places.
 */
namespace Hoshimori.Tests.Game.Menu;

/// <summary>
/// A chapter scene's menu in miniature: the director with its controller, the on-screen button and a
/// pad in the HUD, a main page of three buttons over three item slots, a sub-panel and a manual.
/// Buttons sit on a column down the middle of the frame, 100 pixels apart.
/// </summary>
static class MenuScene
{
    /// <summary>
    /// Menu, Sub, Manual and the pages P1 to P4 start inactive, and the fades start disabled, so
    /// nothing is open or moving until a script acts. The three main buttons are named in four
    /// lists, menu_con's main_obj and the panel lists of sub_menu_on, mannual and cancel_button; a
    /// new main button belongs in each, or it is not locked and freed with the others. The closing
    /// quotes strip eight columns, which puts "objects:" at column zero. ItemListTests inserts its
    /// tabs by searching for the Info entry with its exact indent, so keep that line's depth.
    /// </summary>
    public const string Yaml = """
        objects:
          - name: Sound
            components: [AudioManager]
          - name: EventSystem
            components: [UiInput]
          - name: Player
            components: [playchara: { enabled: false }] # stands still: it has no figure here
          - name: Director
            components:
              - menu_con:
                  player: Player
                  menu: Canvas/Menu
                  item: Canvas/Menu/Main/Items
                  menusub: [Canvas/Menu/Sub]
                  main_obj: [Canvas/Menu/Main/Open, Canvas/Menu/Main/Manual, Canvas/Menu/Main/Close]
                  manu: [Canvas/Menu/Manual/P1, Canvas/Menu/Manual/P2, Canvas/Menu/Manual/P3, Canvas/Menu/Manual/P4]
                  panel: Canvas/Panel
                  panel_b: Canvas/Menu/Manual/Back
                  main: Canvas/Menu/Main
                  manu_set: Canvas/Menu/Manual
                  first: Canvas/Menu/Main/Open
                  eve: EventSystem
                  menu_button: Canvas/MenuButton
                  UI: [Canvas/Pad]
          - name: Canvas
            components: [Canvas]
            children:
              - name: Panel
                components: [UiRect: { sizeDelta: [1440, 810] }, UiImage: { color: [0, 0, 0, 0], raycastTarget: false }, fade: { enabled: false, fadetime: 0.1 }, fade_in: { enabled: false, fadetime: 0.1, targetalfa: 0.5 }]
              - name: Pad
                position: [-600, 300, 0]
                components: [UiRect, UiImage, fade: { enabled: false, fadetime: 0.2 }, fade_in: { enabled: false, fadetime: 0.2 }]
              - name: MenuButton
                position: [600, -350, 0]
                components:
                  - UiRect
                  - UiImage
                  - fade: { enabled: false, fadetime: 0.2 }
                  - fade_in: { enabled: false, fadetime: 0.2 }
                  - Button: { takesKeySelection: false, onClick: [{ object: Canvas/MenuButton, call: menu_button.OnClick }] }
                  - menu_button:
                      player: Player
                      menu: Canvas/Menu
                      item: Canvas/Menu/Main/Items
                      panel: Canvas/Panel
                      main: Canvas/Menu/Main
                      manu_set: Canvas/Menu/Manual
                      first: Canvas/Menu/Main/Open
                      eve: EventSystem
              - name: Menu
                active: false
                children:
                  - name: Main
                    children:
                      - name: Open
                        position: [0, -300, 0]
                        components:
                          - UiRect: { sizeDelta: [200, 80] }
                          - UiImage
                          - Button: { onClick: [{ object: Canvas/Menu/Main/Open, call: sub_menu_on.Onclick }] }
                          - sub_menu_on: { sub: Canvas/Menu/Sub, panel: [Canvas/Menu/Main/Open, Canvas/Menu/Main/Manual, Canvas/Menu/Main/Close], first: Canvas/Menu/Sub/Cancel }
                      - name: Manual
                        position: [0, -200, 0]
                        components:
                          - UiRect: { sizeDelta: [200, 80] }
                          - UiImage
                          - Button: { onClick: [{ object: Canvas/Menu/Main/Manual, call: mannual.Onclick }] }
                          - mannual:
                              manu: Canvas/Menu/Manual
                              manu1: Canvas/Menu/Manual/P1
                              manu2: Canvas/Menu/Manual/P2
                              manu3: Canvas/Menu/Manual/P3
                              manu4: Canvas/Menu/Manual/P4
                              panel_b: Canvas/Menu/Manual/Back
                              panel: [Canvas/Menu/Main/Open, Canvas/Menu/Main/Manual, Canvas/Menu/Main/Close]
                      - name: Close
                        position: [0, -100, 0]
                        components:
                          - UiRect: { sizeDelta: [200, 80] }
                          - UiImage
                          - Button: { onClick: [{ object: Canvas/Menu/Main/Close, call: close_button.onclick }] }
                          - close_button: { GameDirector: Director }
                      - name: Items
                        position: [0, 100, 0]
                        components:
                          - UiRect: { sizeDelta: [600, 100] }
                          - itemhyoji: { Images: [./Slot0, ./Slot1, ./Slot2] }
                        children:
                          - name: Slot0
                            position: [-200, 0, 0]
                            components: [UiRect, UiImage, Button, button_data, TapOverscript: { tex: Canvas/Menu/Info/Text, name: Canvas/Menu/Info/Name }]
                          - name: Slot1
                            components: [UiRect, UiImage, Button, button_data, TapOverscript: { tex: Canvas/Menu/Info/Text, name: Canvas/Menu/Info/Name }]
                          - name: Slot2
                            position: [200, 0, 0]
                            components: [UiRect, UiImage, Button, button_data, TapOverscript: { tex: Canvas/Menu/Info/Text, name: Canvas/Menu/Info/Name }]
                  - name: Info
                    position: [0, 300, 0]
                    children:
                      - name: Name
                        components: [UiText]
                      - name: Text
                        components: [UiText]
                  - name: Sub
                    active: false
                    children:
                      - name: Cancel
                        position: [300, 0, 0]
                        components:
                          - UiRect: { sizeDelta: [200, 80] }
                          - UiImage
                          - Button: { onClick: [{ object: Canvas/Menu/Sub/Cancel, call: cancel_button.onclick }] }
                          - cancel_button: { panel_this: Canvas/Menu/Sub, panel: [Canvas/Menu/Main/Open, Canvas/Menu/Main/Manual, Canvas/Menu/Main/Close], eventSystem: EventSystem }
                  - name: Manual
                    active: false
                    children:
                      - name: Back
                        components: [UiRect: { sizeDelta: [1440, 810] }, UiImage: { color: [0, 0, 0, 0] }, fade: { enabled: false, fadetime: 0.2 }, fade_in: { enabled: false, fadetime: 0.2 }]
                      - name: P1
                        active: false
                        components: [UiRect, UiImage: { color: [1, 1, 1, 0] }, fade: { enabled: false, fadetime: 0.3 }, fade_in: { enabled: false, fadetime: 0.3 }]
                      - name: P2
                        active: false
                        components: [UiRect, UiImage: { color: [1, 1, 1, 0] }, fade: { enabled: false, fadetime: 0.3 }, fade_in: { enabled: false, fadetime: 0.3 }]
                      - name: P3
                        active: false
                        components: [UiRect, UiImage: { color: [1, 1, 1, 0] }, fade: { enabled: false, fadetime: 0.3 }, fade_in: { enabled: false, fadetime: 0.3 }]
                      - name: P4
                        active: false
                        components: [UiRect, UiImage: { color: [1, 1, 1, 0] }, fade: { enabled: false, fadetime: 0.3 }, fade_in: { enabled: false, fadetime: 0.3 }]
        """;

    /// <summary>The scene, with the sound effects the menu plays.</summary>
    public static (string, string)[] Files(string scene = Yaml) =>
    [
        ("scenes/chapter.yaml", scene),
        ("Audio/SE/menu_open.ogg", ""),
        ("Audio/SE/cancel.ogg", ""),
        ("Audio/SE/page2.ogg", ""),
    ];

    /// <summary>
    /// Starts the unchanged scene and returns it with the menu shut. The caller owns the stage and
    /// disposes it, which the tests do with "using". Story counts and flags are static fields that
    /// tests set after this call, on a scene that is already running. A test that needs other
    /// pictures or another scene text builds its GameStage itself and repeats the same two steps,
    /// starting "chapter" and ticking twice.
    /// </summary>
    public static GameStage Stage()
    {
        // Start is given the bare scene name: "chapter" is the entry that Files lists as
        // scenes/chapter.yaml, so the two must change together.
        var stage = new GameStage(Files()).Start("chapter");
        // The scene has already run for two ticks when a test first presses a key or changes a
        // flag, so that input does not fall on the very first tick.
        stage.Ticks(2);
        return stage;
    }

    /// <summary>Where a main-page button sits on screen.</summary>
    public static (float x, float y) Open => (720, 105);
    /// <summary>
    /// Screen positions count from the top left of a 1440 by 810 frame, while the YAML counts from
    /// its centre, (720, 405). Manual stands at (0, -200) there, which gives (720, 205).
    /// </summary>
    public static (float x, float y) Manual => (720, 205);
    /// <summary>
    /// From (0, -100) in the YAML: 405 - 100 = 305.
    /// </summary>
    public static (float x, float y) Close => (720, 305);
    /// <summary>
    /// From (600, -350), directly under Canvas: 720 + 600 = 1320 and 405 - 350 = 55, near the top
    /// right corner.
    /// </summary>
    public static (float x, float y) MenuButton => (1320, 55);
    /// <summary>
    /// From (300, 0): 720 + 300 = 1020, at mid height. Its parents Menu and Sub have no position of
    /// their own, so they add nothing. Sub starts inactive, so there is a button here to click only
    /// once the sub-panel is open.
    /// </summary>
    public static (float x, float y) Cancel => (1020, 405);
}
