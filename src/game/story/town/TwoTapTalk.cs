using Hoshimori.Host.Routines;

namespace Hoshimori.Game.Story.Town;

/// <summary>
/// A talk of one line and two taps: the first opens and types the line, leaving the player in the
/// talk; the next tap once it is typed closes it and lets the player go.
/// </summary>
public abstract class TwoTapTalk : TapEvent
{
    protected int ev;

    /// <summary>The bubble the line is spoken in.</summary>
    protected abstract Bubble Speaker { get; }

    /// <summary>The one line's key in this script's dialogue file.</summary>
    protected abstract string LineKey { get; }

    /// <summary>What the speaker does as the bubble opens, such as turning to the player.</summary>
    protected virtual void Turning() { }

    /// <summary>Whether the prompt shows again at the end, or only when the player next steps in.</summary>
    protected virtual bool PromptAgain => true;

    public override void Start()
    {
        base.Start();
        // A line cut short by leaving the last scene must not hold the first tap here.
        filltext = false;
    }

    public override void happen()
    {
        switch (ev)
        {
            case 0: Begin(ev1()); break;
            case 1: Begin(ev2()); break;
        }
    }

    /// <summary>Whether the line is the speaking figure's own, so its bubble follows this object.</summary>
    protected virtual bool SpokenHere => true;

    protected virtual IEnumerable<Wait> ev1()
    {
        if (SpokenHere)
            Follow(Speaker, Owner);
        Hand.Open(Speaker, Line(LineKey));
        yield return Seconds(0.2f);
        Turning();
        Hand.Type(Speaker, Line(LineKey), GetType().Name);
        ev++;
        Enabled = true;
    }

    protected virtual IEnumerable<Wait> ev2()
    {
        Hand.Shut(Speaker);
        yield return Seconds(0.2f);
        if (PromptAgain)
            ShowPrompt();
        isevent = false;
        ishappen = false;
        ev = 0;
        Enabled = true;
    }
}
