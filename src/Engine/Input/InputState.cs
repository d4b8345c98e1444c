using System.Numerics;

namespace Zelvorine.Engine.Input;

/// <summary>
/// Touches, keys and the screen size as the game sees them this frame. The host (the desktop window
/// or a test) reports raw finger events and key presses; the world turns them into per-frame phases
/// at the start of each frame.
/// </summary>
public sealed class InputState
{
    private readonly List<Touch> touches = new();
    private readonly List<RawTouch> raw = new();
    private readonly List<RawTouch> deferred = new();
    private readonly bool[] keysDown = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] keysDownNext = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] keysTaken = new bool[Enum.GetValues<Key>().Length];

    public int ScreenWidth { get; set; } = 540;

    public int ScreenHeight { get; set; } = 960;

    public int TouchCount => touches.Count;

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The back key (Escape on the desktop) went down this frame and no dialog layer has taken it.</summary>
    public bool BackPressed => GetKeyDown(Key.Escape);

    /// <summary>The confirm key (Enter on the desktop, the pad's south button) went down this frame and no dialog layer has taken it.</summary>
    public bool ConfirmPressed => GetKeyDown(Key.Enter);

    public Touch GetTouch(int index) => touches[index];

    /// <summary>The key went down this frame and no dialog layer has taken it.</summary>
    public bool GetKeyDown(Key key) => keysDown[(int)key] && !keysTaken[(int)key];

    /// <summary>Takes this frame's back key: whoever reads <see cref="BackPressed"/> after this sees none.</summary>
    public void TakeBack() => keysTaken[(int)Key.Escape] = true;

    /// <summary>
    /// Takes this frame's confirm key: whoever reads <see cref="ConfirmPressed"/> or Enter after this sees none.
    /// Space goes with it: a pad's confirm button presses both, and the press that answered a dialog must
    /// not also reach the run behind it.
    /// </summary>
    public void TakeConfirm()
    {
        keysTaken[(int)Key.Enter] = true;
        keysTaken[(int)Key.Space] = true;
    }

    // ---- host side ----

    public void PressKey(Key key) => keysDownNext[(int)key] = true;

    public void FingerDown(int fingerId, Vector2 position) => raw.Add(new RawTouch(fingerId, position, RawTouchKind.Down));

    public void FingerMove(int fingerId, Vector2 position) => raw.Add(new RawTouch(fingerId, position, RawTouchKind.Move));

    public void FingerUp(int fingerId, Vector2 position) => raw.Add(new RawTouch(fingerId, position, RawTouchKind.Up));

    /// <summary>Turns the events reported since the last frame into this frame's touches and keys.</summary>
    internal void BeginFrame()
    {
        Array.Copy(keysDownNext, keysDown, keysDown.Length);
        Array.Clear(keysDownNext);
        Array.Clear(keysTaken);

        // Fingers that ended last frame are gone; the others are stationary until they move.
        for (var i = touches.Count - 1; i >= 0; i--)
        {
            var t = touches[i];
            if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                touches.RemoveAt(i);
            }
            else
            {
                touches[i] = t with { Phase = TouchPhase.Stationary, DeltaPosition = Vector2.Zero };
            }
        }

        deferred.Clear();
        foreach (var e in raw)
        {
            var index = IndexOf(e.FingerId);
            switch (e.Kind)
            {
                case RawTouchKind.Down:
                    if (index >= 0)
                    {
                        touches[index] = new Touch(e.FingerId, e.Position, Vector2.Zero, TouchPhase.Began);
                    }
                    else
                    {
                        touches.Add(new Touch(e.FingerId, e.Position, Vector2.Zero, TouchPhase.Began));
                    }

                    break;
                case RawTouchKind.Move when index >= 0:
                    var moved = touches[index];
                    var phase = moved.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved;
                    touches[index] = new Touch(e.FingerId, e.Position, moved.DeltaPosition + (e.Position - moved.Position), phase);
                    break;
                case RawTouchKind.Up when index >= 0 && touches[index].Phase == TouchPhase.Began:
                    // A finger that went down and up between two frames still shows one frame of Began.
                    deferred.Add(e);
                    break;
                case RawTouchKind.Up when index >= 0:
                    var ended = touches[index];
                    touches[index] = new Touch(e.FingerId, e.Position, ended.DeltaPosition + (e.Position - ended.Position), TouchPhase.Ended);
                    break;
            }
        }

        raw.Clear();
        raw.AddRange(deferred);
    }

    private int IndexOf(int fingerId)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == fingerId)
            {
                return i;
            }
        }

        return -1;
    }
}
