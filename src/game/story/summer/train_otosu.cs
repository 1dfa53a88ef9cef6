using Hoshimori.Game.Core.State;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Summer;

/// <summary>The fox on the luggage rack tumbles down as the newcomer walks past; no tap needed.</summary>
public sealed class train_otosu : StoryScript
{
    public SceneObject? fox;
    public SceneObject? fox_fall;
    public SceneObject? child_emp;

    public override void Start() { }

    public override void Update() { }

    public override void OnTriggerEnter(TriggerVolume other)
    {
        // Notices reach a disabled script too; the fall plays once a visit.
        if (ishappen)
            return;
        isevent = true;
        ishappen = true;
        StartRoutine(ev1());
        Enabled = false;
    }

    IEnumerable<Wait> ev1()
    {
        player_anim_stop(player);
        Anim(Owner).Enabled = true;
        yield return Seconds(0.3f);

        Sound("otosu");
        Show(fox, false);
        Show(fox_fall);
        Show(child_emp);
        frag.frags["train_fox"] = 1;
        OneShotClose();
    }
}
