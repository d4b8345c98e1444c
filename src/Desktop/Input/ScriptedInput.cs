using Zelvorine.Engine.Input;

namespace Zelvorine.Desktop.Input;

/// <summary>
/// Plays the command line's <c>--press</c> and <c>--tap</c> events into the world on their frames, through
/// the same calls the keyboard and mouse use, so a screenshot can catch the hero mid-jump or a dialog open.
/// </summary>
internal sealed class ScriptedInput
{
    /// <summary>Scripted taps use their own finger, so a real mouse held at the same time is not cut short.</summary>
    public const int FingerId = 1;

    private readonly ScriptedEvent[] events;
    private int next;

    /// <param name="events">The script; the order on the command line does not matter.</param>
    public ScriptedInput(IReadOnlyList<ScriptedEvent> events)
    {
        ArgumentNullException.ThrowIfNull(events);
        // OrderBy is stable: two presses on one frame keep their command-line order.
        this.events = events.OrderBy(e => e.Frame).ToArray();
    }

    /// <summary>True once every scripted event has been played.</summary>
    public bool IsDone => next >= events.Length;

    /// <summary>Reports the events of <paramref name="frame"/> (and any earlier ones not yet played) to <paramref name="input"/>.</summary>
    /// <param name="screenHeight">The window's height, to turn window pixels (y down) into the engine's (y up).</param>
    public void Play(InputState input, int frame, int screenHeight)
    {
        ArgumentNullException.ThrowIfNull(input);
        while (next < events.Length && events[next].Frame <= frame)
        {
            var e = events[next++];
            if (e.Kind == ScriptedEventKind.Press)
            {
                input.PressKey(e.Key);
            }
            else
            {
                // Down and up before one frame: the engine still shows the finger one frame as began, then ended.
                var position = DesktopInput.ToEngine(e.WindowPosition, screenHeight);
                input.FingerDown(FingerId, position);
                input.FingerUp(FingerId, position);
            }
        }
    }
}
