using Hoshimori.Host.Input;
using Hoshimori.Host.Routines;
using Hoshimori.Host.Scene;
using Hoshimori.Host.Ui;

namespace Hoshimori.Game.Core.Events;

/// <summary>
/// The base of nearly every scene script: the trigger flag, the tap that fires an event, the
/// dialogue routines, and the process-wide statics that lock input, menu, map and events together.
/// </summary>
public partial class istextfill : Component
{
    /// <summary>The callbacks by which the event check fires a scene script.</summary>
    public interface IEventBack
    {
        void happen();
        bool isYukoHappen();
    }

    protected bool isinarea;
    public bool ishappen;
    public SceneObject? player;
    IEventBack? eventBack;

    public static bool isevent;
    public static bool filltext;
    public static bool auto_event;
    public static bool is_auto_sec;
    public static bool ismenu;
    public static bool ismenu_2;
    public static bool is_item;
    public static bool is_ido_return;
    public static bool item;
    public static bool list_update;
    public static bool achives;
    public static int menu_num;
    public static bool iskaiten;
    public static bool ismap;
    public static float dx;
    public static float dy;
    public static bool is_to_title;
    public static SceneObject? eye;
    public static SceneObject? map_s;
    public static SceneObject[]? maps;

    /// <summary>The statics as a fresh process has them.</summary>
    public static void ResetStatics()
    {
        isevent = filltext = auto_event = is_auto_sec = ismenu = ismenu_2 = is_item = is_ido_return = false;
        item = list_update = achives = iskaiten = ismap = is_to_title = false;
        menu_num = 0;
        dx = dy = 0;
        eye = map_s = null;
        maps = null;
    }

    /// <summary>
    /// Clears what a stale scene could leave behind, so that the next scene starts with the player free:
    /// loading a slot, a new game and going back to the title all do this.
    /// </summary>
    public static void ClearEntryModes()
    {
        ismenu = ismap = filltext = false;
        auto_event = is_auto_sec = is_ido_return = false;
        item = achives = false;
    }

    protected InputState Keys => Engine.InputState;

    public void setOnEventHappen(IEventBack callbacks) => eventBack = callbacks;

    /// <summary>Submit or the left mouse button went down in this tick. A desktop has no touches.</summary>
    public bool IsSubmitOrTap() => Keys.GetButtonDown("Submit") || Keys.GetMouseButtonDown(0);

    /// <summary>Whether the pointer rests on a UI object tagged "UIObject".</summary>
    public bool IsPointerOverHud() => UiEvents.Of(Engine).IsPointerOverTag(World, "UIObject");

    /// <summary>The one-tap predicate: a tap, once no line is being typed.</summary>
    public bool wait() => !filltext && IsSubmitOrTap();

    /// <summary>Waits for one tap: until it comes, then while it holds, so one tap never serves two waits.</summary>
    public IEnumerable<Wait> Tap()
    {
        yield return Wait.Until(wait);
        yield return Wait.While(wait);
    }

    public override void OnTriggerEnter(TriggerVolume other) => isinarea = true;
    public override void OnTriggerExit(TriggerVolume other) => isinarea = false;

    /// <summary>The event check: a tap in the trigger marks the event, and once no text types, fires it.</summary>
    public override void Update()
    {
        if (eventBack == null)
            return;
        if (isinarea && IsSubmitOrTap() && eventBack.isYukoHappen() && !ismenu && !ishappen && !isevent
            && !is_to_title && !IsPointerOverHud())
        {
            isevent = true;
            ishappen = true;
            HidePrompt();
        }
        if (ishappen && !filltext && IsSubmitOrTap() && !IsPointerOverHud())
        {
            eventBack.happen();
            // An event with nothing to play for the present flags must not leave the player locked.
            if (!World.Routines.AnyRunning(this) && !Engine.SceneLoadRequested)
            {
                ishappen = false;
                isevent = false;
                Enabled = true;
                ShowPrompt();
            }
        }
    }

    protected void HidePrompt()
    {
        var prompt = player?.GetComponent<info>();
        if (prompt != null)
            prompt.Show(false);
    }

    protected void ShowPrompt()
    {
        var prompt = player?.GetComponent<info>();
        if (prompt != null)
            prompt.Show(true);
    }
}
