using Raylib_cs;
using Zelvorine.Engine;
using Zelvorine.Game.Platform;
using Zelvorine.Engine.Input;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Storage;

namespace Zelvorine.Desktop.Input;

/// <summary>
/// The keyboard's bindings for the settings: the table kept in the saved game under <see cref="StoreKey"/>,
/// and the wait for a new key, which the input polls once a frame (while it waits no key plays the game;
/// Escape gives up waiting).
/// </summary>
internal sealed class DesktopKeyBindings : IKeyBindings
{
    public const string StoreKey = "DesktopKeys";

    private readonly IPreferenceStore store;
    private (Key Move, Action<bool> Done)? waiting;

    public DesktopKeyBindings(IPreferenceStore store, ILog log)
    {
        this.store = store;
        var problems = Table.Parse(store.GetString(StoreKey, string.Empty));
        if (problems.Count > 0)
        {
            log.Warn($"Some saved key bindings were unreadable ({string.Join("; ", problems)}); those moves keep their first keys.");
        }
    }

    public KeyBindingTable Table { get; } = new();

    public IReadOnlyList<Key> Actions => KeyBindingTable.Moves;

    public bool IsWaiting => waiting != null;

    public string Describe(Key action) => Table.Describe(action);

    public void BeginRebind(Key action, Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        CancelRebind();
        waiting = (action, done);
    }

    public void CancelRebind() => Finish(false);

    public void ResetDefaults()
    {
        Table.ResetDefaults();
        Save();
    }

    /// <summary>Offers a key pressed this frame to the wait; true when the wait took it (the game does not see it).</summary>
    public bool Offer(KeyboardKey key)
    {
        if (waiting is not { } wait)
        {
            return false;
        }

        if (key == KeyboardKey.Escape)
        {
            Finish(false);
            return true;
        }

        if (Table.Bind(wait.Move, key))
        {
            Save();
            Finish(true);
        }

        return true;
    }

    private void Finish(bool taken)
    {
        var was = waiting;
        waiting = null;
        was?.Done(taken);
    }

    private void Save()
    {
        store.SetString(StoreKey, Table.Format());
        store.Flush();
    }
}
