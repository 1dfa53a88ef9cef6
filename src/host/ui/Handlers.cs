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

/// <summary>Lets a component refuse hits on its object's image, such as where the picture is transparent.</summary>
public interface IHitFilter
{
    bool IsHit(Vector2 screenPoint, UiImage image);
}
