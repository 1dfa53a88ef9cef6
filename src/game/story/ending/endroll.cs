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
        Fading.Away(tex[0]);
        yield return Seconds(2);

        // Four more pairs, the picture first and its credit five seconds after.
        (SceneObject?, SceneObject?)[] pairs = [(pic[1], tex[1]), (pic[2], tex[2]), (pic[3], tex[3]), (pic[4], tex[4]), (pic_add, tex_add)];
        foreach (var (picture, credit) in pairs)
        {
            Show(picture);
            yield return Seconds(5);
            Show(credit);
            yield return Seconds(8);
            Fading.Away(credit);
            yield return Seconds(2);
        }

        Show(pic[5]);
        yield return Seconds(5);
        Show(tex[5]);
        yield return Seconds(2);
        Show(tex[6]);
        yield return Seconds(15.5f);
        Show(back);
        Fading.Away(pic[5]);
        yield return Seconds(5);

        yield return TapOnce();
        yield return Darken(anmaku, 4);
        Engine.LoadScene("start");
    }
}
