using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story;

/// <summary>
/// A chapter's wake-up, switched on once by the chapter's entry: she lies there, and once no line is
/// typing her first moment plays. When the flags say the wake-up is spent (a chapter change left half
/// done), the player comes in as on a plain entry instead of to a black screen.
/// </summary>
public abstract class WakeUp : StoryScript
{
    public SceneObject? anmaku;
    public SceneObject? sphere;

    /// <summary>The flags say this morning has not been woken to yet.</summary>
    protected abstract bool Due { get; }

    /// <summary>The chapter's music, for the plain entry.</summary>
    protected abstract string ChapterMusic { get; }

    /// <summary>Everything up to the moment she lies awake; the curtain is still dark when it begins.</summary>
    protected abstract IEnumerable<Wait> LyingDown();

    /// <summary>Her first moment awake.</summary>
    protected abstract IEnumerable<Wait> ev1();

    public override void Start() => StartRoutine(Waking());

    public override void Update() => StartWhenFree(ev1);

    IEnumerable<Wait> Waking()
    {
        if (!Due)
        {
            Enabled = false;
            auto_event = false;
            Turn(sphere, frag.pos[0], frag.pos[1], frag.pos[2]);
            yield return Clear(anmaku, 1, fadetime: 1);
            Music(ChapterMusic);
            yield return MapOpen();
            isevent = false;
            yield break;
        }
        isevent = true;
        yield return Wait.For(LyingDown());
        ishappen = true;
    }
}
