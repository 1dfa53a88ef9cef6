using Hoshimori.Game.Core.Events;
using Hoshimori.Game.Core.State;

namespace Hoshimori.Game.Story.Interludes;

/// <summary>Chooses, by how far the story has come, which memory the memory scene plays.</summary>
public sealed class rose_seigyo : istextfill
{
    public override void Start()
    {
        var memory = frag.frags["rose"] switch
        {
            0 => nameof(opening_rose),
            1 => nameof(rose_main_1),
            2 => nameof(rose_main_2),
            3 => nameof(rose_main_3),
            4 => nameof(rose_main_4),
            5 => nameof(rose_main_ed),
            // Past the end of the story there is nothing left to remember: the scene stays dark.
            _ => null,
        };
        if (memory != null)
            Switch.OnByName(Owner, memory);
    }

    public override void Update() { }
}
