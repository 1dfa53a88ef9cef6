using System.Numerics;
using Hoshimori.Game;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Ui;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Ui;

namespace Hoshimori.Autopilot;

/// <summary>
/// The title and the menu, played once by mouse alone and once by keys alone, with a picture at
/// each screen a player stops at.
/// </summary>
public static class MenuRoutes
{
    const string Menu = "Canvas/Menu";
    const string Main = Menu + "/Main";

    /// <summary>The title from black to its three choices, then into the load panel and back by keys.</summary>
    public static void Title(Autopilot p)
    {
        p.Engine.Start("start");
        p.Seconds(5.5f);
        p.Shoot("the name on black");
        p.Until(() => UiEvents.Of(p.Engine).InputEnabled, 12, "the title's choices to take input");
        p.Shoot("the choices");
        p.Press(Key.Down);
        p.Shoot("new game lit by the keys");
        SelectByKeys(p, "Canvas/Menu/Continue", Key.Down);
        p.Tap();
        p.Seconds(0.5f);
        p.Shoot("continue: the three slots");
        p.Press(Key.Backspace);
        p.Tap();
        p.Seconds(0.5f);
        p.Shoot("back at the choices");
    }

    /// <summary>Every page of the menu by the pointer: tabs, saving, loading, the manual, closing.</summary>
    public static void ByMouse(Autopilot p)
    {
        EnterPieces(p);
        foreach (var pad in new[] { "Right", "Left", "Up", "Down" })
            PressRound(p, "Canvas/Pad/" + pad, turns: true);
        PressRound(p, "Canvas/MenuButton", turns: false);
        p.Click("Canvas/MenuButton");
        p.Seconds(0.5f);
        p.Shoot("the menu's items");
        p.Click(Main + "/TabMemories");
        p.Seconds(0.3f);
        p.Shoot("the memories");
        p.Click(Main + "/TabItems");

        p.Click(Main + "/Save");
        p.Seconds(0.3f);
        p.Shoot("where to save");
        p.Click(Menu + "/SavePanel/Slot1/Button");
        p.Seconds(0.3f);
        p.Click(Menu + "/SavePanel/Cancel");

        p.Click(Main + "/Load");
        p.Seconds(0.3f);
        p.Shoot("where to continue from");
        p.Click(Menu + "/LoadPanel/Cancel");

        p.Click(Main + "/Manual");
        for (var page = 1; page <= 4; page++)
        {
            p.Seconds(1);
            p.Shoot($"manual page {page}");
            ClickAt(p, new Vector2(720, 405));
        }
        p.Until(() => !p.World.FindAnyAtPath(Menu + "/Manual")!.ActiveSelf, 3, "the manual to close");
        p.Until(() => UiEvents.Of(p.Engine).InputEnabled, 3, "the menu to take clicks again");
        PressRound(p, Main + "/Close", turns: false);
        p.Click(Main + "/Close");
        p.Seconds(0.5f);
        p.Shoot("closed again");
    }

    /// <summary>The same pages by keys alone: Esc, the arrows, Enter and Backspace.</summary>
    public static void ByKeys(Autopilot p)
    {
        EnterPieces(p);
        p.Press(Key.Escape);
        p.Seconds(0.5f);
        p.Shoot("the menu's items");
        SelectByKeys(p, Main + "/TabMemories", Key.Right);
        p.Seconds(0.3f);
        p.Shoot("the memories");
        SelectByKeys(p, Main + "/TabItems", Key.Left);

        SelectByKeys(p, Main + "/Save", Key.Right);
        p.Tap();
        p.Seconds(0.3f);
        p.Shoot("where to save");
        p.Tap();
        p.Press(Key.Backspace);
        p.Tap();

        SelectByKeys(p, Main + "/Save", Key.Right);
        SelectByKeys(p, Main + "/Load", Key.Down);
        p.Tap();
        p.Seconds(0.3f);
        p.Shoot("where to continue from");
        p.Press(Key.Backspace);
        p.Tap();

        // The closed panel hands the selection back to its button, Load.
        SelectByKeys(p, Main + "/Manual", Key.Down);
        p.Tap();
        for (var page = 1; page <= 4; page++)
        {
            p.Seconds(1);
            p.Shoot($"manual page {page}");
            p.Tap();
        }
        p.Until(() => !p.World.FindAnyAtPath(Menu + "/Manual")!.ActiveSelf, 3, "the manual to close");
        p.Press(Key.Escape);
        p.Seconds(0.5f);
        p.Shoot("closed again");
    }

    /// <summary>The test scene of spare components, by Z, X, C and the arrows.</summary>
    public static void Components(Autopilot p)
    {
        // The story as the nectar leaves it: the bottle filled at the big flower, not yet at his pot.
        (frag.frags["rose"], frag.story) = (1, 1);
        foreach (var done in new[] { "geard_op", "apple_eat", "bin_get", "mitsu_toru" })
            frag.frags[done] = 1;
        frag.items["bin_full"] = 1;
        p.Engine.Start("components");
        p.Seconds(1.5f);
        p.Shoot("the logo intro over the planet");
        p.Until(() => p.Free, 10, "the entry to hand over the player");
        p.Seconds(2);
        p.Shoot("three typewriters, the dot and its chart");
        Strollers(p);
        p.Press(Key.Z);
        p.Seconds(1.5f);
        p.Press(Key.Z);
        p.Press(Key.Z);
        p.Shoot("Z pages and shows a line whole");

        p.Press(Key.X);
        p.Seconds(1.2f);
        p.Press(Key.Down);
        p.Shoot("the side menu slid in by X");
        SelectByKeys(p, "Side/Panel/item", Key.Up);
        p.Tap();
        p.Seconds(0.5f);
        p.Click("Side/More/Slots/Bottle");
        p.Seconds(0.3f);
        p.Shoot("its item button slid the second panel over it: the bottle read by the pointer");
        var slots = new[] { "Side/More/Slots/Bottle", "Side/More/Slots/Candy" }.Select(p.World.FindAnyAtPath).ToArray();
        p.Click("Side/More/Slots/Back");
        p.Seconds(1.2f);
        if (slots.Any(s => s!.Name != "" || s.GetComponent<UiImage>()!.Picture != ItemDatabase.EmptyPicture || s.GetComponent<button_data>()!.info_name != ""))
            throw new StuckException("back left things in the second panel's slots");
        if (UiEvents.Of(p.Engine).Selected != p.World.FindAnyAtPath("Side/Panel/item"))
            throw new StuckException("back did not hand the keys to the item button");
        p.Press(Key.X);
        p.Seconds(1.4f);
        p.Press(Key.C);
        p.Seconds(1.2f);
        p.Shoot("the map shut by C");
        p.Press(Key.C);
        p.Seconds(1.2f);

        BirdTurned(p);
        HoleRain(p);

        var exit = p.World.FindAnyAtPath("Canvas/Prompts/Exit/Label")!.GetComponent<UiText>()!;
        p.WalkTo("Planet/Door/Way");
        p.Until(() => exit.Enabled, 10, "the way out's prompt");
        p.Seconds(0.3f);
        p.Shoot("turned by the pad to the way out: the dot and the chart moved");
        p.Engine.Input.KeyDown(Key.Z);
        p.UntilScene("pieces", 3);
        p.Engine.Input.KeyUp(Key.Z);
        p.Seconds(2.5f);
        p.Shoot("holding Z took the way out");
    }

    /// <summary>
    /// The keeper strolls to and fro behind her and shows the walk of her way, her friend walks the
    /// way he moves, and the bird on the untouched planet faces us.
    /// </summary>
    static void Strollers(Autopilot p)
    {
        var keeper = p.World.FindAnyAtPath("Planet/Stroll/Keeper")!;
        var friend = p.World.FindAnyAtPath("Planet/Stroll/Friend")!;
        var bird = p.World.FindAnyAtPath("Planet/Bird")!;
        var seen = new HashSet<string>();
        var lastX = friend.Transform.Position.X;
        for (var i = 0; i < 5 * 60; i++)
        {
            p.Tick();
            var x = friend.Transform.Position.X;
            var friendWalk = friend.GetComponent<Animator>()!.CurrentState;
            // The frame on which the sway turns back moves him not at all.
            if (x != lastX && friendWalk != (x > lastX ? "walk_right" : "walk_left"))
                throw new StuckException($"the friend moving {(x > lastX ? "right" : "left")} shows {friendWalk}");
            lastX = x;
            seen.Add(keeper.GetComponent<Animator>()!.CurrentState ?? "");
        }
        if (!seen.SetEquals(["walk_right", "walk_left"]))
            throw new StuckException($"the keeper's stroll showed {string.Join(", ", seen)}");
        if (bird.GetComponent<Animator>()!.CurrentState != "stop_front")
            throw new StuckException("the bird on the untouched planet does not face us");
        p.Shoot("the keeper strolls with her friend behind her, and the bird faces us");
    }

    /// <summary>The bird keeps its heading on the planet: come back to it by way round, it is turned.</summary>
    static void BirdTurned(Autopilot p)
    {
        var bird = p.World.FindAnyAtPath("Planet/Bird")!;
        // A quarter of the planet to the right, a quarter up and a quarter back to the left bring
        // her beside the bird again, the planet turned a quarter about her on the way.
        p.Hold(Key.Right, 2.5f);
        p.Hold(Key.Up, 2.5f);
        p.Hold(Key.Left, 2.5f);
        p.Seconds(0.3f);
        if (bird.GetComponent<Animator>()!.CurrentState != "stop_left")
            throw new StuckException($"the bird come back to by way round the planet shows {bird.GetComponent<Animator>()!.CurrentState}");
        p.Shoot("back beside the bird by way round the planet: it is turned to its side");
    }

    /// <summary>The caretaker's other rain: up to him at his hole, and through it with the filled bottle.</summary>
    static void HoleRain(Autopilot p)
    {
        const string Gear = "Planet/HoleRain/Gear";
        p.WalkTo(Gear);
        p.Seconds(0.5f);
        p.Shoot("the caretaker by his hole near the antennas");
        p.Tap();
        UntilLine(p, "Bubble_me", "what_hole");
        p.Shoot("what is that hole?");
        var sky = p.World.FindAnyAtPath("Sky/Day/Back")!.GetComponent<texscroll>()!;
        p.ReadOnUntil(() => sky.speedx != 0, "the sky to race");
        p.Seconds(0.6f);
        p.Shoot("the sky races as he drops something in");
        UntilLine(p, "Bubble_geard", "its_rain");
        p.Shoot("the sky turned over to rain");
        UntilLine(p, "Bubble_geard", "candy_for_rain");
        p.Shoot("one candy of nectar brings rain back");
        p.ReadOnUntilFree();
        if (frag.items["bin_full"] != 0 || p.World.FindAnyAtPath(Gear)!.ActiveSelf)
            throw new StuckException("the rain at the hole left the filled bottle unspent");
        p.Shoot("free again under the rain sky, the bottle spent");
    }

    /// <summary>Reads on until a bubble has typed one of the hole's lines whole.</summary>
    static void UntilLine(Autopilot p, string bubble, string key)
    {
        var line = GameServices.Dialogue.Get("spring", "star", key).Text;
        var label = p.World.FindAnyAtPath(bubble + "/Window/Text")!.GetComponent<UiText>()!;
        p.ReadOnUntil(() => label.Text == line && !istextfill.filltext, $"the line {key}", 60);
    }

    static void EnterPieces(Autopilot p)
    {
        p.Engine.Start("pieces");
        p.Until(() => p.Free, 10, "the chapter's entry to hand over the player");
        p.Seconds(0.5f);
        p.Shoot("the planet with its HUD");
    }

    /// <summary>Presses an arrow until the keys' selection reaches the control, as a player steps toward it.</summary>
    static void SelectByKeys(Autopilot p, string path, Key arrow, int most = 6)
    {
        var target = p.World.FindAnyAtPath(path) ?? throw new StuckException($"no control at {path}");
        for (var i = 0; i < most && UiEvents.Of(p.Engine).Selected != target; i++)
            p.Press(arrow);
        if (UiEvents.Of(p.Engine).Selected != target)
            throw new StuckException($"the {arrow} key did not reach {path}");
    }

    /// <summary>
    /// A round button catches the pointer only where it is drawn. A press in the clear top-left corner
    /// of its rectangle reaches the world behind and presses nothing (there the upper pad button's own
    /// clear corner overlaps the right one's); a press in its middle holds it down, and a pad button
    /// held turns the planet. The pointer slides back to the corner before letting go, so nothing is
    /// clicked and the menu stays as it was.
    /// </summary>
    static void PressRound(Autopilot p, string path, bool turns)
    {
        var button = p.World.FindAnyAtPath(path)?.GetComponent<Button>() ?? throw new StuckException($"no button at {path}");
        if (!button.GetComponent<UiRect>()!.TryGetPlacement(out var at))
            throw new StuckException($"{path} is not placed on screen");
        var corner = Vector2.Transform(at.Min + new Vector2(4, 4), at.LocalToScreen);
        var menuWasOpen = istextfill.ismenu;

        p.Engine.Input.PointerMove(corner);
        p.Tick();
        p.Engine.Input.MouseDown();
        p.Tick();
        if (p.World.FindComponents<Button>().FirstOrDefault(b => b.IsPressed) is { } caught)
            throw new StuckException($"a press in the clear corner of {path} was caught by {caught.Owner}");
        if (istextfill.dx != 0 || istextfill.dy != 0)
            throw new StuckException($"a press in the clear corner of {path} turned the planet");
        p.Engine.Input.MouseUp();
        p.Tick();

        p.Engine.Input.PointerMove(at.Center);
        p.Tick();
        p.Engine.Input.MouseDown();
        p.Tick();
        if (!button.IsPressed)
            throw new StuckException($"a press in the middle of {path} missed it");
        if (turns && istextfill.dx == 0 && istextfill.dy == 0)
            throw new StuckException($"holding {path} did not turn the planet");
        p.Engine.Input.PointerMove(corner);
        p.Tick();
        p.Engine.Input.MouseUp();
        p.Tick();

        p.Seconds(0.5f);
        if (istextfill.ismenu != menuWasOpen)
            throw new StuckException($"pressing about {path} opened or closed the menu");
    }

    /// <summary>A click where nothing takes it: a tap, as the manual's pages wait for.</summary>
    static void ClickAt(Autopilot p, Vector2 at)
    {
        p.Engine.Input.PointerMove(at);
        p.Tick();
        p.Engine.Input.MouseDown();
        p.Tick();
        p.Engine.Input.MouseUp();
        p.Tick();
    }
}
