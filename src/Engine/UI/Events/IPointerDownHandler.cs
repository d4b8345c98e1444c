namespace Zelvorine.Engine.UI.Events;

/// <summary>A finger went down on the widget (or on a widget below it that does not handle it).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
