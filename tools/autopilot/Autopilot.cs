using System.Numerics;
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Autopilot;

/// <summary>A route could not go on: the game did not reach what the route waited for.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>
/// Plays the game through input alone, as a player would: holds pad keys to walk, taps to read on,
/// clicks buttons where they are drawn. Every wait is bounded; running out of ticks is being stuck.
/// </summary>
public sealed partial class Autopilot
{
    const int TapEvery = 8;

    public Autopilot(Engine engine)
    {
        Engine = engine;
        engine.SceneLoaded += ScenesLoaded.Add;
    }

    public Engine Engine { get; }

    /// <summary>The names of the scenes loaded so far, in order.</summary>
    public List<string> ScenesLoaded { get; } = new();
    public World World => Engine.Current ?? throw new StuckException("no scene is loaded");

    /// <summary>Called after every tick: the shot taker and the benchmark hang here.</summary>
    public event Action? Ticked;

    /// <summary>
    /// For the hard play-through: while an event runs, Enter goes down on one tick and up on the
    /// next, over and over, as fast as a key can be tapped.
    /// </summary>
    public bool TapEveryTick { get; set; }

    bool tappedLastTick;

    public void Tick()
    {
        var tapping = TapEveryTick && istextfill.isevent && !tappedLastTick;
        if (tapping)
            Engine.Input.KeyDown(Key.Enter);
        Engine.RunTick();
        // Let go before the next tick begins, so that tick sees the key come up.
        if (tapping)
            Engine.Input.KeyUp(Key.Enter);
        tappedLastTick = tapping;
        if (!Free && !inControlReturned)
            controlSeen = false;
        Ticked?.Invoke();
    }

    /// <summary>
    /// Called once each time the player has been handed control, when the route first acts on it or has
    /// read on until free: the moments a player may stop and open the menu.
    /// </summary>
    public event Action? ControlReturned;

    bool controlSeen;
    bool inControlReturned;

    void AtControl()
    {
        if (ControlReturned == null || controlSeen || inControlReturned || !Free)
            return;
        controlSeen = true;
        inControlReturned = true;
        try
        {
            ControlReturned();
        }
        finally
        {
            inControlReturned = false;
        }
    }

    public void Ticks(int n)
    {
        for (var i = 0; i < n; i++)
            Tick();
    }

    public void Seconds(float s) => Ticks((int)MathF.Ceiling(s * 60));

    /// <summary>Runs until the condition holds; being kept waiting longer than the limit is being stuck.</summary>
    public void Until(Func<bool> condition, float maxSeconds, string what)
    {
        var limit = (int)(maxSeconds * 60);
        for (var i = 0; i < limit; i++)
        {
            if (condition())
                return;
            Tick();
        }
        throw new StuckException($"{what} did not happen within {maxSeconds} s (scene {Engine.Current?.Name})");
    }

    /// <summary>A key pressed and let go, one tick each.</summary>
    public void Press(Key key)
    {
        Engine.Input.KeyDown(key);
        Tick();
        Engine.Input.KeyUp(key);
        Tick();
    }

    /// <summary>Holds a key down for a while.</summary>
    public void Hold(Key key, float seconds)
    {
        AtControl();
        Engine.Input.KeyDown(key);
        Seconds(seconds);
        Engine.Input.KeyUp(key);
        Tick();
    }

    /// <summary>Asks for a picture now, when shots are being taken.</summary>
    public void Shoot(string why)
    {
        if (Pictured)
            ShotWanted?.Invoke(why);
    }

    public event Action<string>? ShotWanted;

    /// <summary>Whether pictures are kept now: not while the chapters before a chapter's route are played to reach it.</summary>
    public bool Pictured { get; set; } = true;

    /// <summary>A tap as a keyboard player gives it.</summary>
    public void Tap()
    {
        AtControl();
        Press(Key.Enter);
    }

    /// <summary>The player can walk: no event, no line typing, no menu, no scene about to change.</summary>
    public bool Free => !istextfill.isevent && !istextfill.filltext && !istextfill.ismenu && !Engine.SceneLoadRequested;

    /// <summary>Reads every line as it comes, tapping once each is typed, until the player is free again.</summary>
    public void ReadOnUntilFree(float maxSeconds = 240)
    {
        var limit = (int)(maxSeconds * 60);
        var freeFor = 0;
        for (var i = 0; i < limit; i++)
        {
            if (Free)
            {
                if (++freeFor >= 30)
                {
                    AtControl();
                    return;
                }
                Tick();
                continue;
            }
            freeFor = 0;
            if (!istextfill.filltext && i % TapEvery == 0)
                Tap();
            else
                Tick();
        }
        throw new StuckException($"the player was not free again within {maxSeconds} s (scene {Engine.Current?.Name})");
    }

    /// <summary>Waits, without a tap, until the player has been free for half a second.</summary>
    public void UntilSettled(float maxSeconds = 20)
    {
        var freeFor = 0;
        Until(() => (freeFor = Free ? freeFor + 1 : 0) >= 30, maxSeconds, "the player to be free");
    }

    /// <summary>Reads every line as it comes, tapping once each is typed, until the condition holds.</summary>
    public void ReadOnUntil(Func<bool> condition, string what, float maxSeconds = 300)
    {
        var limit = (int)(maxSeconds * 60);
        for (var i = 0; i < limit; i++)
        {
            if (condition())
                return;
            if (!istextfill.filltext && i % TapEvery == 0)
                Tap();
            else
                Tick();
        }
        throw new StuckException($"{what} did not come within {maxSeconds} s (scene {Engine.Current?.Name})");
    }

    /// <summary>Waits for a scene to have loaded and begun.</summary>
    public void UntilScene(string name, float maxSeconds = 240) =>
        Until(() => Engine.Current?.Name == name, maxSeconds, $"scene {name}");

    /// <summary>Moves the pointer onto a button where it is drawn and clicks it, once it takes clicks.</summary>
    public void Click(string path, float maxSeconds = 30)
    {
        Selectable? button = null;
        Until(() =>
        {
            button = World.FindAnyAtPath(path)?.GetComponent<Selectable>();
            return button != null && button.IsInteractable && UiEvents.Of(Engine).InputEnabled;
        }, maxSeconds, $"button {path} to take clicks");
        var rect = button!.GetComponent<UiRect>() ?? throw new StuckException($"{path} has no rectangle");
        if (!rect.TryGetPlacement(out var placement))
            throw new StuckException($"{path} is not placed on screen");
        var centre = placement.Center;
        Engine.Input.PointerMove(centre);
        Tick();
        Engine.Input.MouseDown();
        Tick();
        Engine.Input.MouseUp();
        Tick();
    }
}
