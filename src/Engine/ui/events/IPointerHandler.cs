namespace Riverlodge.Engine;

/// <summary>Hears pointers on its object's graphic, and on those below it that have no nearer handler.</summary>
public interface IPointerHandler
{
    void OnPointerEnter(PointerEventData data)
    {
    }

    void OnPointerExit(PointerEventData data)
    {
    }

    void OnPointerDown(PointerEventData data)
    {
    }

    void OnPointerUp(PointerEventData data)
    {
    }

    /// <summary>Pressed and released on this handler, with no drag taking the pointer away in between.</summary>
    void OnPointerClick(PointerEventData data)
    {
    }

    /// <summary>A drag ended over this handler.</summary>
    void OnDrop(PointerEventData data)
    {
    }
}
