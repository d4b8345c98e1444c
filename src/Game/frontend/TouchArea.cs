using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;
using Zelvorine.Engine.UI;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Game.Runner.Replay;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Frontend;

/// <summary>
/// The run's full-screen touch area: hands the first finger's down, hold and up to the main page, with the
/// finger's position. The hold is reported on every frame the finger is down. A touch that lands on a button
/// belongs to the button, and no touch reaches the run while a dialog is open or the game is paused.
/// </summary>
[ExecutionOrder(-100)]
public sealed class TouchArea : Component
{
    public PageMainGame? page;

    private int fingerId = -1;

    protected override void Update()
    {
        if (page == null || !page.IsActiveAndEnabled)
        {
            return;
        }

        if (Modules.runRecorder is { } recorder && recorder.PerformAt(RunInputSlot.touchArea))
        {
            // A replay's swipes come from its record; the finger on the screen plays no part.
            return;
        }

        if (Time.TimeScale == 0f || !page.CheckNoMessageShow())
        {
            // A swipe under way ends here; the finger must be lifted before it can swipe again.
            if (fingerId >= 0)
            {
                page.InputButtonUp();
                fingerId = -1;
            }

            return;
        }

        var input = World.Input;
        for (var i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (fingerId < 0 && touch.Phase == TouchPhase.Began)
            {
                if (IsOnWidget(touch))
                {
                    continue;
                }

                fingerId = touch.FingerId;
                page.PointerPosition = touch.Position;
                page.InputButtonDown();
                continue;
            }

            if (touch.FingerId != fingerId)
            {
                continue;
            }

            page.PointerPosition = touch.Position;
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                page.InputButtonUp();
                fingerId = -1;
            }
            else if (touch.Phase != TouchPhase.Began)
            {
                page.InputButtonStay();
            }
        }
    }

    /// <summary>Whether the touch pressed a widget of the interface (a button, a dialog) rather than this area's own.</summary>
    private bool IsOnWidget(Touch touch)
    {
        var events = UISystem.Of(World).EventSystem;
        if (events == null || events.IsDestroyed || !events.IsActiveAndEnabled)
        {
            return false;
        }

        var hit = events.Raycast(touch.Position);
        return hit != null && !hit.Transform.IsChildOf(Transform);
    }
}
