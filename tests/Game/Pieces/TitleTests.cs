/*
 * Covers the title scene from its opening to the choices New Game, Continue and Quit. Title()
 * starts the "start" scene while input is still off, and UntilTheChoices() waits for the moment it
 * is accepted, so tests call them in that order. Results are read from the load panel, the
 * engine's current scene and its quit request, and the story state in frag.
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Game.Pieces;

public class TitleTests
{
    const string Choices = "Canvas/Menu/";

    /// <summary>
    /// Returns while the opening still plays, and the caller disposes the stage.
    /// </summary>
    static GameStage Title()
    {
        var stage = RealPieces.Stage().Start("start");
        stage.Ticks(2);
        return stage;
    }

    /// <summary>
    /// InputEnabled turning true marks the end of the opening, which must come within 660 ticks.
    /// </summary>
    static void UntilTheChoices(GameStage stage) =>
        stage.Until(() => stage.Ui().InputEnabled, maxTicks: 11 * 60, what: "the title's choices");

    [Fact]
    public void The_choices_ignore_keys_and_clicks_until_the_opening_is_over()
    {
        using var stage = Title();
        // Four seconds in, the opening is still running, so a key, a tap and a click must each
        // leave the panel shut and the scene unchanged.
        stage.Seconds(4);
        stage.Press(Key.Down);
        stage.Tap();
        stage.ClickOn(Choices + "Continue");
        Assert.False(stage.Active(Choices + "LoadPanel"));
        Assert.Equal("start", stage.World.Name);

        UntilTheChoices(stage);
        Assert.True(stage.Get<UiText>(Choices + "NewGame/Label").Color.A > 0.9f);
        Assert.True(stage.Get<UiImage>("Canvas/Anmaku2").Color.A <= 0.01f, "the second curtain is clear");
    }

    [Fact]
    public void By_keys_alone_continue_opens_the_three_slots_and_Backspace_then_Enter_goes_back()
    {
        using var stage = Title();
        UntilTheChoices(stage);
        // The first Down lands on NewGame, and further presses lead to Continue.
        stage.Press(Key.Down);
        Assert.Equal(stage.Object(Choices + "NewGame"), stage.Selected());
        stage.StepTo(Choices + "Continue", Key.Down);
        stage.Tap();
        Assert.True(stage.Active(Choices + "LoadPanel"));
        Assert.Equal(stage.Object(Choices + "LoadPanel/Slot1/Button"), stage.Selected());
        Assert.Equal("no data", stage.Get<UiText>(Choices + "LoadPanel/Slot3/Label").Text);
        stage.SlotLabelsStandClear(Choices + "LoadPanel");
        // The choices behind the open panel are locked until it closes.
        Assert.False(stage.Get<Button>(Choices + "NewGame").Interactable);

        stage.Press(Key.Backspace);
        stage.Tap();
        Assert.False(stage.Active(Choices + "LoadPanel"));
        Assert.Equal(stage.Object(Choices + "Continue"), stage.Selected());
        stage.StepTo(Choices + "NewGame", Key.Up);
        stage.Tap();
        stage.Until(() => stage.Engine.Current?.Name == "opening", maxTicks: 4 * 60, what: "the new game's first scene");
    }

    [Fact]
    public void By_mouse_new_game_starts_the_story_afresh_and_quit_closes_the_window()
    {
        using (var stage = Title())
        {
            UntilTheChoices(stage);
            stage.ClickOn(Choices + "Quit");
            Assert.True(stage.Engine.QuitRequested);
        }

        using (var stage = Title())
        {
            // Leftovers of an earlier game are planted on the title, so the zeros read in the
            // opening scene can only come from New Game clearing them.
            frag.frags["scop1"] = 1;
            frag.items["apple"] = 1;
            frag.story = 3;
            UntilTheChoices(stage);
            stage.ClickOn(Choices + "NewGame");
            stage.Until(() => stage.Engine.Current?.Name == "opening", maxTicks: 4 * 60, what: "the new game's first scene");
            Assert.Equal((0, 0, 0), (frag.frags["scop1"], frag.items["apple"], frag.story));
        }
    }

    [Fact]
    public void A_save_file_damaged_at_launch_is_told_once_by_the_first_load_panel()
    {
        // The JSON breaks off after a key, so it cannot be parsed when the stage launches.
        using var stage = RealPieces.Stage(("saves/prefs.json", "{ \"strings\": { \"data1\": ")).Start("start");
        UntilTheChoices(stage);
        const string title = Choices + "LoadPanel/Title";
        // The normal heading is noted before the panel opens, because its first opening replaces
        // it with the message about the damaged file. The second opening must show the normal
        // heading again.
        var usual = stage.Get<UiText>(title).Text;
        stage.ClickOn(Choices + "Continue");
        Assert.Equal("こわれたセーブファイルは べつの名前でのこしました", stage.Get<UiText>(title).Text);
        Assert.Equal("no data", stage.Get<UiText>(Choices + "LoadPanel/Slot1/Label").Text);
        Assert.Single(Directory.GetFiles(stage.SaveFolder, "prefs.json.damaged-*"));

        stage.ClickOn(Choices + "LoadPanel/Cancel");
        stage.ClickOn(Choices + "Continue");
        Assert.Equal(usual, stage.Get<UiText>(title).Text);
    }
}
