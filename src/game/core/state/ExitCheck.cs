using Hoshimori.Game.Core.Events;

namespace Hoshimori.Game.Core.State;

/// <summary>What every exit asks before it takes the player away.</summary>
static class ExitCheck
{
    /// <summary>
    /// The player stands in the exit's trigger and no event, menu or return to the title is under
    /// way: an exit must never cut a cut scene short or load over a falling curtain.
    /// </summary>
    public static bool Clear(bool playerInside, yuko? armed) =>
        playerInside && (armed?.happen ?? false) && !istextfill.isevent && !istextfill.ismenu && !istextfill.is_to_title;
}
