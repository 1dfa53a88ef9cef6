using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Fall;

/// <summary>
/// The end of the trail: one tap shows the line, the next once it has typed closes it. No curtain,
/// no map; it can be looked at again and again.
/// </summary>
public sealed class starsand_end : TapEvent
{
    [Field] int ev;
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    [Field] UiText? uiText;

    public override void Start()
    {
        base.Start();
        filltext = false;
    }

    public override void happen()
    {
        StartRoutine(ev == 0 ? ev1() : ev2());
        Enabled = false;
    }

    IEnumerable<Wait> ev1()
    {
        Open(fukidasi!, Line("trail_stops"));
        yield return Seconds(0.2f);
        Player.Play(Facing(Owner.Transform.Position, player!.Transform.Position));
        var typewriter = Need<Textcon>(textcon);
        typewriter.currentText = Line("trail_stops");
        typewriter.Enabled = true;
        Happenings.Tell("line", nameof(starsand_end), typewriter.currentText);
        ev++;
        // Armed again with the event still held: the next tap after the typing closes the line.
        Enabled = true;
    }

    IEnumerable<Wait> ev2()
    {
        (uiText ?? throw new InvalidOperationException("the trail's end has no label")).Text = "";
        Enable<makewindowsmall>(fukidasi);
        yield return Seconds(0.2f);
        isevent = false;
        ishappen = false;
        ev = 0;
        Enabled = true;
    }

    /// <summary>The standing state that faces the player toward a thing, by the wider of the two ground distances.</summary>
    public static string Facing(System.Numerics.Vector3 thing, System.Numerics.Vector3 me)
    {
        if (MathF.Abs(thing.X - me.X) > MathF.Abs(thing.Z - me.Z))
            return thing.X < me.X ? "stop_left" : "stop_right";
        return thing.Z < me.Z ? "stop_front" : "stop_back";
    }
}
