namespace Zelvorine.Engine.UI.Events;

/// <summary>Every frame the dragging finger moved.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
