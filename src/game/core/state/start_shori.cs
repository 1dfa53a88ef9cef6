/*
 * Runs the title's opening as one timed routine from Start, each step waiting on the one before.
 * Switch.On throws when an object or its component is missing, which ends the routine there and
 * leaves evsys untouched.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.State;

/// <summary>The title screen's opening: curtains, logo and music, and only then the menu takes input.</summary>
public sealed class start_shori : Component
{
    public SceneObject? anmaku;
    public SceneObject? waku;
    public SceneObject? anmaku2;
    public SceneObject? menu;
    public SceneObject? name;
    public UiInput? evsys;
    public SceneObject[] tex = [];

    public override void Start() => StartRoutine(Opening());

    IEnumerable<Wait> Opening()
    {
        yield return Wait.Seconds(2);
        Switch.On<fade>(anmaku);
        yield return Wait.Seconds(2);
        Switch.On<fade_in>(name);
        yield return Wait.Seconds(2);
        // Six seconds in (2 + 2 + 2), the music starts just as the name begins its fade.
        SingletonFixture<AudioManager>.Instance!.PlayBGM("main", AudioManager.BGM_FADE_SPEED_RATE_HIGH);
        Switch.On<fade>(name);
        yield return Wait.Seconds(1);
        Switch.On<fade>(anmaku2);
        yield return Wait.Seconds(1);
        Switch.On<fade_in>(waku);
        foreach (var t in tex)
            Switch.On<Text_fade_in>(t);
        yield return Wait.Seconds(1);
        menu!.Transform.SetAsLastSibling();
        // Comes last, nine seconds after Start, once the menu has been moved behind its siblings
        // in order.
        evsys!.Enabled = true;
    }
}
