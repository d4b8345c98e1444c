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
