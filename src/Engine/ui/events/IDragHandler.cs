namespace Riverlodge.Engine;

/// <summary>Hears drags that begin on its object or below it, and the wheel over it.</summary>
public interface IDragHandler
{
    void OnInitializePotentialDrag(PointerEventData data)
    {
    }

    void OnBeginDrag(PointerEventData data)
    {
    }

    void OnDrag(PointerEventData data);

    void OnEndDrag(PointerEventData data)
    {
    }

    void OnScroll(PointerEventData data);
}
