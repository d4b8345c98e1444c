namespace Zelvorine.Game.Runner.Replay;

/// <summary>
/// Where in its frame an input acted: a button of the interface (before every component), the run's touch
/// area, the main page's keys, or after every component's frame (a timer, a host between two frames). A replay
/// acts at the same place, so the rest of the frame sees the same state.
/// </summary>
public enum RunInputSlot : byte
{
    interfaceButton = 0,
    touchArea = 1,
    keys = 2,
    frameEnd = 3,
}
