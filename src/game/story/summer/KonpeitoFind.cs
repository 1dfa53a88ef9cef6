using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Summer;

/// <summary>
/// What the three finds of the konpeito share: the newcomer's bubble, the tracks it leaves, and the
/// glimpse each find gives of a prince leaving his rose, with the bird that carries him off.
/// </summary>
public abstract class KonpeitoFind : TapEvent
{
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? sphere;
    public SceneObject? ashiato;
    public SceneObject? ashiato_emp;
    public SceneObject? anten;
    public SceneObject? raison;
    public SceneObject? prince;
    public SceneObject? rose;
    public SceneObject? bird;
    public SceneObject? fukidasi_r;
    public SceneObject? textcon_r;
    public SceneObject? fukidasi_pr;
    public SceneObject? textcon_pr;
    [Field] UiText? uiText_p;
    [Field] UiText? uiText_r;
    [Field] UiText? uiText_pr;

    protected Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    protected Bubble Rose => BubbleOf(fukidasi_r, textcon_r, uiText_r);
    protected Bubble Prince => BubbleOf(fukidasi_pr, textcon_pr, uiText_pr);

    public override void happen() => Begin(ev1());

    protected abstract IEnumerable<Wait> ev1();

    /// <summary>The memory's music, the dimming, a flash, then the prince and the rose; ends once they stand there.</summary>
    protected Wait VisionOpens(float settle) => Wait.For(Opening(settle));

    IEnumerable<Wait> Opening(float settle)
    {
        Music("eisha");
        Show(anten);
        yield return Seconds(0.5f);
        Show(raison);
        yield return Seconds(1);
        Show(raison, false);
        Show(prince);
        Show(rose);
        yield return Seconds(settle);
    }

    /// <summary>The two go and the music with them; something shows for a moment, and the dimming lifts.</summary>
    protected Wait VisionCloses(SceneObject? last, float shownFor, float after) => Wait.For(Closing(last, shownFor, after));

    IEnumerable<Wait> Closing(SceneObject? last, float shownFor, float after)
    {
        Show(prince, false);
        Show(rose, false);
        StopMusic();
        Show(last);
        yield return Seconds(shownFor);
        Show(last, false);
        Show(anten, false);
        yield return Seconds(after);
    }

    /// <summary>It scurries off, leaving its tracks.</summary>
    protected Wait RunsOff()
    {
        Sound("stone_break");
        Anim(Owner).Enabled = true;
        return Seconds(0.3f);
    }
}
