namespace Zelvorine.Engine.UI.Events;

/// <summary>Every frame after the press while the finger stays down, moved or not.</summary>
public interface IPointerHoldHandler
{
    void OnPointerHold(PointerEventData eventData);
}
