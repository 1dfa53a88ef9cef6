using Hoshimori.Game.Core.State;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Summer;

/// <summary>The caretaker has dropped his star fragment and asks the newcomer to help look for it.</summary>
public sealed class apple_lost : TapEvent
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? sphere;
    public SceneObject? geard_search;
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    Bubble Geard => BubbleOf(fukidasi, textcon, uiText);
    Bubble Me => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Animator Own => Anim(Owner);

    /// <summary>He asks only between the apple-tree talk and his own request.</summary>
    protected override void Gate()
    {
        if (frag.frags["apple_neoki"] != 1 || frag.frags["star_lost"] != 0)
            Owner.SetActive(false);
    }

    public override void happen() => Begin(ev1());

    IEnumerable<Wait> ev1()
    {
        Follow(Geard, Owner);
        yield return CutIn(anmaku, settle: 0, dark: 1);

        Eye.Play("map_ev");
        Player.Play("stop_left");
        Own.Play("shyagami_taiki");
        Turn(sphere, 168.7f, -131.693f, -4.175995f);
        yield return Seconds(1);
        yield return Clear(anmaku, wait: 2);

        yield return Say(Me, "what_doing");
        yield return Say(Geard, "good_timing");
        yield return Say(Geard, "dropped_something");
        yield return Say(Geard, "important");
        Player.Play("sibu_l");
        yield return Seconds(0.5f);
        yield return Say(Me, "keep_it_safe", pause: 0.5f);
        Sound("koromo1");
        Own.Play("tatsu");
        yield return Seconds(1);
        Own.Play("tohoho");
        yield return Seconds(0.5f);

        yield return Say(Geard, "no_answer");
        yield return Say(Me, "what_is_it");
        yield return Say(Geard, "star_fragment");
        yield return Say(Me, "fragment_q");
        yield return Say(Me, "stars_pickable");
        Player.Play("stop_left");
        yield return Say(Me, "where_dropped");

        // These two are typed by hand; he folds his arms once his bubble is open, as he starts to answer.
        yield return Inline(Geard, "withered_wood", grow: 0.2f, type: 0.3f, opened: () => Rustle("koromo3", Own, "udekumi"));
        yield return Inline(Me, "i_search_there", grow: 0.4f, type: 0.5f);
        yield return Say(Geard, "i_search_here", pause: 1);

        yield return Darken(anmaku, wait: 1);
        player_anim_stop(player);
        Show(geard_search);
        Own.Play("toumei");
        yield return Seconds(1);
        yield return Clear(anmaku, wait: 0.5f);

        // The searching caretaker is already there when the request counts as made.
        frag.frags["star_lost"] = 1;
        yield return MapOpen();
        yield return Seconds(0.5f);
        OneShotClose();
    }
}
