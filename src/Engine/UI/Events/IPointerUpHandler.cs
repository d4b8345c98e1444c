namespace Zelvorine.Engine.UI.Events;

/// <summary>The finger that pressed this object was lifted (or went on to drag something else).</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
