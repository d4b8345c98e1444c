/*
 * Keeps a table of key names per action and at most one pending rebind. BeginRebind stores the
 * action with its callback; then either Type binds the key and reports true, or CancelRebind
 * reports false and leaves the table alone.
 */
using Zelvorine.Engine;
using Zelvorine.Game.Platform;
using Zelvorine.Engine.Input;

namespace Zelvorine.Game.Tests.TestSupport;

/// <summary>A keyboard whose next key is typed by the test (<see cref="Type"/>).</summary>
internal sealed class TableKeyBindings : IKeyBindings
{
    private static readonly Dictionary<Key, string> Defaults = new()
    {
        [Key.Left] = "Left, A", [Key.Right] = "Right, D", [Key.Up] = "Up, W", [Key.Down] = "Down, S", [Key.Space] = "Space", [Key.Pause] = "P",
    };

    /// <summary>
    /// A copy, so that rebinding in one instance leaves the shared defaults untouched.
    /// </summary>
    private readonly Dictionary<Key, string> keys = new(Defaults);
    private (Key Action, Action<bool> Done)? waiting;

    public IReadOnlyList<Key> Actions { get; } = new[] { Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.Pause };

    public bool IsWaiting => waiting != null;

    public string Describe(Key action) => keys[action];

    public void BeginRebind(Key action, Action<bool> done) => waiting = (action, done);

    public void CancelRebind()
    {
        // The pending rebind is cleared before its callback runs, so a callback that begins
        // another rebind does not have it wiped.
        var was = waiting;
        waiting = null;
        was?.Done(false);
    }

    public void ResetDefaults()
    {
        keys.Clear();
        foreach (var (action, key) in Defaults)
        {
            keys[action] = key;
        }
    }

    /// <summary>The player presses a key on the keyboard.</summary>
    public void Type(string key)
    {
        var was = waiting ?? throw new InvalidOperationException("Nothing waits for a key.");
        waiting = null;
        keys[was.Action] = key;
        was.Done(true);
    }
}
