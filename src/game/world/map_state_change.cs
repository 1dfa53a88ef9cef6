using Hoshimori.Host.Graphics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Scenery;

/// <summary>
/// One event marker on the map: it shows "event" while some place has an event waiting. Each of its
/// five condition sets holds when every listed flag has its value; the marker shows "event" when any
/// non-empty set holds.
/// </summary>
public sealed class map_state_change : Component
{
    [StoryKey("flag")] public string[] key = [];
    public int[] val = [];
    [StoryKey("flag")] public string[] key2 = [];
    public int[] val2 = [];
    [StoryKey("flag")] public string[] key3 = [];
    public int[] val3 = [];
    [StoryKey("flag")] public string[] key4 = [];
    public int[] val4 = [];
    [StoryKey("flag")] public string[] key5 = [];
    public int[] val5 = [];
    bool isev;

    public override void Start() => changestate();

    public void changestate() => TryChangeState();

    /// <summary>Evaluates and shows the marker; false after a scene-data error, which leaves its state as it was.</summary>
    internal bool TryChangeState()
    {
        if (!FlagCheck.TryMatch(key, val, this, out isev))
            return false;
        // An empty first set never holds; the later ones are tried only while none has held.
        if (val.Length == 0)
            isev = false;
        // A span on the stack: the map opens as she walks, and opening it leaves the collector nothing.
        ReadOnlySpan<(string[] key, int[] val)> sets = [(key2, val2), (key3, val3), (key4, val4), (key5, val5)];
        foreach (var (k, v) in sets)
        {
            if (isev || v.Length == 0)
                continue;
            if (!FlagCheck.TryMatch(k, v, this, out isev))
                return false;
        }
        var anim = GetComponent<Animator>() ?? throw new InvalidOperationException($"map marker {Owner} has no animation");
        anim.Play(isev ? "event" : "normal");
        return true;
    }
}
