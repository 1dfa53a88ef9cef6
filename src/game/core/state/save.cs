using System.Globalization;
using Hoshimori.Host.Diagnostics;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Core.State;

/// <summary>Writes the story state into this object's save slot when its save button is pressed.</summary>
public sealed class save : Component
{
    public string number = "";
    [NotInScene]
    public string key = "";
    public SceneObject? sphere;
    SaveData data = new();

    /// <summary>
    /// Only a chapter can be continued, so a save made anywhere else (the prologue is story 0) would
    /// only overwrite a good slot with one that cannot be loaded: it is refused.
    /// </summary>
    public static bool Offered => frag.story is >= 1 and <= 5;

    public void save_data()
    {
        if (!Offered)
        {
            Log.Info($"slot {number}: nothing to save before the first chapter");
            return;
        }
        data = SaveData.Fresh();
        key = "data" + number;
        data.story = frag.story;
        data.date = Engine.Clock.Now.ToString(SaveData.DateFormat, CultureInfo.InvariantCulture);
        Log.Info(data.date);

        if (sphere != null)
        {
            var angles = sphere.Transform.EulerAngles;
            frag.pos[0] = angles.X;
            frag.pos[1] = angles.Y;
            frag.pos[2] = angles.Z;
        }
        Array.Copy(frag.pos, data.pos, 3);
        frag.frags.Keys.CopyTo(data.frags_keys, 0);
        frag.frags.Values.CopyTo(data.frags_vals, 0);
        frag.items.Keys.CopyTo(data.items_keys, 0);
        frag.items.Values.CopyTo(data.items_vals, 0);

        var written = StashUtils.SetObject(key, data);
        var slot = GetComponent<save_load_slot>();
        slot?.load_data_button();
        if (written.Succeeded)
        {
            SingletonFixture<AudioManager>.Instance?.PlaySE("ok", 0);
            return;
        }
        Log.Warning($"slot {number} was not saved: {written.Error}");
        slot?.ShowNotSaved();
    }
}
