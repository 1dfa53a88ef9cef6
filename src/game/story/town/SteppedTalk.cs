using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Town;

/// <summary>
/// A long talk told one line per tap: standing in the trigger, a tap arms it and starts its first
/// step; each later tap, once the line is typed, starts the next step by its number.
/// </summary>
public abstract class SteppedTalk : StoryScript
{
    public int ev;

    /// <summary>The number of the last step.</summary>
    protected abstract int LastStep { get; }

    /// <summary>Step <paramref name="n"/> of the talk.</summary>
    protected abstract IEnumerable<Wait> Step(int n);

    public override void OnTriggerStay(TriggerVolume other)
    {
        // A click meant for the pad, the menu button or the open menu is not a word to the scholar.
        if (IsSubmitOrTap() && (GetComponent<yuko>()?.happen ?? false) && !ishappen
            && !isevent && !ismenu && !is_to_title && !IsPointerOverHud())
        {
            isevent = true;
            ishappen = true;
            Owner.Tag = player?.GetComponent<info>()?.tag ?? Owner.Tag;
            HideCard(World.Find(Owner.Tag));
        }
    }

    /// <summary>
    /// Hides the prompt card named like the tag: its label, on it or written inside it, and the card
    /// itself, or the card would stand empty through the whole talk.
    /// </summary>
    static void HideCard(SceneObject? card)
    {
        if (card?.GetComponentInChildren<Host.Ui.UiText>() is { } label)
            label.Enabled = false;
        if (card?.GetComponent<Host.Ui.UiImage>() is { } picture)
            picture.Enabled = false;
    }

    public override void Update()
    {
        if (ishappen && !filltext && (uint)ev <= (uint)LastStep && IsSubmitOrTap())
        {
            StartRoutine(Step(ev));
            Enabled = false;
        }
    }

    /// <summary>The usual step: the last bubble shuts, the next speaker's opens and types, and the talk waits for a tap.</summary>
    protected IEnumerable<Wait> Next(Bubble closes, Bubble speaks, string key, float after = 0,
        IEnumerable<Wait>? staging = null, Action? onOpen = null, Action? withLine = null, float shutWait = 0.2f, float openWait = 0.2f)
    {
        Hand.Shut(closes);
        yield return Seconds(shutWait);
        if (staging != null)
            yield return Wait.For(staging);
        Hand.Open(speaks, Line(key));
        onOpen?.Invoke();
        yield return Seconds(openWait);
        Hand.Type(speaks, Line(key), GetType().Name);
        withLine?.Invoke();
        if (after > 0)
            yield return Seconds(after);
        Proceed();
    }

    /// <summary>The end of a step: the counter moves on and the talk waits for the next tap.</summary>
    protected void Proceed()
    {
        ev++;
        Enabled = true;
    }
}
