using Hoshimori.Game.Scenery;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Spring;

/// <summary>The beehive in the blue flower field, which the newcomer will not go near.</summary>
public sealed class bee_1 : StoryScript
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    public SceneObject? anmaku;
    public SceneObject? sphere;
    [Field] UiText? uiText;

    Bubble P => BubbleOf(fukidasi, textcon, uiText);

    // A line left typing in the last scene must not hold up the first tap here.
    public override void Start() => filltext = false;

    // Walked into, not tapped.
    public override void Update() { }

    public override void OnTriggerEnter(TriggerVolume other)
    {
        var hive = Transform.Position;
        var her = (player ?? throw new InvalidOperationException("bee_1 has no player")).Transform.Position;
        var dx = hive.X - her.X;
        var dz = hive.Z - her.Z;
        Player.Play(MathF.Abs(dx) > MathF.Abs(dz)
            ? dx > 0 ? "stop_right" : "stop_left"
            : dz > 0 ? "stop_back" : "stop_front");
        isevent = true;
        Need<playchara>(player).b = 0;
        ishappen = true;
        StartRoutine(ev1());
        Enabled = false;
    }

    IEnumerable<Wait> ev1()
    {
        yield return Seconds(0.5f);
        yield return Darken(anmaku, 1);
        Player.Play("stop_back");
        Turn(sphere, 244.08f, 108.369f, -118.335f);
        yield return Clear(anmaku, 2);
        yield return Inline(P, "keep_away", type: 0, shrink: 0.5f);
        yield return Darken(anmaku, 1);
        isevent = false;
        ishappen = false;
        Enabled = true;
        yield return Clear(anmaku, 2);
    }
}
