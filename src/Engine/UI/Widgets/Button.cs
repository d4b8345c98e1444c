using Zelvorine.Engine.Core;
using Zelvorine.Engine.UI.Events;

namespace Zelvorine.Engine.UI.Widgets;

/// <summary>
/// A pressable control: a release over the button that was pressed runs its click handlers, unless
/// it is not interactable. A disabled button still stops the touch (nothing beneath receives it).
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>What a click does, in order.</summary>
    [field: SerializeField]
    public List<Action> OnClick { get; set; } = new();

    /// <summary>Plays the world's button sound (<see cref="UISystem.ButtonSound"/>) on each click.</summary>
    [field: SerializeField]
    public bool PlaysClickSound { get; set; }

    public void OnPointerClick(PointerEventData eventData) => Press();

    /// <summary>Acts as if clicked, when interactable (for keys that stand for buttons).</summary>
    public void Press()
    {
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }

        if (PlaysClickSound)
        {
            UISystem.Of(World).ButtonSound?.Invoke();
        }

        foreach (var action in OnClick.ToArray())
        {
            try
            {
                action();
            }
#pragma warning disable CA1031 // One faulty handler must not stop the others or the frame.
            catch (Exception e)
#pragma warning restore CA1031
            {
                World.Log.Error($"A click handler of button '{Name}' failed: {e}");
                if (World.RethrowComponentExceptions)
                {
                    throw;
                }
            }
        }
    }
}
