/*
 * Checks which of three lamp objects the town square shows as the errand goes on. QuietLamp stands
 * there before the recipe, gaitou while the leaf can still be shaken out, and AfterLamp/Lamp once
 * it is taken; exactly one is active at each point. The tests write frag after the stage is made
 * and before the town starts, because the town chooses from it.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;
using Hoshimori.Tests.Game.Spring;

namespace Hoshimori.Tests.Game.Town;

/// <summary>
/// The lamp in the real town: only a lamp until the recipe names the leaf; once she has shaken the
/// leaf out and taken it, the square holds one plain lamp.
/// </summary>
public class LampTests
{
    [Fact]
    public void Before_the_recipe_is_read_the_square_holds_only_a_lamp_with_nothing_to_shake_out()
    {
        using var stage = SpringStage.Real();
        // Every step before the recipe is done, and memo is not set.
        frag.frags["geard_op"] = frag.frags["sakuin_1"] = frag.frags["sarianne"] = 1;
        frag.items["book"] = 1;
        stage.Start("town");
        stage.Until(() => !istextfill.isevent, 300, "the street to let her go");
        Assert.True(stage.Active("city/Square/QuietLamp"));
        Assert.False(stage.Active("city/Square/gaitou"));
        Assert.False(stage.Active("city/AfterLamp/Lamp"));
    }

    [Fact]
    public void Once_the_leaf_is_taken_the_square_holds_one_lamp_and_no_leaf_also_when_she_comes_back()
    {
        using var stage = SpringStage.Real();
        frag.frags["geard_op"] = frag.frags["sakuin_1"] = frag.frags["sarianne"] = 1;
        frag.items["book"] = frag.items["memo"] = 1;
        stage.Start("town");
        stage.Until(() => !istextfill.isevent, 300, "the street to let her go");
        Assert.True(stage.Active("city/Square/gaitou"));
        Assert.False(stage.Active("city/Square/QuietLamp"));
        Assert.False(stage.Active("city/AfterLamp/Lamp"));

        stage.StepTo("city/Square/gaitou");
        stage.Tap();
        // The leaf may be counted before the scene lets her go, so both are awaited.
        stage.ReadUntil(() => frag.items["ginan"] == 1 && !istextfill.isevent, what: "the leaf in her hands");
        stage.Seconds(2);
        ShowsOneLampAndNoLeaf();

        // The second load has only the flags to go by, so ginan must bring the same picture back.
        stage.Engine.LoadScene("town");
        stage.Seconds(2);
        ShowsOneLampAndNoLeaf();

        void ShowsOneLampAndNoLeaf()
        {
            Assert.False(stage.Active("city/Square/gaitou"));
            // The leaf is a child of gaitou, and Active looks at the whole hierarchy, so a hidden
            // parent hides it too.
            Assert.False(stage.Active("city/Square/gaitou/ginan"));
            Assert.False(stage.Active("city/Square/QuietLamp"));
            Assert.True(stage.Active("city/AfterLamp/Lamp"));
        }
    }
}
