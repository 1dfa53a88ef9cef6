using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Interludes;

/// <summary>After the farewell: the caretaker, packed to go, at the rose's empty hole, with Otto peeping out.</summary>
public sealed class rose_main_ed : Interlude
{
    public SceneObject? otto;

    protected override float?[] Pauses => [2, 2, 3, 2, 1, 1, 2, 3, 1, 1, 3, 2, 2, 3];

    protected override float ClearWait => 7;

    protected override void Setting()
    {
        Anim(rose).Play("rose3_stop");
        Anim(rose).Play("hole");
        Show(otto);
    }

    protected override IEnumerable<Wait> BeforeLine(int index)
    {
        if (index is 2 or 7 or 12)
        {
            Anim(otto).Play("otto_omoide_twinkle");
            yield return Seconds(1);
            Anim(otto).Play("otto_omoide_taiki");
        }
        else if (index == 13)
        {
            Anim(otto).Play("otto_omoide_chirari");
            yield return Seconds(2);
        }
    }

    // Which way the story ends turns on whether every secret memory was found.
    protected override string NextScene => frag.frags["rose_secret"] == 4 ? "omake" : "endroll";

    protected override IEnumerable<Wait> Ending()
    {
        yield return Darken(anmaku, 1);
        MoveOn();
        yield return Seconds(3);
        Sound("walk_leather");
        yield return Seconds(3);
        Sound("stop");
        StopSounds();
        StopMusic();
        yield return Seconds(5);
        Engine.LoadScene(NextScene);
    }
}
