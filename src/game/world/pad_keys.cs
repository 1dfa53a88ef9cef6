using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Platform;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Scenery;

/// <summary>
/// Lets the arrows and WASD press the on-screen pad: a key going down presses its button and going
/// up releases it, through the same handlers as the mouse. With the menu open the keys are left to
/// the menu's navigation. A key held when the window loses focus, or the pad is hidden, lets go.
/// </summary>
public sealed class pad_keys : Component
{
    public Selectable? right;
    public Selectable? left;
    public Selectable? up;
    public Selectable? down;

    readonly bool[] held = new bool[4];

    public override void Update()
    {
        Drive(0, right, Key.Right, Key.D);
        Drive(1, left, Key.Left, Key.A);
        Drive(2, up, Key.Up, Key.W);
        Drive(3, down, Key.Down, Key.S);
    }

    public override void OnDisable()
    {
        for (var i = 0; i < held.Length; i++)
            if (held[i])
                Release(i);
    }

    void Drive(int i, Selectable? button, Key arrow, Key letter)
    {
        if (button == null)
            return;
        var keys = Engine.InputState;
        if (held[i])
        {
            // Either key may still hold the button down; focus loss has already let both go.
            if (!keys.GetKey(arrow) && !keys.GetKey(letter))
                Release(i);
            return;
        }
        if ((keys.GetKeyDown(arrow) || keys.GetKeyDown(letter)) && !istextfill.ismenu
            && button.IsInteractable && UiEvents.Of(Engine).InputEnabled)
        {
            held[i] = true;
            button.onPress.Invoke();
        }
    }

    void Release(int i)
    {
        held[i] = false;
        Button(i)?.onRelease.Invoke();
    }

    Selectable? Button(int i) => i switch
    {
        0 => right,
        1 => left,
        2 => up,
        _ => down,
    };
}
