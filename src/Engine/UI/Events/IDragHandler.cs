namespace Zelvorine.Engine.UI;

/// <summary>Every frame the dragging finger moved.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
