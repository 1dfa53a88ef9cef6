/*
 * Checks the title screen's timed opening and the ways out of play through the menu. Stage()
 * registers two scenes: Title under the name start, where start_shori runs the opening, and Play,
 * where the BackToTitle object carries both click_scene_load and exit. A test starts in the scene
 * it needs, and the way back loads the same title scene that the opening test uses. The statics of
 * istextfill and frag outlive the change of scene, so they are set in play and read again in
 * start.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Ui;
using Hoshimori.Tests.Audio;

namespace Hoshimori.Tests.Game.State;

public class TitleTests
{
    /// <summary>
    /// Input and the fades start disabled, so whatever is enabled later was switched on by the
    /// opening. Menu is the first child of Canvas, which lets the test see it moved to the end.
    /// </summary>
    const string Title = """
        objects:
        """ + "\n" + Sounds.Service + """

          - name: EventSystem
            components: [UiInput: { enabled: false }]
          - name: Canvas
            children:
              - name: Menu
              - name: Name
                components: [UiImage, fade_in: { enabled: false }, fade: { enabled: false }]
              - name: Waku
                components: [UiImage, fade_in: { enabled: false }]
              - name: Curtain
                components: [UiImage, fade: { enabled: false }]
              - name: Curtain2
                components: [UiImage, fade: { enabled: false }]
              - name: Words
                components: [UiText, Text_fade_in: { enabled: false }]
          - name: Opening
            components:
              - start_shori:
                  anmaku: Canvas/Curtain
                  anmaku2: Canvas/Curtain2
                  waku: Canvas/Waku
                  menu: Canvas/Menu
                  name: Canvas/Name
                  evsys: EventSystem
                  tex: [Canvas/Words]
        """;

    /// <summary>
    /// The door stands at the player's position and leads to start through the same curtain as the
    /// button, so the scene's name alone cannot tell which of the two was used.
    /// </summary>
    const string Play = """
        objects:
        """ + "\n" + Sounds.Service + """

          - name: EventSystem
            components: [UiInput]
          - name: Player
            tag: Player
            components: [TriggerVolume: { size: [0.4, 1, 0.4] }, info]
          - name: Doors
            tag: Exit
            children:
              - name: Door
                components:
                  - TriggerVolume: { size: [0.4, 1, 0.4] }
                  - yuko
                  - scenemove: { scenename: start, anmaku: Canvas/Curtain, player: Player }
          - name: Canvas
            children:
              - name: Curtain
                components: [UiImage: { color: [0, 0, 0, 0] }, fade_in: { enabled: false }]
              - name: Menu
                children:
                  - name: BackToTitle
                    components:
                      - click_scene_load: { anmaku: Canvas/Curtain, scene_name: start, ev_sys: EventSystem }
                      - exit
        """;

    static GameStage Stage() =>
        new GameStage(Sounds.Clips(["main"], ["system_piano"]), null, ("scenes/start.yaml", Title), ("scenes/play.yaml", Play));

    [SoxFact]
    public void The_title_takes_no_input_until_its_opening_is_over_nine_seconds_in()
    {
        using var stage = Stage().Start("start");
        var input = stage.Get<UiInput>("EventSystem");
        // Input is still off at 8.9 s and on at 9.1 s, which pins the end of the opening to about
        // nine seconds.
        stage.Seconds(8.9f);
        Assert.False(input.Enabled);
        Assert.Equal("main", SingletonFixture<AudioManager>.Instance!.PlayingBGM);
        Assert.True(stage.Get<Text_fade_in>("Canvas/Words").Enabled);

        stage.Seconds(0.2f);
        Assert.True(input.Enabled);
        Assert.Equal("Menu", stage.Object("Canvas").Transform.Children[^1].Owner.Name);
    }

    [SoxFact]
    public void Back_to_title_closes_menu_and_map_at_once_darkens_above_all_and_starts_a_new_game()
    {
        using var stage = Stage().Start("play");
        stage.Ticks(2);
        istextfill.ismenu = istextfill.ismap = istextfill.auto_event = true;
        frag.story = 3;
        frag.frags["rose"] = 3;
        // A marker value, to show further down that starting a new game leaves frag.pos alone.
        frag.pos[1] = 42;
        var button = stage.Get<click_scene_load>("Canvas/Menu/BackToTitle");

        // No tick runs between this call and the checks after it, so all of them are the work of
        // the click itself.
        button.clicksceneload();
        Assert.True(istextfill.is_to_title);
        Assert.False(istextfill.ismenu || istextfill.ismap || istextfill.auto_event);
        Assert.False(stage.Get<UiInput>("EventSystem").Enabled);
        // Curtain is listed before Menu in the scene; being last among the children now places it
        // after the menu.
        Assert.Equal("Curtain", stage.Object("Canvas").Transform.Children[^1].Owner.Name);
        Assert.True(stage.Get<fade_in>("Canvas/Curtain").Enabled);

        // The player stands in a door while the curtain falls: it does not open.
        stage.Tap();
        // A second click during the fade must not disturb the return already under way.
        button.clicksceneload();
        // As the door leads to start too, its untouched script and the absent event are what prove
        // that the tap was refused.
        Assert.True(stage.Get<scenemove>("Doors/Door").Enabled);
        Assert.False(istextfill.isevent);

        stage.Seconds(3);
        Assert.Equal("start", stage.World.Name);
        Assert.False(istextfill.is_to_title);
        // A new game is not the launch state: sakuin_1 and sarianne are nonzero after
        // RestoreLaunchState() but 0 here.
        Assert.Equal((0, 0, 0, 0), (frag.frags["sakuin_1"], frag.frags["sarianne"], frag.frags["rose"], frag.story));
        Assert.Equal(42, frag.pos[1]);
        Assert.Equal(frag.FlagKeys, frag.frags.Keys);
    }

    [SoxFact]
    public void The_quit_button_closes_the_window()
    {
        using var stage = Stage().Start("play");
        stage.Get<exit>("Canvas/Menu/BackToTitle").Quit();
        Assert.True(stage.Engine.QuitRequested);
    }
}
