using Hoshimori.Game.Core.State;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story.Fall;

/// <summary>The counter on the firewood panel: how many of the four piles are in the bag.</summary>
public sealed class maki_count : Component
{
    public const string Prefix = "集めた薪の数\u3000";

    public override void Start() => change_text();

    public void change_text() =>
        (GetComponent<UiText>() ?? throw new InvalidOperationException($"{Owner} has no label to count on")).Text =
            Prefix + frag.frags["takigi_count"].ToString(System.Globalization.CultureInfo.InvariantCulture) + "/4";
}
