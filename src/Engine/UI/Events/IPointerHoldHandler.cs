namespace Zelvorine.Engine.UI;

/// <summary>Every frame after the press while the finger stays down, moved or not.</summary>
public interface IPointerHoldHandler
{
    void OnPointerHold(PointerEventData eventData);
}
