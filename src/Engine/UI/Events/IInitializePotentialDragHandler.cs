namespace Zelvorine.Engine.UI.Events;

/// <summary>A press landed on something this object could drag (a scroll list stops gliding).</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
