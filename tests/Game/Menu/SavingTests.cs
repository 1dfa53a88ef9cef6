using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Ui;
using Hoshimori.Tests.Game.Pieces;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Menu;

/// <summary>Saving and continuing through the shipped menus, as a player clicks them.</summary>
public class SavingTests
{
    const string Menu = "Canvas/Menu/";

    /// <summary>Spring as a continued game enters it: past its opening, the player free.</summary>
    static GameStage Spring()
    {
        var stage = SpringStage.Real();
        frag.story = 1;
        frag.frags["rose"] = 1;
        frag.frags["geard_op"] = 1;
        stage.Start("spring");
        stage.Until(() => !istextfill.isevent && stage.Active("Canvas/MenuButton"), 10 * 60, "the chapter's entry");
        stage.Seconds(0.5f);
        return stage;
    }

    static string Label(GameStage stage, string panel, int slot) => stage.Get<UiText>($"{Menu}{panel}/Slot{slot}/Label").Text;

    [Fact]
    public void A_save_that_cannot_be_written_says_so_on_its_slot_until_one_that_can()
    {
        using var stage = Spring();
        stage.ClickOn("Canvas/MenuButton");
        stage.Seconds(0.3f);
        stage.ClickOn(Menu + "Main/Save");
        // A folder where the new file is first written stops the save, even for a user who may write anywhere.
        var blocker = Path.Combine(stage.SaveFolder, "prefs.json.tmp", "inside");
        Directory.CreateDirectory(blocker);
        stage.ClickOn(Menu + "SavePanel/Slot1/Button");
        Assert.Equal("data1 not saved", Label(stage, "SavePanel", 1));
        stage.Seconds(1);
        Assert.Equal("data1 not saved", Label(stage, "SavePanel", 1));

        Directory.Delete(Path.GetDirectoryName(blocker)!, recursive: true);
        stage.ClickOn(Menu + "SavePanel/Slot1/Button");
        Assert.StartsWith("data1 chap.1 ", Label(stage, "SavePanel", 1));
    }
}
