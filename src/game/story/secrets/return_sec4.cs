/*
 * Supplies the place, sound, lines and closing steps that SecretReturn's routines call for.
 */
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Story.Interludes;

/// <summary>Coming to in the snow by Otto's hole, out of the room below it.</summary>
public sealed class return_sec4 : SecretReturn
{
    public SceneObject? menu_sec4;

    protected override (float X, float Y, float Z) Where => (120.335f, -144.23f, -139.153f);
    protected override string GetUpSound => "koromo1";
    protected override (string Key, float Pause)[] Wondering => [("here", 1), ("outside", 1), ("who_carried", 2)];

    /// <summary>
    /// Called between the curtain's fall and Back's Clear, so the menu object appears unseen.
    /// </summary>
    protected override void InTheDark() => Show(menu_sec4);

    protected override IEnumerable<Wait> Back()
    {
        yield return Clear(anmaku, 2);
        // Released only after the curtain has lifted, before the map opens.
        isevent = false;
        Music("winter");
        yield return MapOpen();
    }
}
