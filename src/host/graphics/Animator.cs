using Hoshimori.Host.Animation;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Host.Graphics;

/// <summary>
/// Plays the states of a cut-out figure, drawn by the object's <see cref="SpriteRenderer"/>.
/// Playing the state that already plays goes on with it. "toumei" hides any figure, and hides a
/// plain sprite too. An object shown again starts over from its entry state.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    public const string Hidden = FigureDefinition.HiddenStateName;

    /// <summary>Where figures are found; set once when the game starts.</summary>
    public static IFigureSource? Figures { get; set; }

    /// <summary>The figure's name: resources/figures/&lt;name&gt;.yaml. Empty for a sprite that only hides.</summary>
    public string Figure = "";

    /// <summary>The state shown until another is played; empty for the figure's first state.</summary>
    public string Entry = "";

    FigureDefinition? definition;
    bool lookedUp;
    FigurePose? pose;
    FigureState? state;
    bool hidden;
    bool enabledBefore;

    /// <summary>Seconds since the current state started.</summary>
    public float Time { get; private set; }

    /// <summary>The state playing; before any is played, the entry state.</summary>
    public string? CurrentState
    {
        get
        {
            EnsureState();
            return hidden ? Hidden : state?.Name;
        }
    }

    /// <summary>Time over the state's length: 1 and more once a one-shot state has played through; a loop keeps counting.</summary>
    public float NormalizedTime
    {
        get
        {
            EnsureState();
            return state is { Length: > 0 } ? Time / state.Length : 1;
        }
    }

    /// <summary>Hidden by "toumei", or by a state that hides the whole figure.</summary>
    public bool IsHidden
    {
        get
        {
            EnsureState();
            return hidden || state is { HiddenAll: true };
        }
    }

    /// <summary>The figure, read on first use; null when the animator has none or it cannot be read.</summary>
    public FigureDefinition? Definition
    {
        get
        {
            if (!lookedUp && Figure.Length > 0)
            {
                lookedUp = true;
                if (Figures == null)
                    Log.Error($"{Owner}: no figures are loaded, so '{Figure}' cannot be shown");
                else
                    definition = Figures.Find(Figure);
                if (definition != null)
                    pose = new FigurePose(definition);
            }
            return definition;
        }
    }

    public bool HasState(string name) => name == Hidden || (Definition?.HasState(name) ?? false);

    /// <summary>Plays a state; the one already playing goes on unless <paramref name="restart"/> asks to start it again at 0.</summary>
    public void Play(string name, bool restart = false)
    {
        var figure = Definition;
        if (figure == null)
        {
            // Without a figure the only state is the hiding one, and its undoing by any other.
            if (name != Hidden && Figure.Length == 0)
                Log.Error($"{Owner} has no figure to play '{name}'");
            if (!hidden || name != Hidden || restart)
                Time = 0;
            hidden = name == Hidden;
            return;
        }
        if (!figure.States.TryGetValue(name, out var next))
        {
            Log.Error($"figure '{figure.Name}' has no state '{name}' (on {Owner})");
            return;
        }
        if (ReferenceEquals(next, state) && !restart)
            return;
        state = next;
        hidden = false;
        Time = 0;
    }

    public override void OnEnable()
    {
        if (enabledBefore)
        {
            state = null;
            hidden = false;
            Time = 0;
        }
        enabledBefore = true;
    }

    public void Animate(float dt) => Time += dt;

    /// <summary>The parts to draw now, back to front; empty while hidden.</summary>
    internal ReadOnlySpan<DrawnPart> Pose()
    {
        EnsureState();
        if (hidden || state == null || pose == null)
            return ReadOnlySpan<DrawnPart>.Empty;
        pose.Evaluate(state, Time);
        return pose.Parts;
    }

    /// <summary>The figure posed as it stands now, for asking where its parts are; null while hidden.</summary>
    internal FigurePose? Posed()
    {
        EnsureState();
        if (hidden || state == null || pose == null || state.HiddenAll)
            return null;
        pose.Evaluate(state, Time);
        return pose;
    }

    void EnsureState()
    {
        if (state != null || hidden)
            return;
        var figure = Definition;
        if (figure == null)
            return;
        if (Entry.Length > 0)
        {
            if (figure.States.TryGetValue(Entry, out state))
                return;
            Log.Error($"figure '{figure.Name}' has no entry state '{Entry}' (on {Owner})");
        }
        foreach (var first in figure.States.Values)
        {
            state = first;
            return;
        }
    }
}
