using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Fall;

/// <summary>
/// The snake in the sand: walking into it trips her, the snake talks, her mother shows and is gone,
/// the screen drops to black, the fall card, and she wakes on the planet.
/// </summary>
public sealed class sabaku : StoryScript
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? spica_ev;
    public SceneObject? shadow;
    public SceneObject? stil;
    public SceneObject? star;
    public SceneObject? mother;
    public SceneObject?[] info_pic = [];
    public SceneObject?[] info_tex = [];
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    Bubble Snake => BubbleOf(fukidasi, textcon, uiText);
    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);

    // No tap: walking in is enough, and it happens once a visit.
    public override void OnTriggerEnter(TriggerVolume other)
    {
        if (ishappen)
            return;
        player_anim_stop(player);
        isevent = true;
        ishappen = true;
        StartRoutine(ev1());
        Enabled = false;
    }

    IEnumerable<Wait> ev1()
    {
        Sound("taoreru");
        Player.Play("kokeru");
        yield return Seconds(1);
        // Lying in the sand, her head is far lower than standing: the bubble comes down to it.
        Need<Textposition>(fukidasi_p).position[1] = 0.6f;
        yield return Say(Me, "startled", pause: 0.1f);

        Sound("snerk");
        Show(stil);
        Player.Play("kokeru_hebi");
        yield return Seconds(0.5f);
        Show(stil, false);
        yield return Seconds(2);
        Player.Play("kokeru_hebi_stop");
        yield return Seconds(1);
        yield return Say(Me, "a_snake", pause: 0.5f);

        Music("cutscene");
        foreach (var key in new[] { "strayed", "lost_ones", "poison" })
        {
            Player.Play("kokeru_hebi_talk");
            yield return Say(Snake, key);
            Player.Play("kokeru_hebi_stop");
            yield return Seconds(1);
        }
        yield return Say(Me, "let_go", pause: 0.5f);
        Player.Play("kokeru_hebi");
        yield return Seconds(1);
        yield return Say(Me, "must_apologise", pause: 0.5f);

        foreach (var (key, after) in new[] { ("not_that_dream", 0.5f), ("think_theres_time", 0.5f), ("sand_wont_wait", 1f) })
        {
            Player.Play("kokeru_hebi_talk_front");
            yield return Say(Snake, key);
            Player.Play("kokeru_hebi");
            yield return Seconds(after);
        }
        Player.Play("kokeru_hebi_talk_front");
        yield return Say(Snake, "face_it", pause: 1);
        yield return Say(Snake, "while_you_can");
        Player.Play("kokeru_hebi");
        yield return Seconds(1);

        Sound("kisimi");
        Anim(mother).Play("mother");
        yield return Seconds(1);
        Player.Play("kokeru_hebi_kaoageru");
        yield return Say(Me, "mother_q", pause: 1);
        Sound("koromo1");
        Player.Play("tenobasu");
        yield return Say(Me, "wait");
        Sound("dorori");
        Anim(star).Enabled = true;
        yield return Seconds(1);

        // No fade: the reaching out cuts straight to black.
        Curtain.Drop(anmaku);
        FadeMusic();
        yield return Say(Me, "mother_call");
        frag.frags["sabaku"] = 1;
        yield return Seconds(2);
        yield return InfoCard(info_pic, info_tex, "fall_card");
        yield return Seconds(2);

        // The entry mode and the lock stay set: the planet's wake-up takes them over.
        Engine.LoadScene("fall");
        Owner.SetActive(false);
    }
}
