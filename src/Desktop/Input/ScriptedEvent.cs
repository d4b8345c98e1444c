using System.Numerics;
using Zelvorine.Engine.Input;

namespace Zelvorine.Desktop.Input;

/// <summary>One scripted input: a key press or a tap at a window pixel, on a given frame (the first frame is 1).</summary>
internal readonly record struct ScriptedEvent(int Frame, ScriptedEventKind Kind, Key Key, Vector2 WindowPosition)
{
    public static ScriptedEvent Press(int frame, Key key) => new(frame, ScriptedEventKind.Press, key, Vector2.Zero);

    public static ScriptedEvent Tap(int frame, Vector2 windowPosition) => new(frame, ScriptedEventKind.Tap, default, windowPosition);
}
