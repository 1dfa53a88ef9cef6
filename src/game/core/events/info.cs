using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

/// <summary>The player's examine prompt: shows what a touched thing offers and arms its event.</summary>
public sealed class info : istextfill
{
    public string tag = "";
    public UiText[] infoobj = [];
    public static int key;
    // The prompt has no tap of its own.
    public override void Update() { }

    public override void OnTriggerEnter(TriggerVolume other)
    {
        foreach (var t in infoobj)
            Shown(t, false);
        if (isevent)
            return;
        tag = other.Transform.Parent?.Owner.Tag ?? "";
        if (tag == "Empty")
            return;
        var number = PromptNumber(tag);
        if (number >= 0)
        {
            key = number;
            Show(true);
        }
        var target = other.Owner.GetComponent<yuko>();
        if (target != null)
            target.happen = true;
    }

    public override void OnTriggerExit(TriggerVolume other)
    {
        if (isevent)
            return;
        tag = other.Transform.Parent?.Owner.Tag ?? "";
        if (tag == "Empty")
            return;
        Show(false);
        var target = other.Owner.GetComponent<yuko>();
        if (target != null)
            target.happen = false;
    }

    /// <summary>Shows or hides the prompt last shown.</summary>
    public void Show(bool shown)
    {
        if (key < infoobj.Length)
            Shown(infoobj[key], shown);
    }

    // A prompt is its label and the tag card it is written on, which is the label's own image or
    // else its parent's: they come and go together.
    static void Shown(UiText label, bool shown)
    {
        label.Enabled = shown;
        var card = label.Owner.GetComponent<UiImage>() ?? label.Transform.Parent?.Owner.GetComponent<UiImage>();
        if (card != null)
            card.Enabled = shown;
    }

    static int PromptNumber(string tag) => tag switch
    {
        "Object" => 0,
        "Human" => 1,
        "House" => 2,
        "Exit" => 3,
        _ => -1,
    };
}
