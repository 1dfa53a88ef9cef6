/*
 * Plays the rain scene under the apple tree when the player walks into this object's trigger
 * volume. Start switches the object off unless the story state calls for it, OnTriggerEnter locks
 * the event and starts ev1, and ev1 runs the scene as a routine in which each yielded Wait holds
 * back the next step. For most of it the player's own figure is hidden and spica_ev acts in its
 * place. At the end ev1 records the scene in frag and loads "traum".
 */
using Hoshimori.Game.Core.State;
using Hoshimori.Game.Scenery;
using Hoshimori.Host.Graphics;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Spring;

/// <summary>
/// The rainy evening under the apple tree: the caretaker under his umbrella, the talk about the
/// tree, and the newcomer walking off into the rain until she falls.
/// </summary>
public sealed class rain_apple : StoryScript
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? fukidasi_p;
    public SceneObject? textcon_p;
    public SceneObject? sphere;
    public SceneObject? spica_ev;
    public SceneObject? spica_controll;
    public SceneObject? shadow;
    public new SceneObject? eye;
    [Field] UiText? uiText;
    [Field] UiText? uiText_p;

    Bubble C => BubbleOf(fukidasi, textcon, uiText);
    Bubble P => BubbleOf(fukidasi_p, textcon_p, uiText_p);
    Animator Me => Anim(Owner);
    Animator Her => Anim(spica_ev);

    public override void Start()
    {
        // Both must hold: story 1 with "rainy" at 1 keeps the object, while story 2 with "rainy"
        // at 1, or story 1 with "rainy" at 0, switches it off.
        if (frag.story != 1 || frag.frags["rainy"] != 1)
            Owner.SetActive(false);
    }

    // Walked into, not tapped.
    public override void Update() { }

    public override void OnTriggerEnter(TriggerVolume other)
    {
        // ishappen is raised below and not lowered in this class, so entering the volume again
        // cannot start ev1 twice.
        if (ishappen)
            return;
        player_anim_stop(player);
        isevent = true;
        ishappen = true;
        StartRoutine(ev1());
        Enabled = false;
    }

    void Cloth(string state)
    {
        Sound("koromo3");
        Me.Play(state);
    }

    IEnumerable<Wait> ev1()
    {
        yield return MapClose();
        yield return Darken(anmaku, 1);

        // Done under the dark screen: the player's figure and shadow go, spica_controll comes on,
        // and P is tied to spica_ev so that her lines belong to the figure that now acts.
        Player.Play(Animator.Hidden);
        Show(shadow, false);
        FadeMusic();
        Show(spica_controll);
        Anim(eye).Play("map_ev");
        Follow(C, Owner);
        Follow(P, spica_ev!);
        Her.Play("stop_back");
        Turn(sphere, 160.434f, 83.494f, -10.24899f);
        Me.Play("umbrella_on_tree");
        yield return Seconds(1);
        yield return Clear(anmaku, 2);

        yield return Say(C, "no_umbrella", pause: 1);
        yield return Say(P, "and_you", pause: 1);
        Cloth("umbrella_tree_hurimuki");
        yield return Say(C, "the_blossom");
        yield return Say(C, "last_look", pause: 1);
        yield return Say(P, "caretakers_job", pause: 2);
        yield return Say(C, "job_hm");
        yield return Say(C, "in_name_only", pause: 1);
        yield return Say(P, "then_me", pause: 1);
        yield return Say(C, "just_stay");
        yield return Say(C, "until_enough", pause: 1);
        yield return Say(P, "and_the_tree");
        yield return Say(C, "since_i_came");
        yield return Say(C, "see_it_through", pause: 2);
        yield return Say(P, "take_it_along", pause: 1);
        Me.Play("umbrella_close_eye");
        yield return Say(C, "cannot", pause: 1);
        yield return Say(C, "roots", pause: 1);
        yield return Say(C, "unlike_us", pause: 1);
        yield return Say(P, "roots_she_says", pause: 1);
        Cloth("umbrella_tree_hurimuki_r");
        yield return Say(C, "pity_plants");
        yield return Say(C, "odd_keeper", pause: 2);
        Sound("koromo1");
        Her.Play("hurimuki_l");
        yield return Say(P, "not_odd", pause: 1);
        Her.Play("utsumuku");
        yield return Seconds(2);
        yield return Say(P, "odd_one");

        Music("walking_rain");
        Her.Play("walk_left");
        Enable<rotation_move_ev>(spica_controll);
        Me.Play("umbrella_tree_naname");
        yield return Say(C, "where_to", pause: 1);
        yield return Say(C, "catch_cold");

        // Up to the next Clear the changes are unseen: the walking figure goes, the sphere turns
        // to the new place, and the music plays on for 4 seconds before 2 seconds without it.
        yield return Darken(anmaku, 1.2f);
        Show(spica_controll, false);
        Turn(sphere, 249.657f, -15.79901f, -42.85999f);
        yield return Seconds(4);
        StopMusic();
        yield return Seconds(2);

        Player.Play("taoreru_taiki");
        Show(shadow);
        yield return Clear(anmaku, 2);
        // The player's own figure acts again from here, so P has to leave spica_ev, whose part is
        // over.
        Follow(P, player!);
        yield return Say(P, "rain_and_earth", pause: 4);
        Sound("taoreru");
        Player.Play("taoreru");
        yield return Seconds(1);
        Anim(eye).Play("close_eye");
        yield return Seconds(1);
        // No Clear follows, so the last two lines are spoken over a dark screen.
        yield return Darken(anmaku, 3);
        yield return Say(P, "not_the_town");
        yield return Say(P, "long_ago");

        // Raised only from 0, so another value already there is kept; tent_in1 writes it the same
        // way, and the two may run in either order.
        if (frag.frags["tent1"] == 0)
            frag.frags["tent1"] = 1;
        frag.frags["rain_apple"] = 1;
        FadeMusic();
        Engine.LoadScene("traum");
        Owner.SetActive(false);
    }
}
