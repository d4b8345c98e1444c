namespace Zelvorine.Engine.UI.Events;

/// <summary>The finger was lifted over the object it pressed.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
