using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Ending;

/// <summary>
/// The staff roll: the closing song, pictures from the story and the credits beside them, in a
/// fixed time; a tap at the end goes back to the title.
/// </summary>
public sealed class endroll : StoryScript
{
    public SceneObject[] tex = [];
    public SceneObject[] pic = [];
    public SceneObject? anmaku;
    public SceneObject? back;
    public SceneObject? tex_add;
    public SceneObject? pic_add;

    public override void Start() => StartRoutine(ev1());

    // No tap counts until the last picture has gone.
    public override void Update() { }

    IEnumerable<Wait> ev1()
    {
        yield return Clear(anmaku, 5);
        Sound("main");
        Show(tex[0]);
        yield return Seconds(5);
        Show(pic[0]);
        yield return Seconds(8);
        FadeAway(tex[0]);
        yield return Seconds(2);

        // Four more pairs, the picture first and its credit five seconds after.
        (SceneObject?, SceneObject?)[] pairs = [(pic[1], tex[1]), (pic[2], tex[2]), (pic[3], tex[3]), (pic[4], tex[4]), (pic_add, tex_add)];
        foreach (var (picture, credit) in pairs)
        {
            Show(picture);
            yield return Seconds(5);
            Show(credit);
            yield return Seconds(8);
            FadeAway(credit);
            yield return Seconds(2);
        }

        Show(pic[5]);
        yield return Seconds(5);
        Show(tex[5]);
        yield return Seconds(2);
        Show(tex[6]);
        yield return Seconds(15.5f);
        Show(back);
        FadeAway(pic[5]);
        yield return Seconds(5);

        yield return TapOnce();
        yield return Darken(anmaku, 4);
        Engine.LoadScene("start");
    }

    /// <summary>A picture fades by its image's fade, a line of credits by its text's.</summary>
    static void FadeAway(SceneObject? shown)
    {
        if (shown?.GetComponent<fade>() is { } image)
            image.Enabled = true;
        else
            Enable<Fadeout_text>(shown);
    }
}
