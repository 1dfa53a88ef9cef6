/*
 * Holds the player still from Start until the desert entry has played. isevent goes up before the
 * routine starts and comes down only on the last line of ev0, so any step added to the scene must
 * stay above that line.
 */
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Fall;

/// <summary>Coming to in the dark, in a desert: footsteps, the curtain gone, a murmur, and then she may walk.</summary>
public sealed class sabaku_anmaku : StoryScript
{
    public SceneObject? anmaku;
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? yuka;
    [Field] UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);

    public override void Start()
    {
        isevent = true;
        StartRoutine(ev0());
    }

    IEnumerable<Wait> ev0()
    {
        isevent = true;
        yield return Seconds(1);

        Player.Play("stop_left");
        Sound("ashioto");
        yield return Seconds(3);
        // The footsteps are cut here after three seconds, leaving one silent second before the
        // curtain goes.
        StopSounds();
        yield return Seconds(1);

        Curtain.Lift(anmaku);
        yield return Seconds(2);
        yield return Say(Me, "murmur", pause: 1);
        yield return Say(Me, "how_here", pause: 2);

        yield return Darken(anmaku, 1);
        Player.Play("stop_left");
        yield return Seconds(1);
        yield return Clear(anmaku, 2, fadetime: 1);
        isevent = false;
    }
}
