using System.Globalization;
using System.Numerics;
using Hoshimori.Game;
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Autopilot;

/// <summary>
/// A player who does as the dice say: holds pad keys for a while, walks up to something that offers a
/// look and taps it, taps, clicks anywhere or on a button, opens the menu, saves to a slot, loads one,
/// goes back to the title and continues from a save. Everything is input; nothing is set by hand.
/// What was done is kept, to be told when the play goes wrong.
/// </summary>
public sealed class RandomPlayer(Autopilot p, Random rng, int chapter, Func<bool> done)
{
    const string Menu = "Canvas/Menu";
    static readonly Key[] PadKeys = [Key.Right, Key.Left, Key.Up, Key.Down, Key.D, Key.A, Key.W, Key.S];
    static readonly string[] PadArrows = ["Right", "Left", "Up", "Down"];
    static readonly Key[] TapKeys = [Key.Enter, Key.Enter, Key.Space, Key.Z];
    static readonly Key[] OtherKeys = [Key.Escape, Key.Backspace, Key.X, Key.C, Key.Up, Key.Down, Key.Left, Key.Right, Key.Enter];

    /// <summary>Buttons the dice leave alone: a new game or quitting throws the chapter away.</summary>
    static readonly string[] NotPressed = ["NewGame", "Quit", "ToTitle"];

    readonly List<string> happened = new();
    readonly List<int> saved = new();
    readonly Dictionary<int, Progress> kept = new();
    readonly Dictionary<int, string> stored = new();

    /// <summary>
    /// Plays at random for about this many seconds of play, and on, for at most ten minutes more,
    /// until it has shown what <see cref="Check"/> asks; or until the chapter is over.
    /// </summary>
    public void Play(float seconds)
    {
        for (var slot = 1; slot <= 3; slot++)
            stored[slot] = Record(slot);
        p.Ticked += WatchSaves;
        var end = p.Engine.TimeSinceStart + seconds;
        while ((p.Engine.TimeSinceStart < end || Lacking() != null && p.Engine.TimeSinceStart < end + 600) && !done())
        {
            // While an event runs a player mostly reads on; the rest of the dice still roll.
            if (istextfill.isevent && rng.Next(3) != 0)
            {
                Taps();
                continue;
            }
            // A careful player saves soon after a chapter begins, and tries the save once.
            if (p.Free && chapter > 0 && loads == 0 && rng.Next(3) == 0)
            {
                if (Saves == 0)
                    Save();
                else
                    Load();
                continue;
            }
            switch (rng.Next(100))
            {
                case < 15: Walk(); break;
                case < 40: Explore(); break;
                case < 52: Taps(); break;
                case < 58: ClickAnywhere(); break;
                case < 68: ClickAButton(); break;
                case < 76: Keys(); break;
                case < 85: Save(); break;
                case < 90: Load(); break;
                case < 94: ToTitleAndBack(); break;
                default: Idle(); break;
            }
        }
    }

    /// <summary>Reads to the end of any scene under way, as a player stopping would, and notes where the route takes over.</summary>
    public void HandOver()
    {
        // Tapping only while not free: a tap when free would begin a talk anew.
        for (var round = 0; !done(); round++)
        {
            if (round == 20)
                throw new StuckException("the player was never left free for half a second");
            // The farewell, the last memory and the fox's visit run on for minutes with no free moment.
            p.ReadOnUntil(() => done() || p.Free, "the end of the scene under way", 600);
            var freeFor = 0;
            while (freeFor < 30 && p.Free)
            {
                p.Tick();
                freeFor++;
            }
            if (freeFor == 30)
                break;
        }
        if (istextfill.is_to_title || p.Engine.Current?.Name == "start")
            throw new StuckException("the title came back after the random play had left it");
        p.Ticked -= WatchSaves;
        handedOver = p.Engine.Current?.Name ?? "";
        Note("the route finishes the chapter");
    }

    public void Note(string what) =>
        happened.Add(string.Create(CultureInfo.InvariantCulture, $"{p.Engine.TimeSinceStart,8:0.00} {p.Engine.Current?.Name,-14} {(istextfill.isevent ? "E" : "-")}{(istextfill.filltext ? "T" : "-")}{(istextfill.ismenu ? "M" : "-")}{Panels} {what}"));

    string Panels => (Active(Menu + "/SavePanel") ? "s" : "-") + (Active(Menu + "/LoadPanel") ? "l" : "-") + (Active(Menu + "/Manual") ? "m" : "-");

    /// <summary>How much the dice did: doings, saves and loads that took, visits to the title.</summary>
    public string Summary =>
        $"random play: {happened.Count} doings, {Saves} saves, {loads} loads, {titles} times to the title, " +
        $"free in {string.Join(", ", walkedInto)}, the route took over at {handedOver}";

    int Saves => happened.Count(h => h.Contains(" saved to "));

    int loads, titles;
    string handedOver = "";

    /// <summary>The scenes she was free in, in the order she first was, each reached by play rather than by a load.</summary>
    readonly List<string> walkedInto = new();
    bool byLoad, cameByLoad;
    World? lastWorld;

    /// <summary>
    /// A spell of random play that shows little is a fault of the seed: she must have walked out of
    /// the first scene she was free in, and saved a game and loaded one back (but in the prologue,
    /// whose menu offers no saving).
    /// </summary>
    public void Check()
    {
        if (Lacking() is { } lacking)
            throw new StuckException($"random play {lacking}: {Summary}");
    }

    string? Lacking() =>
        walkedInto.Count < 2 ? $"never left {walkedInto.FirstOrDefault() ?? "the scene it began in"}"
        : chapter > 0 && (Saves == 0 || loads == 0) ? "never saved and loaded"
        : null;

    /// <summary>Tells what the dice made the player do, the last of it, for finding a fault again.</summary>
    public void Tell()
    {
        Console.Error.WriteLine("random play, last doings:");
        foreach (var line in happened.TakeLast(60))
            Console.Error.WriteLine("  " + line);
    }

    /// <summary>
    /// Puts the menu away, and from the title continues from a save made during the spell (or, in
    /// the town, begins anew), so that the chapter's route can take over.
    /// </summary>
    public void Recover()
    {
        for (var round = 0; round < 20; round++)
        {
            // The curtain falling for the title leaves the player free to look at, but the title is coming.
            if (istextfill.is_to_title)
                p.Until(() => !istextfill.is_to_title && !p.Engine.SceneLoadRequested, 10, "the title after its curtain");
            if (p.Engine.Current?.Name == "start" && !p.Engine.SceneLoadRequested)
            {
                if (Active(Menu + "/LoadPanel"))
                    BackOut();
                if (!ContinueFromASave() && saved.Count == 0 && TryClick(Menu + "/NewGame", 15))
                    p.UntilScene("opening", 10);
                continue;
            }
            if (!istextfill.ismenu)
                return;
            if (Panels != "---")
                BackOut();
            else
                p.Press(Key.Escape);
            p.Seconds(1);
        }
        throw new StuckException("random play left a menu or the title that no input would leave");
    }

    /// <summary>
    /// Walks up to something that offers a look and taps it, as a curious player goes to what she sees:
    /// in a room, the door or the way out more often than not; on a planet, what the map marks.
    /// </summary>
    void Explore()
    {
        if (!p.Free)
        {
            Taps();
            return;
        }
        var things = p.World.Objects
            .Where(o => o.ActiveInHierarchy && o.Tag != "Player" && o.GetComponent<TriggerVolume>() != null
                && (IsWayOut(o) || o.Components.OfType<istextfill>().Any(s => s.Enabled)))
            .ToList();
        if (things.Count == 0)
        {
            Walk();
            return;
        }
        // In a room or a dream the way out is what a player looks for first; on a planet, as often as
        // not, where the map marks something waiting.
        var ways = p.World.FindComponent<sphere_kaiten>() == null ? things.Where(IsWayOut).ToList() : MarkedOnTheMap();
        var thing = ways.Count > 0 && rng.Next(3) != 0 ? ways[rng.Next(ways.Count)] : things[rng.Next(things.Count)];
        Note($"walk up to {thing.Transform.Path}");
        if (!p.TryWalkTo(thing, 10 + rng.Next(20)))
        {
            Note("did not get there");
            return;
        }
        if (p.Free && SubmitIsSafe())
            p.Tap();
    }

    /// <summary>The things the map's pointers mark as waiting for her.</summary>
    List<SceneObject> MarkedOnTheMap() =>
        p.World.FindComponents<map_state_change>()
            .Where(m => m.GetComponent<Animator>()?.CurrentState == "event" && m.GetComponent<map>()?.thisobj is { ActiveInHierarchy: true })
            .Select(m => m.GetComponent<map>()!.thisobj!)
            .ToList();

    static bool IsWayOut(SceneObject o) => o.Transform.Parent?.Owner.Tag is "Exit" or "House";

    void Walk()
    {
        if (rng.Next(3) == 0)
        {
            HoldThePad();
            return;
        }
        var key = Pick(PadKeys);
        var second = rng.Next(4) == 0 ? Pick(PadKeys) : key;
        var ticks = 5 + rng.Next(175);
        Note($"walk {key}{(second != key ? "+" + second : "")} {ticks} ticks");
        p.Engine.Input.KeyDown(key);
        p.Engine.Input.KeyDown(second);
        p.Ticks(ticks);
        p.Engine.Input.KeyUp(key);
        p.Engine.Input.KeyUp(second);
        p.Tick();
    }

    /// <summary>Holds an arrow of the on-screen pad down with the pointer, as a mouse player walks.</summary>
    void HoldThePad()
    {
        var arrow = Pick(PadArrows);
        var ticks = 5 + rng.Next(175);
        Note($"hold the pad's {arrow} {ticks} ticks");
        if (p.World.FindAnyAtPath("Canvas/Pad/" + arrow)?.GetComponent<UiRect>() is not { } rect || !rect.TryGetPlacement(out var placement))
            return;
        p.Engine.Input.PointerMove(placement.Center);
        p.Tick();
        p.Engine.Input.MouseDown();
        p.Ticks(ticks);
        p.Engine.Input.MouseUp();
        p.Tick();
    }

    void Taps()
    {
        var n = 1 + rng.Next(8);
        Note($"{n} taps");
        for (var i = 0; i < n; i++)
        {
            var key = Pick(TapKeys);
            if (!SubmitIsSafe())
                return;
            p.Engine.Input.KeyDown(key);
            p.Ticks(1 + rng.Next(4));
            p.Engine.Input.KeyUp(key);
            p.Ticks(1 + rng.Next(30));
        }
    }

    void ClickAnywhere()
    {
        var at = new Vector2(rng.NextSingle() * 1440, rng.NextSingle() * 810);
        if (LeftAlone().Any(placed => placed.Fraction(at) != null))
            return;
        Note($"click at {at.X:0},{at.Y:0}");
        ClickAt(at);
    }

    /// <summary>Where the buttons the dice leave alone are drawn, while they take clicks.</summary>
    IEnumerable<Placement> LeftAlone() =>
        from s in p.World.FindComponents<Selectable>()
        where s.IsInteractable && NotPressed.Contains(s.Owner.Name) && !(s.Owner.Name == "ToTitle" && saved.Count > 0)
        let r = s.GetComponent<UiRect>()
        where r != null && r.TryGetPlacement(out _)
        select r.TryGetPlacement(out var placed) ? placed : default;

    void ClickAButton()
    {
        var buttons = p.World.FindComponents<Selectable>()
            .Where(s => s.IsInteractable && !NotPressed.Contains(s.Owner.Name) && s.GetComponent<UiRect>() is { } r && r.TryGetPlacement(out _))
            .ToList();
        if (buttons.Count == 0)
        {
            Idle();
            return;
        }
        var button = buttons[rng.Next(buttons.Count)];
        Note($"click {button.Owner.Transform.Path}");
        button.GetComponent<UiRect>()!.TryGetPlacement(out var placement);
        ClickAt(placement.Center);
    }

    void Keys()
    {
        var n = 1 + rng.Next(5);
        var keys = Enumerable.Range(0, n).Select(_ => Pick(OtherKeys)).ToList();
        Note("keys " + string.Join(' ', keys));
        foreach (var key in keys)
        {
            if (key == Key.Enter && !SubmitIsSafe())
                return;
            p.Press(key);
            p.Ticks(rng.Next(40));
        }
    }

    void Save()
    {
        var slot = 1 + rng.Next(3);
        Note($"save to slot {slot}");
        if (!ToMainMenu() || !TryClick(Menu + "/Main/Save", 1))
            return;
        p.Seconds(0.3f);
        TryClick($"{Menu}/SavePanel/Slot{slot}/Button", 2);
        p.Seconds(0.3f);
        if (rng.Next(2) == 0)
            p.Press(Key.Backspace);
    }

    /// <summary>Loads a slot from the menu: as a player would, mostly one she has saved to, the last most of all.</summary>
    void Load()
    {
        var slot = saved.Count > 0 && rng.Next(4) != 0 ? saved[rng.Next(2) == 0 ? ^1 : rng.Next(saved.Count)] : 1 + rng.Next(3);
        Note($"load slot {slot}");
        if (!ToMainMenu() || !TryClick(Menu + "/Main/Load", 1))
            return;
        p.Seconds(0.3f);
        byLoad = true;
        var before = p.Engine.Current;
        if (TryClick($"{Menu}/LoadPanel/Slot{slot}/Button", 2) && saved.Contains(slot))
        {
            loads++;
            CheckLoaded(slot);
            p.Until(() => p.Engine.Current != before, 5, $"the game saved in slot {slot}");
        }
        p.Seconds(0.5f);
        byLoad = false;
    }

    /// <summary>A load gives back the story exactly as it was saved: nothing of it may be lost or altered.</summary>
    void CheckLoaded(int slot)
    {
        if (kept.TryGetValue(slot, out var then) && Progress.Now().Difference(then) is { } difference)
            throw new StuckException($"slot {slot} did not give back what was saved in it: {difference}");
    }

    /// <summary>Opens the menu and backs out of any panel or manual page in it, to the main page.</summary>
    bool ToMainMenu()
    {
        if (!OpenMenu())
            return false;
        for (var round = 0; Panels != "---"; round++)
        {
            if (round == 8)
                return false;
            BackOut();
        }
        return istextfill.ismenu;
    }

    /// <summary>
    /// One step back: a manual page turns by a click, a panel's cancel button is found by Backspace
    /// and pressed by Enter, unless the keys' selection rests on a button the dice leave alone.
    /// </summary>
    void BackOut()
    {
        if (Active(Menu + "/Manual"))
            ClickAt(new Vector2(720, 405));
        else
        {
            p.Press(Key.Backspace);
            if (SubmitIsSafe())
                p.Tap();
        }
        p.Seconds(0.5f);
    }

    static string Record(int slot) => GameServices.Preferences.GetString("data" + slot);

    /// <summary>
    /// After every tick: a slot whose record has changed was just saved to, by whatever click or key,
    /// so it holds the story as it stands now; that is what a load of it must give back.
    /// </summary>
    void WatchSaves()
    {
        if (p.Engine.Current is { } world && world != lastWorld)
            (lastWorld, cameByLoad) = (world, byLoad);
        if (lastWorld != null && !cameByLoad && p.Free && lastWorld.Name != "start" && !walkedInto.Contains(lastWorld.Name))
        {
            walkedInto.Add(lastWorld.Name);
            Note($"free in {lastWorld.Name}");
        }
        for (var slot = 1; slot <= 3; slot++)
        {
            var record = Record(slot);
            if (record == stored[slot])
                continue;
            if (!save.Offered)
                throw new StuckException($"slot {slot} was written in the prologue, where nothing is saved");
            stored[slot] = record;
            kept[slot] = Progress.Now();
            saved.Remove(slot);
            saved.Add(slot);
            Note($"saved to slot {slot}");
        }
    }

    /// <summary>Back to the title from the menu, and on from a save: only once there is a save to go on from.</summary>
    void ToTitleAndBack()
    {
        if (saved.Count == 0)
            return;
        Note("to the title");
        if (!OpenMenu() || !TryClick(Menu + "/Main/ToTitle", 1))
            return;
        byLoad = true;
        p.Until(() => p.Engine.Current?.Name == "start", 15, "the title after the menu's way back");
        titles++;
        p.Seconds(rng.Next(8));
        ContinueFromASave();
        byLoad = false;
    }

    /// <summary>From the title, the load panel and the save last made (or one at random); true once a scene of play loads.</summary>
    bool ContinueFromASave()
    {
        var slot = saved.Count > 0 && rng.Next(4) != 0 ? saved[^1] : 1 + rng.Next(3);
        Note($"continue from slot {slot}");
        if (!TryClick(Menu + "/Continue", 15))
            return false;
        p.Seconds(0.3f);
        if (!TryClick($"{Menu}/LoadPanel/Slot{slot}/Button", 3))
            return false;
        if (saved.Contains(slot))
        {
            loads++;
            CheckLoaded(slot);
        }
        var was = byLoad;
        byLoad = true;
        for (var i = 0; i < 10 * 60; i++)
        {
            if (p.Engine.Current?.Name != "start")
            {
                // The chapter's scene has begun: what she is free in from here came by the load.
                p.Tick();
                byLoad = was;
                return true;
            }
            p.Tick();
        }
        byLoad = was;
        // An empty slot loads nothing: back out of the panel.
        p.Press(Key.Backspace);
        p.Seconds(0.5f);
        return false;
    }

    void Idle()
    {
        var ticks = rng.Next(180);
        Note($"idle {ticks} ticks");
        p.Ticks(ticks);
    }

    /// <summary>Enter would not press, by the keys' selection, a button the dice leave alone.</summary>
    bool SubmitIsSafe() =>
        UiEvents.Of(p.Engine).Selected is not { } selected || !NotPressed.Contains(selected.Name)
        || selected.Name == "ToTitle" && saved.Count > 0;

    bool OpenMenu()
    {
        if (!istextfill.ismenu)
            p.Press(Key.Escape);
        p.Seconds(0.5f);
        return istextfill.ismenu;
    }

    bool Active(string path) => p.World.FindAnyAtPath(path) is { ActiveInHierarchy: true };

    /// <summary>Clicks a button where it is drawn if it takes clicks within the time; false if it never did.</summary>
    bool TryClick(string path, float maxSeconds)
    {
        for (var i = 0; i < maxSeconds * 60; i++)
        {
            var button = p.World.FindAnyAtPath(path)?.GetComponent<Selectable>();
            if (button is { IsInteractable: true } && UiEvents.Of(p.Engine).InputEnabled
                && button.GetComponent<UiRect>() is { } rect && rect.TryGetPlacement(out var placement))
            {
                ClickAt(placement.Center);
                return true;
            }
            p.Tick();
        }
        var b = p.World.FindAnyAtPath(path);
        Note($"no click on {path}: {(b == null ? "absent" : $"active {b.ActiveInHierarchy}, interactable {b.GetComponent<Selectable>()?.IsInteractable}, input {UiEvents.Of(p.Engine).InputEnabled}")}");
        return false;
    }

    void ClickAt(Vector2 at)
    {
        p.Engine.Input.PointerMove(at);
        p.Tick();
        p.Engine.Input.MouseDown();
        p.Ticks(1 + rng.Next(3));
        p.Engine.Input.MouseUp();
        p.Tick();
    }

    T Pick<T>(T[] from) => from[rng.Next(from.Length)];
}

/// <summary>The story's state at one moment: chapter, flags and items, to compare with after a load.</summary>
public sealed record Progress(int Story, Dictionary<string, int> Flags, Dictionary<string, int> Items)
{
    public static Progress Now() => new(frag.story, new(frag.frags), new(frag.items));

    /// <summary>What differs from the state then, or null when nothing does.</summary>
    public string? Difference(Progress then)
    {
        var lines = new List<string>();
        if (Story != then.Story)
            lines.Add($"story {then.Story} became {Story}");
        foreach (var (name, now, was) in Compare(Flags, then.Flags).Concat(Compare(Items, then.Items)))
            lines.Add($"{name} {was} became {now}");
        return lines.Count == 0 ? null : string.Join(", ", lines);
    }

    static IEnumerable<(string, int, int)> Compare(Dictionary<string, int> now, Dictionary<string, int> then) =>
        now.Keys.Union(then.Keys).Select(k => (k, now.GetValueOrDefault(k, -1), then.GetValueOrDefault(k, -1))).Where(d => d.Item2 != d.Item3);
}
