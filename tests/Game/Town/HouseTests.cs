/*
 * Tests the scholar's, the fortune teller's and the sweet shop's rooms, and which figure or answer
 * the story flags bring up there. Small scenes go through Visit, which writes the flags before the
 * room loads; the later tests use the full game through InTheRealHouse, where walking distances
 * and screen positions count. The flags live in the static frag and istextfill, so they outlast a
 * scene load and have to be set after the stage is created. A talk is driven by taps and checked
 * by what it leaves in frag and on screen.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Ui;
using Hoshimori.Tests.Game.Spring;
using static Hoshimori.Tests.Game.Town.TownStage;

namespace Hoshimori.Tests.Game.Town;

public class HouseTests
{
    /// <summary>
    /// The player's own bubble, under the _p field names. A script with two speakers holds both
    /// bubbles in one mapping, so the default names would clash with the other speaker's.
    /// </summary>
    static readonly string P = Bubble("me", "fukidasi_p", "textcon_p", "uiText_p");

    /// <summary>The scholar's house: his four figures stand at one desk; the flags decide which one is there.</summary>
    static readonly string Scholar = Scene($$"""
          - name: Desk
            tag: Human
            children:
              - name: sakuin_1
                components:
                  - TriggerVolume: { size: [0.5, 1, 0.5] }
                  - yuko
                  - Animator: { figure: any }
                  - sakuin_1: { player: Player, {{Bubble("sakuin")}}, anmaku: Canvas/Curtain, fredy: Fredy, {{P}}, {{Bubble("fredy", "fukidasi_f", "textcon_f", "uiText_f")}}, yuka: Floor, sakuin_w: Desk/sakuin_w }
              - name: sakuin_w
                components:
                  - TriggerVolume: { size: [0.5, 1, 0.5] }
                  - yuko
                  - Animator: { figure: any }
                  - sakuin_reading: { player: Player, {{Bubble("sakuin")}}, sakuin2: Desk/sakuin_2 }
              - name: sakuin_2
                components:
                  - ItemGate: { key: [book, memo], val: [1, 0] }
                  - TriggerVolume: { size: [0.5, 1, 0.5] }
                  - yuko
                  - Animator: { figure: any }
                  - sakuin_2: { player: Player, {{Bubble("sakuin")}}, anmaku: Canvas/Curtain, {{P}}, yuka: Floor, sakuin_4: Desk/sakuin_4 }
              - name: sakuin_4
                components:
                  - TriggerVolume: { size: [0.5, 1, 0.5] }
                  - yuko
                  - Animator: { figure: any }
                  - sakuin_kai: { player: Player, {{Bubble("sakuin")}} }
          - name: Fredy
            active: false
            components: [Animator: { figure: any }]
        """);

    /// <summary>
    /// The two figures at the couch share one place and take turns, while the shelf stands ten
    /// units off, so a tap at one cannot reach the other.
    /// </summary>
    static readonly string FortuneTeller = Scene($$"""
          - name: Couch
            tag: Human
            children:
              - name: sarianne
                components:
                  - TriggerVolume: { size: [0.5, 1, 0.5] }
                  - yuko
                  - Animator: { figure: any }
                  - sarianne: { player: Player, {{Bubble("sarianne")}}, anmaku: Canvas/Curtain, {{P}}, yuka: Floor, sarianne_r: Couch/sarianne_r }
              - name: sarianne_r
                components:
                  - TriggerVolume: { size: [0.5, 1, 0.5] }
                  - yuko
                  - Animator: { figure: any }
                  - sarianne_talk: { player: Player, {{Bubble("sarianne")}} }
          - name: Back
            tag: Object
            position: [10, 0, 0]
            children:
              - name: book
                components:
                  - TriggerVolume: { size: [0.5, 1, 0.5] }
                  - yuko
                  - book: { player: Player, {{Bubble("me")}} }
        """);

    /// <summary>
    /// The bubble fields have names particular to this script but point at Canvas/Bubble_shop,
    /// which is why Said("shop") can read them.
    /// </summary>
    static readonly string Shop = Scene($$"""
          - name: Counter
            tag: Human
            children:
              - name: okashiya
                components:
                  - TriggerVolume: { size: [0.5, 1, 0.5] }
                  - yuko
                  - Animator: { figure: any }
                  - okashiya: { player: Player, fukidasi_okashi: Canvas/Bubble_shop, textcon_oka: Canvas/Bubble_shop/Text, uiText_okashi: Canvas/Bubble_shop/Text, {{P}}, anmaku: Canvas/Curtain, playera: Player, yuka: Floor }
        """);

    /// <summary>
    /// Opens a room with the story at a chosen point. The order matters: Start resets frag, so
    /// story must run after it, yet before LoadScene, because the room picks its figures from those
    /// flags. The empty scene gives Start something to open meanwhile. The caller disposes the
    /// stage.
    /// </summary>
    static GameStage Visit(string house, Action story)
    {
        var stage = Start(("empty", Scene("")), ("house", house));
        story();
        stage.Engine.LoadScene("house");
        stage.Ticks(2);
        return stage;
    }

    static readonly string[] Scholars = ["Desk/sakuin_1", "Desk/sakuin_w", "Desk/sakuin_2", "Desk/sakuin_4"];

    /// <summary>
    /// Returns the one active figure, and fails if none or more than one is active, so each use
    /// also checks that the figures never overlap.
    /// </summary>
    static string TheScholar(GameStage stage) => Assert.Single(Scholars, stage.Active);

    /// <summary>
    /// Each row adds one step. With book 1 and memo 0 the gate on sakuin_2, which asks for exactly
    /// [1, 0], lets him in; once memo is 1 the same gate shuts and sakuin_4 takes the desk.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "Desk/sakuin_1")]
    [InlineData(1, 0, 0, "Desk/sakuin_w")]
    [InlineData(1, 1, 0, "Desk/sakuin_2")]
    [InlineData(1, 1, 1, "Desk/sakuin_4")]
    public void There_is_one_scholar_at_his_desk_in_each_step_of_the_errand(int firstTalk, int book, int memo, string who)
    {
        using var stage = Visit(Scholar, () =>
        {
            frag.frags["sakuin_1"] = firstTalk;
            frag.items["book"] = book;
            frag.items["memo"] = memo;
        });
        Assert.Equal(who, TheScholar(stage));
    }

    [Fact]
    public void A_click_on_the_hud_or_in_the_open_menu_is_no_word_to_the_scholar()
    {
        using var stage = Visit(Scholar, () => { });
        istextfill.ismenu = true;
        stage.Tap();
        Assert.False(istextfill.isevent);
        istextfill.ismenu = false;

        // This point falls on the Pad, which covers the left fifth of the canvas and is tagged
        // UIObject.
        stage.Click(100, 400);
        Assert.False(istextfill.isevent);

        // The plain tap proves she stood within reach all along, so the two refusals above came
        // from the menu and the pad and not from distance.
        stage.Tap();
        Assert.True(istextfill.isevent);
    }

    [Fact]
    public void The_first_talk_sends_her_for_the_book_and_leaves_him_writing()
    {
        using var stage = Visit(Scholar, () => { });
        stage.Tap();
        stage.ReadOn();
        Assert.Equal(1, frag.frags["sakuin_1"]);
        Assert.False(stage.Active("Fredy"));
        Assert.Equal("Desk/sakuin_w", TheScholar(stage));
        Assert.Equal("writing", stage.Get<Hoshimori.Host.Graphics.Animator>("Desk/sakuin_w").CurrentState);
    }

    [Fact]
    public void The_recipe_is_read_once_and_the_second_talk_does_not_come_back()
    {
        // The state just before the recipe: both talks done and the book in hand, with memo still
        // 0, which puts sakuin_2 at the desk.
        using var stage = Visit(Scholar, () => { frag.frags["sakuin_1"] = frag.frags["sarianne"] = 1; frag.items["book"] = 1; });
        stage.Tap();
        stage.ReadOn();
        Assert.Equal(1, frag.items["memo"]);
        Assert.Equal("Desk/sakuin_4", TheScholar(stage));

        // He now only sends her on to the shop, one tap to hear it and one to go.
        stage.StepAway();
        // The new figure appeared where she already stood, so she leaves and returns to enter his
        // volume afresh.
        stage.StepTo("Desk/sakuin_4");
        stage.Tap();
        // Both halves are needed: filltext is also false before the typing begins, so the text
        // must be there too.
        stage.Until(() => stage.Said("sakuin") != "" && !istextfill.filltext, 120, "his line");
        stage.Tap();
        stage.Until(() => !istextfill.isevent, 60, "the end of the talk");

        // Loading the room anew makes it choose from frag alone, which shows that the change is
        // kept in the flags and not just in the objects of the old scene.
        stage.Engine.LoadScene("house");
        stage.Ticks(2);
        Assert.Equal("Desk/sakuin_4", TheScholar(stage));
    }

    [Fact]
    public void The_shelf_refuses_her_until_the_fortune_teller_allows_it_and_gives_the_book_only_once()
    {
        // With sakuin_1 at 1 the fortune teller is in, but her own flag is still 0, so the shelf
        // talks to the player and hands over nothing.
        using var stage = Visit(FortuneTeller, () => frag.frags["sakuin_1"] = 1);
        stage.StepTo("Back/book");
        stage.Tap();
        stage.ReadOn();
        Assert.Equal(0, frag.items["book"]);

        stage.StepTo("Couch/sarianne");
        stage.Tap();
        stage.ReadOn();
        Assert.Equal(1, frag.frags["sarianne"]);
        Assert.False(stage.Active("Couch/sarianne"));
        Assert.True(stage.Active("Couch/sarianne_r"));

        // The first round takes the book and the second asks again. A shelf that added one each
        // time would leave 2 here.
        for (var i = 0; i < 2; i++)
        {
            stage.StepAway();
            stage.StepTo("Back/book");
            stage.Tap();
            stage.ReadOn();
            Assert.Equal(1, frag.items["book"]);
        }
    }

    [Fact]
    public void Before_the_scholar_has_sent_her_the_fortune_teller_is_not_to_be_seen()
    {
        using var stage = Visit(FortuneTeller, () => { });
        Assert.False(stage.Active("Couch/sarianne"));
        Assert.False(stage.Active("Couch/sarianne_r"));
    }

    [Fact]
    public void The_shop_talk_goes_off_in_five_taps_and_can_be_had_again()
    {
        using var stage = Visit(Shop, () => { });
        for (var round = 0; round < 2; round++)
        {
            stage.Tap();
            stage.ReadOn();
            // She still stands at the counter, so the prompt must be back for the next round.
            Assert.True(stage.Get<UiText>("Canvas/Human").Enabled);
            // Floor stands at x = 0.42 to three places after both rounds. A talk that shifted it
            // by a step each time would pass the first round and fail the second.
            Assert.Equal(0f, stage.Object("Floor").Transform.Position.X - 0.42f, 3);
        }
    }

    /// <summary>
    /// The rows follow the errand: nothing in hand, the recipe, then recipe and leaf together,
    /// where the leaf decides what is said.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "what_boiling", "surprise")]
    [InlineData(1, 0, "this_memo", "ask_the_lake")]
    [InlineData(1, 1, "leaf_found", "come_back")]
    public void At_the_shop_she_asks_after_what_she_carries(int memo, int leaf, string asks, string answer)
    {
        using var stage = Visit(Shop, () =>
        {
            frag.items["memo"] = memo;
            frag.items["ginan"] = leaf;
        });
        // The expected words come from the same dialogue file the shop plays, so rewording a line
        // does not break the test, while renaming its key does. A key used twice would throw here.
        var lines = Hoshimori.Game.GameServices.Dialogue.Lines("town", "okashiya").ToDictionary(l => l.Key, l => l.Text);
        // Plays one line: taps, waits until the speaker's text is there and fully typed, and
        // returns it. Each call moves the talk on, so the calls below must keep the order of the
        // lines.
        string Typed(string speaker)
        {
            stage.Tap();
            stage.Until(() => !istextfill.filltext && stage.Said(speaker) != "", 300, $"a line of {speaker}");
            return stage.Said(speaker);
        }

        Assert.Equal(lines["burning_smell"], Typed("me"));
        Assert.Equal(lines["new_flavour"], Typed("shop"));
        Assert.Equal(lines[asks], Typed("me"));
        Assert.Equal(lines[answer], Typed("shop"));
    }

    [Fact]
    public void In_the_real_house_his_talk_hides_the_talk_card_until_it_is_over()
    {
        using var stage = InTheRealHouse();
        stage.WalkTo(stage.Object("Floor/Desk/sakuin_1"));
        var label = stage.Get<UiText>("Canvas/Prompts/Human/Label");
        var card = stage.Get<UiImage>("Canvas/Prompts/Human");
        // Without this check the count below could be zero merely because the card was never
        // shown.
        Assert.True(label.Enabled && card.Enabled, "the card offers the talk");

        stage.Tap();
        var shown = 0;
        // The condition doubles as a probe: each time ReadUntil polls it, it counts a visible
        // label or card during the talk. The end needs both the flag and the release, so the
        // closing moments are watched too.
        stage.ReadUntil(() =>
        {
            if (istextfill.isevent && (label.Enabled || card.Enabled))
                shown++;
            return frag.frags["sakuin_1"] == 1 && !istextfill.isevent;
        }, what: "the end of his talk");
        Assert.Equal(0, shown);
    }

    /// <summary>The real scholar's house, come into from the street in spring, once the way in is over.</summary>
    static GameStage InTheRealHouse()
    {
        // Real() comes first, then the reset and the flags, and Start last, so that the room loads
        // with these values. The wait matters because she is held while isevent is true. The
        // caller disposes the stage.
        var stage = SpringStage.Real();
        frag.Reset();
        frag.frags["geard_op"] = frag.frags["opening"] = 1;
        frag.pos_yuka = [-2.4f, -0.3f, -5.63f];
        stage.Start("sakuin_house");
        stage.Until(() => !istextfill.isevent, 300, "the way in");
        return stage;
    }

    [Theory]
    [InlineData("Floor/Desk/sakuin_1")]
    [InlineData("Floor/DoorWay/Door")]
    public void In_the_real_house_a_click_on_the_pad_or_the_book_beside_him_or_the_door_only_walks_or_opens_the_menu(string beside)
    {
        using var stage = InTheRealHouse();
        stage.WalkTo(stage.Object(beside));

        // The pad's down button, held a moment, as a mouse player steps away.
        stage.Engine.Input.PointerMove(new(168, 726));
        stage.Engine.Input.MouseDown();
        stage.Ticks(3);
        stage.Engine.Input.MouseUp();
        stage.Ticks(3);
        Assert.False(istextfill.isevent, "a press on the pad started what she stood by");

        // The pad press may have moved her, so she walks back before the book is clicked;
        // otherwise the click might pass simply for lack of anything in reach.
        stage.WalkTo(stage.Object(beside));
        stage.Click(1352, 722);
        stage.Seconds(0.5f);
        Assert.True(istextfill.ismenu && !istextfill.isevent, "the book did not open the menu alone");
        stage.Press(Key.Escape);
        stage.Seconds(3);
        // One comparison covers both places: a door that had opened would change the scene name,
        // and a talk that had been played out would set the flag.
        Assert.Equal(("sakuin_house", 0), (stage.World.Name, frag.frags["sakuin_1"]));
    }

    /// <summary>
    /// The scholar at his desk in each of his ways: walking the room's length through where he stands,
    /// she is offered his talk only a step from him on the side he faces, and standing there she faces him.
    /// </summary>
    [Theory]
    [InlineData("Floor/Desk/sakuin_1", -1, "", 0)]
    [InlineData("Floor/Desk/sakuin_w", 1, "book", 0)]
    [InlineData("Floor/Desk/sakuin_4", -1, "memo", 1)]
    public void Walking_across_the_room_she_may_talk_to_the_scholar_only_beside_him_facing_him(string scholar, int side, string item, int held)
    {
        using var stage = InTheRealHouse();
        // An empty item keeps the first visit as it is. Otherwise the room is started again so
        // that it reads the new flags: book at 0 brings up sakuin_w, memo at 1 brings up sakuin_4.
        if (item.Length > 0)
        {
            frag.frags["sarianne"] = frag.frags["sakuin_1"] = 1;
            frag.items[item] = held;
            stage.Start("sakuin_house");
            stage.Until(() => !istextfill.isevent, 300, "the way in");
        }
        var him = stage.Object(scholar);
        Assert.True(him.ActiveInHierarchy, $"{scholar} is not at his desk");
        var player = stage.Object("Player").Transform;
        // Signed distance, positive when she is to his right. Multiplied by side it is positive on
        // the side he faces: with side -1, standing at -0.5 gives 0.5 and passes, while +0.3 gives
        // -0.3 and fails.
        float Apart() => player.Position.X - him.Transform.Position.X;

        // Three legs take her past him in both directions, since contact could differ with the way
        // she comes. The limit of 600 ticks ends a leg even if something blocks her.
        foreach (var (walk, until) in new[] { (Key.Right, 1.6f), (Key.Left, -1.6f), (Key.Right, 1.6f) })
        {
            stage.Engine.Input.KeyDown(walk);
            for (var i = 0; i < 600 && (walk == Key.Right ? Apart() < until : Apart() > until); i++)
            {
                // One tick at a time, so that no brief contact is stepped over.
                stage.Ticks(1);
                if (stage.World.Triggers.InContact(him))
                    Assert.True(Apart() * side >= 0.4f, $"offered his talk {Apart():0.00} from him");
            }
            stage.Engine.Input.KeyUp(walk);
            stage.Ticks(1);
        }

        // From his right she walks back to his place: on his left side she arrives with her back to him.
        stage.Engine.Input.KeyDown(Key.Left);
        // Contact alone is not enough: she must also be on the side he faces. For side -1 that
        // means walking on past him before she stops.
        for (var i = 0; i < 600 && !(stage.World.Triggers.InContact(him) && Apart() * side > 0); i++)
            stage.Ticks(1);
        stage.Engine.Input.KeyUp(Key.Left);
        Assert.True(stage.World.Triggers.InContact(him), "she never reached him");
        // On his right she must look left, on his left she must look right.
        var facingHim = side > 0 ? "stop_left" : "stop_right";
        stage.Ticks(3);
        Assert.Equal(facingHim, stage.Get<Animator>("Player").CurrentState);
        // A step turned away, and she turns back to him.
        stage.Press(side > 0 ? Key.Right : Key.Left);
        stage.Ticks(3);
        Assert.True(stage.World.Triggers.InContact(him), "a step away took her out of his reach");
        Assert.Equal(facingHim, stage.Get<Animator>("Player").CurrentState);
    }
}
