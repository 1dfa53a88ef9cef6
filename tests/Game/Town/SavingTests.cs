using Hoshimori.Tests.Game.Pieces;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Town;

/// <summary>
/// The town is the way in: nothing there can be loaded back, so its menu offers no Save, and a
/// good slot cannot be overwritten from it. The chapters' menus still do.
/// </summary>
public class SavingTests
{
    [Theory]
    [InlineData("town")]
    [InlineData("spicaroom")]
    [InlineData("sakuin_house")]
    [InlineData("sarianne_house")]
    [InlineData("okashiya")]
    public void The_town_and_its_rooms_offer_loading_but_no_saving(string scene)
    {
        using var stage = SpringStage.Real().Start(scene);
        stage.Seconds(1);
        Assert.False(stage.Object("Canvas/Menu/Main/Save").ActiveSelf);
        Assert.True(stage.Object("Canvas/Menu/Main/Load").ActiveSelf);
    }

    [Fact]
    public void Her_room_menu_opens_without_a_save_button()
    {
        using var stage = SpringStage.Real().Start("spicaroom");
        stage.Until(() => stage.Active("Canvas/MenuButton") && !Hoshimori.Game.Core.Events.istextfill.isevent, 600, "her room to settle");
        stage.ClickOn("Canvas/MenuButton");
        stage.Until(() => stage.Active("Canvas/Menu/Main/Load"), 120, "the menu to open");
        Assert.False(stage.Active("Canvas/Menu/Main/Save"));
    }

    [Fact]
    public void The_spring_menu_still_saves()
    {
        using var stage = SpringStage.Real().Start("spring");
        stage.Seconds(1);
        Assert.True(stage.Object("Canvas/Menu/Main/Save").ActiveSelf);
    }
}
