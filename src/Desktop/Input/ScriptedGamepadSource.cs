namespace Zelvorine.Desktop.Input;

/// <summary>A gamepad played from a script, one state a read, for machines without a pad; after the script it stays as it ended.</summary>
internal sealed class ScriptedGamepadSource : IGamepadSource
{
    private readonly Queue<GamepadState> states;
    private GamepadState last = GamepadState.None;

    public ScriptedGamepadSource(IEnumerable<GamepadState> states)
    {
        ArgumentNullException.ThrowIfNull(states);
        this.states = new Queue<GamepadState>(states);
    }

    /// <summary>
    /// A pad plugged in from the first frame whose buttons are each held for the one frame given (1 is the
    /// first), for the command line's <c>--pad</c>; one read a frame, as the window reads its pad.
    /// </summary>
    public static ScriptedGamepadSource FromPresses(IEnumerable<(int Frame, GamepadButtons Button)> presses)
    {
        ArgumentNullException.ThrowIfNull(presses);
        var held = new Dictionary<int, GamepadButtons>();
        foreach (var (frame, button) in presses)
        {
            held[frame] = held.GetValueOrDefault(frame) | button;
        }

        var last = held.Count == 0 ? 0 : held.Keys.Max();
        var states = Enumerable.Range(1, last + 1).Select(frame => new GamepadState(true, ScriptedName, 0f, 0f, held.GetValueOrDefault(frame)));
        return new ScriptedGamepadSource(states);
    }

    public const string ScriptedName = "Scripted gamepad";

    /// <summary>Adds states to play after the ones still waiting.</summary>
    public void Then(params GamepadState[] more)
    {
        foreach (var state in more)
        {
            states.Enqueue(state);
        }
    }

    public GamepadState Read()
    {
        if (states.Count > 0)
        {
            last = states.Dequeue();
        }

        return last;
    }
}
