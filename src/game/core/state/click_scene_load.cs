using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.State;

/// <summary>The new-game and back-to-title button: darkens the screen, loads its scene and resets the story.</summary>
public sealed class click_scene_load : istextfill
{
    public SceneObject? anmaku;
    [SceneName]
    public string scene_name = "";
    public UiInput? ev_sys;

    public override void Update() { }

    public void clicksceneload()
    {
        // A second press while the curtain falls would start the reset twice.
        if (is_to_title)
            return;
        if (ev_sys != null)
            ev_sys.Enabled = false;
        StartRoutine(sceneload());
    }

    IEnumerable<Wait> sceneload()
    {
        is_to_title = true;
        // Menu, map, a half-typed line or a stale entry mode must not follow the player to the title.
        ClearEntryModes();
        var audio = SingletonFixture<AudioManager>.Instance;
        audio?.PlaySE("system_piano", 0);
        audio?.FadeOutBGM(AudioManager.BGM_FADE_SPEED_RATE_LOW);
        anmaku!.Transform.SetAsLastSibling();
        Switch.On<fade_in>(anmaku);
        yield return Wait.Seconds(3);

        is_to_title = false;
        Engine.LoadScene(scene_name);
        frag.Reset();
    }
}
