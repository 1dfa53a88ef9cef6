/*
 * Checks, in a small scene written inline, that a prompt card and its label follow contact between
 * the player and a tagged thing.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Ui;

namespace Hoshimori.Tests.Game.Pieces;

public class PromptTests
{
    [Fact]
    public void Touching_a_thing_shows_its_tag_card_with_the_label_and_leaving_hides_both()
    {
        using var stage = RealPieces.Stage(("scenes/touch.yaml", """
            include:
              - piece: hud
              - piece: player
            objects:
              - name: Things
                tag: Human
                children:
                  - name: Friend
                    position: [0, 7.38, -1.32]
                    components: [TriggerVolume: { size: [0.4, 1, 0.4] }, yuko]
            """)).Start("touch");
        // Two ticks let the contact register. The thing is tagged Human, so the Human card must
        // show and the Object card must not.
        stage.Ticks(2);
        var card = stage.Get<UiImage>("Canvas/Prompts/Human");
        var label = stage.Get<UiText>("Canvas/Prompts/Human/Label");
        Assert.True(card.Enabled && label.Enabled);
        Assert.False(stage.Get<UiImage>("Canvas/Prompts/Object").Enabled);
        Assert.True(stage.Get<yuko>("Things/Friend").happen);

        // The thing is moved instead of the player, which ends the contact without any walking.
        stage.Object("Things/Friend").Transform.Position = new(5, 0, 0);
        stage.Ticks(2);
        Assert.False(card.Enabled || label.Enabled);
    }
}
