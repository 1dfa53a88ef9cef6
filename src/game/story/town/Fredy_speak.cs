using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Town;

/// <summary>The friend in the street after the scholar's: he turns round and asks whether the letter is read yet.</summary>
public sealed class Fredy_speak : TwoTapTalk
{
    public SceneObject? fukidasi;
    public SceneObject? textcon;
    [Field] UiText? uiText;

    protected override Bubble Speaker => BubbleOf(fukidasi, textcon, uiText);
    protected override string LineKey => "read_yet";

    protected override void Turning() => Anim(Owner).Play(Facing(Transform.Position, player!.Transform.Position));

    /// <summary>The idle state that faces the friend at <paramref name="self"/> towards the player at <paramref name="other"/>.</summary>
    public static string Facing(System.Numerics.Vector3 self, System.Numerics.Vector3 other)
    {
        if (MathF.Abs(self.X - other.X) > MathF.Abs(self.Z - other.Z))
            return self.X < other.X ? "stop_right" : "stop_left";
        return self.Z < other.Z ? "stop_back" : "stop_front";
    }
}
