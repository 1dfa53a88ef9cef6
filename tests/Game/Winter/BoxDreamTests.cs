/*
 * Runs the box dream from its start to the snow and checks when the story flag "hako" is set. One
 * script on the fox drives the whole dream, and the test only reads on until an object or scene
 * change shows how far it has come. The flag is looked at twice, at the card and after the scene
 * has changed.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Winter;

public class BoxDreamTests
{
    /// <summary>
    /// Window and Card continue the child list that Common leaves open under Canvas, so their
    /// indentation must match it.
    /// </summary>
    static readonly string Box = SpringStage.Common("fox", "me") + $$"""

              - name: Window
                components: [UiRect, UiImage: { color: [0, 0, 0, 1] }]
              - name: Card
                active: false
                components: [UiRect, UiImage, fade: { enabled: false }]
                children:
                  - name: Text
                    components: [UiRect, UiText, Fadeout_text: { enabled: false }]
          - { name: Prince, active: false, components: [Animator: { figure: prop }] }
          - { name: Rose, active: false }
          - { name: Star, active: false }
          - { name: Butterfly, active: false }
          - name: Fox
            components:
              - Animator: { figure: fox, entry: sit }
              - move: { enabled: false, speedx: 0.01, amount: 30 }
              - hako:
                  { player: Player, anmaku: Canvas/Curtain, prince: Prince, rose: Rose, star: Star, butter: Butterfly,
                    anmaku_mado: Canvas/Window, info_pic: [Canvas/Card], info_tex: [Canvas/Card/Text],
                    {{SpringStage.Fields("fox", "fukidasi", "textcon", "uiText")}}, {{SpringStage.Fields("me", "fukidasi_p", "textcon_p", "uiText_p")}} }
        """;

    [Fact]
    public void The_box_dream_counts_only_once_it_is_seen_to_the_end_and_leads_to_the_snow()
    {
        // The snow is a single bare object, enough for the scene change to succeed and be seen by
        // name.
        using var stage = WinterStage.Over(("scenes/hako.yaml", Box), ("scenes/winter.yaml", "objects:\n  - name: Ground\n"));
        using var log = Log.Capture();
        stage.Start("hako");
        var card = stage.Object("Canvas/Card");
        stage.ReadUntil(() => card.ActiveSelf, what: "the winter card");
        // The card comes up before the end, so a dream broken off here must not count yet.
        Assert.Equal(0, frag.frags["hako"]);

        stage.ReadUntil(() => stage.Engine.Current?.Name == "winter", what: "the snow");
        Assert.Equal(1, frag.frags["hako"]);
        Assert.True(log.Entries.All(e => e.Level < LogLevel.Error), SpringStage.Troubles(log));
    }
}
