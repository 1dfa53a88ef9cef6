using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Winter;

/// <summary>Otto out by his hole, looking ill: a butterfly flies out of his mouth, and the ground gives way under her.</summary>
public sealed class into_hole : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? sphere;
    public SceneObject? spica_ev;
    public SceneObject? shadow;
    public SceneObject? hole;
    public SceneObject? butterfly;
    public SceneObject? kona;
    public SceneObject? coucou;
    public SceneObject? rentre;
    [Field] UiText? uiText;

    Bubble Me => BubbleOf(fukidasi, textcon, uiText);
    Animator Own => Anim(Owner);
    Animator Her => Anim(spica_ev);

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        yield return CutIn(anmaku, settle: 0, dark: 1);

        FadeMusic();
        Eye.Play("map_ev");
        Follow(Me, spica_ev!);
        Player.Play(Animator.Hidden);
        Show(shadow, false);
        Show(spica_ev);
        Her.Play("stop_right");
        Turn(sphere, 117.225f, -153.604f, -149.837f);
        Own.Play("stop_r");
        yield return Clear(anmaku, 2);

        yield return Say(Me, "otto_outside", 1);
        Sound("koromo3");
        Her.Play("thinking");
        yield return Say(Me, "pale");
        Own.Play("ill_jirori");
        yield return Say(Me, "glare", 0.5f);
        yield return Say(Me, "ate_something", 1);

        Sound("otto_up");
        Own.Play("mouse_open");
        yield return Seconds(0.1f);
        Show(butterfly);
        Sound("koromo1");
        Her.Play("odoroki");
        yield return Seconds(1);
        Anim(butterfly).Play("fly");
        yield return Say(Me, "butterfly");
        Own.Play("mouse_close");
        yield return Seconds(2);
        Sound("koromo3");
        Her.Play("odoroki_modori");
        yield return Seconds(1);
        Her.Play("look_up");
        yield return Seconds(1);
        Her.Play("look_up_r");
        yield return Say(Me, "eats_anything");

        // Otto ducks away, and the ground under her cracks and crumbles.
        Own.Play("hikkomu_short");
        yield return Seconds(0.2f);
        Sound("key");
        Show(coucou);
        yield return Seconds(0.4f);
        Show(rentre);
        yield return Seconds(0.4f);
        Show(coucou, false);
        Show(rentre, false);
        Show(kona);
        yield return Seconds(1.5f);
        StopSounds();
        Sound("hole");
        Need<Animator>(hole).Enabled = true;
        yield return Say(Me, "ground_gives");
        StopSounds();
        yield return Seconds(1);
        Sound("koromo1");
        Her.Play("fall_in");
        yield return Seconds(1.2f);

        yield return Darken(anmaku, 5, fadetime: 4);
        // The room below opens with her lying on its floor; the hold stays for it to lift. When she
        // climbs back out, the planet comes back as it stood here, by the hole.
        frag.pos = [117.225f, -153.604f, -149.837f];
        auto_event = true;
        Engine.LoadScene("doguma");
    }
}
