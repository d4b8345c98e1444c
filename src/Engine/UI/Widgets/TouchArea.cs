using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Events;

namespace Zelvorine.Engine.UI.Widgets;

/// <summary>
/// Passes a widget's press, hold (every frame while the finger stays down) and release on to game
/// code, such as the run's full-screen swipe area: an invisible picture with this component beside it.
/// Buttons drawn above it take their own touches first.
/// </summary>
public sealed class TouchArea : Component, IPointerDownHandler, IPointerHoldHandler, IPointerUpHandler
{
    [field: SerializeField]
    public List<Action<PointerEventData>> OnDown { get; set; } = new();

    [field: SerializeField]
    public List<Action<PointerEventData>> OnHold { get; set; } = new();

    [field: SerializeField]
    public List<Action<PointerEventData>> OnUp { get; set; } = new();

    public bool IsHeld { get; private set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        IsHeld = true;
        Raise(OnDown, eventData);
    }

    public void OnPointerHold(PointerEventData eventData) => Raise(OnHold, eventData);

    public void OnPointerUp(PointerEventData eventData)
    {
        IsHeld = false;
        Raise(OnUp, eventData);
    }

    private static void Raise(List<Action<PointerEventData>> handlers, PointerEventData data)
    {
        foreach (var handler in handlers.ToArray())
        {
            handler(data);
        }
    }
}
