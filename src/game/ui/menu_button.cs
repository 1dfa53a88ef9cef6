namespace Hoshimori.Game.Ui;

/// <summary>The on-screen menu button: a click opens the menu, unless an event plays, the title is on its way or a pad button is held.</summary>
public sealed class menu_button : menu_opener
{
    public void OnClick()
    {
        if (isevent || ismenu || is_to_title || dy != 0 || dx != 0)
            return;
        StartRoutine(open());
        Enabled = false;
    }
}
