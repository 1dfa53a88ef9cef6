using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Scene;

namespace Hoshimori.Game.Ui;

/// <summary>The item list: shows the held items in the slots, when it starts and each time the menu opens.</summary>
public sealed class itemhyoji : ItemDatabase
{
    public SceneObject[] Images = [];
    int i;

    public override void Start() => list_change();

    public override void Update()
    {
        if (!istextfill.list_update)
            return;
        istextfill.list_update = false;
        list_change();
    }

    public void list_change() => i = FillSlots(Images);

    /// <summary>How many items the last rebuild listed.</summary>
    public int Listed => i;
}
