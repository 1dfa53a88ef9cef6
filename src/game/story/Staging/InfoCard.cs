using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Story;

// The info card: a picture and a few words on the UI layer after an event, read with one tap.
public abstract partial class StoryScript
{
    /// <summary>
    /// Shows the card whose root is the first picture, with the line of that key on its first text,
    /// waits for a tap that comes after its first half second, and fades it all away. The caller's
    /// own wait follows.
    /// </summary>
    protected Wait InfoCard(SceneObject?[] pictures, SceneObject?[] texts, string? key = null) =>
        Wait.For(ShowingCard(pictures, texts, key));

    IEnumerable<Wait> ShowingCard(SceneObject?[] pictures, SceneObject?[] texts, string? key)
    {
        var root = pictures.Length > 0 ? pictures[0] : null;
        if (key != null && texts.Length > 0)
            Need<UiText>(texts[0]).Text = Line(key);
        Sound("alert");
        Show(root);
        yield return Seconds(0.5f);
        yield return TapOnce();
        foreach (var picture in pictures)
            Enable<fade>(picture);
        foreach (var text in texts)
            Enable<Fadeout_text>(text);
        yield return Seconds(0.5f);
        Show(root, false);
    }
}
