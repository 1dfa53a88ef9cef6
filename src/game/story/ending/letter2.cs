/*
 * Shows a note on a tap and puts it away on the next, as one sequence that switches the script off
 * while it runs and arms it again at the end.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Render;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Ending;

/// <summary>A note: read over a dimmed screen until the next tap.</summary>
public sealed class letter2 : TapEvent
{
    public SceneObject? back;
    public SceneObject? sentence;

    public override void happen() => Begin(ev0());

    IEnumerable<Wait> ev0()
    {
        player_anim_stop(player);
        Sound("page2");
        Show(back);
        // The colour is set again at each reading because the last one ended in a fade; the alpha,
        // 139/256, is about 0.54.
        Need<UiImage>(back).Color = new RgbaColor(26 / 255f, 30 / 255f, 26 / 255f, 139 / 256f);
        var words = Need<UiText>(sentence);
        words.Text = Line("note");
        words.Color = RgbaColor.White;
        yield return Seconds(0.1f);
        yield return TapOnce();
        Enable<fade>(back);
        Enable<Fadeout_text>(sentence);
        yield return Seconds(1);
        Enabled = true;
        isevent = false;
        ishappen = false;
        ShowPrompt();
    }
}
