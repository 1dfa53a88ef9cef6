/*
 * Shows four manual pages one after another over a backdrop that fades in and out. Onclick locks
 * the given buttons and starts mannual_op, which waits on the inherited Tap for each page, then
 * hides the manual and unlocks the buttons.
 */
using Hoshimori.Game.Core.Events;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Ui;

/// <summary>The manual: four pages shown in turn over a dark background, one tap a page.</summary>
public sealed class mannual : istextfill
{
    public SceneObject? manu;
    public SceneObject? manu1;
    public SceneObject? manu2;
    public SceneObject? manu3;
    public SceneObject? manu4;
    public SceneObject? panel_b;
    public SceneObject? first;
    public SceneObject[] panel = [];
    public UiInput? evsys;

    // The manual button fires nothing when tapped.
    public override void Update() { }

    public void Onclick()
    {
        MenuParts.SetInteractable(panel, false);
        StartRoutine(mannual_op());
    }

    IEnumerable<Wait> mannual_op()
    {
        manu!.SetActive(true);
        Enable<fade_in>(panel_b);
        yield return Wait.Seconds(0.3f);

        SceneObject? previous = null;
        foreach (var page in new[] { manu1!, manu2!, manu3!, manu4! })
        {
            // A faded page is switched off only when the next one comes: page 1 goes as page 2
            // appears, and on the first turn previous is null.
            previous?.SetActive(false);
            MenuParts.Sound("page2");
            page.SetActive(true);
            Enable<fade_in>(page);
            yield return Wait.Seconds(0.5f);
            yield return Wait.For(Tap());
            Enable<fade>(page);
            yield return Wait.Seconds(0.5f);
            previous = page;
        }
        // No page follows the fourth, so the loop leaves it active.
        manu4!.SetActive(false);
        Enable<fade>(panel_b);
        yield return Wait.Seconds(0.5f);

        manu.SetActive(false);
        MenuParts.SetInteractable(panel, true);
    }
}
