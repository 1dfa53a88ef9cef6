using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story;

/// <summary>Titles and credits are words, not pictures of words, so they fade by their text's own fade.</summary>
static class Fading
{
    /// <summary>Fades a thing out by whichever fade it carries: its image's, or else its text's.</summary>
    public static void Away(SceneObject? shown)
    {
        var thing = shown ?? throw new InvalidOperationException("nothing to fade");
        if (thing.GetComponent<fade>() is { } image)
            image.Enabled = true;
        else if (thing.GetComponent<Fadeout_text>() is { } words)
            words.Enabled = true;
        else
            throw new InvalidOperationException($"{thing} has no fade");
    }
}
