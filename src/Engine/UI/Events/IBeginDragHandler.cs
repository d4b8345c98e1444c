namespace Zelvorine.Engine.UI.Events;

/// <summary>The finger moved far enough from its press to count as a drag.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
