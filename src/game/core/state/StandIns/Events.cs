// Stand-ins for the text fade and the map routine being written beside this folder, holding only
// what the title and the chapter entry here use. Delete this folder once the real ones are merged.
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.Events;

/// <summary>Stand-in: fades a text label in.</summary>
public sealed class Text_fade_in : Component
{
    public float fadetime = 1;
}

public partial class istextfill
{
    /// <summary>Stand-in: opens the map once an entry or event is over.</summary>
    public IEnumerable<Wait> map_op()
    {
        if (map_s != null && !ismap)
        {
            Enable<make_sprite_big>(map_s);
            ismap = true;
        }
        yield return Wait.Seconds(0.2f);
    }
}
