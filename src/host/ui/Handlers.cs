using System.Numerics;

namespace Hoshimori.Host.Ui;

// Components on a UI object implement these to hear about the pointer and the selection.
// They are called only while the component is enabled and its object active.

public interface IPointerEnterHandler
{
    void OnPointerEnter();
}

public interface IPointerExitHandler
{
    void OnPointerExit();
}

public interface IPointerDownHandler
{
    void OnPointerDown();
}

public interface IPointerUpHandler
{
    void OnPointerUp();
}

public interface ISelectHandler
{
    void OnSelect();
}
