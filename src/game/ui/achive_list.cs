using Hoshimori.Game.Core.State;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>The achievements window: one picture for each secret memory, found or not, read from the flags each time it shows.</summary>
public sealed class achive_list : Component
{
    public UiImage[] memories = [];
    [StoryKey("flag")] public string[] flags = ["sec_1", "sec_2", "sec_3", "sec_4"];
    [Picture] public string? found;
    [Picture] public string? not_found;

    public override void OnEnable() => show();

    public void show()
    {
        for (var n = 0; n < memories.Length && n < flags.Length; n++)
            memories[n].Picture = frag.frags[flags[n]] >= 1 ? found : not_found;
    }
}
