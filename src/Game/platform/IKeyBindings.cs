using Zelvorine.Engine;
using Zelvorine.Engine.Input;

namespace Zelvorine.Game.Platform;

/// <summary>The keyboard keys that play the game's moves, where the device has a keyboard.</summary>
public interface IKeyBindings
{
    /// <summary>The moves whose keys the player may change, in the order the settings list them.</summary>
    IReadOnlyList<Key> Actions { get; }

    /// <summary>The keys of a move, as the keyboard names them ("Left, A"); empty when none.</summary>
    string Describe(Key action);

    /// <summary>The next key pressed becomes the move's only key; <paramref name="done"/> hears whether one was taken.</summary>
    void BeginRebind(Key action, Action<bool> done);

    /// <summary>Stops waiting for a key; the move keeps its keys.</summary>
    void CancelRebind();

    bool IsWaiting { get; }

    /// <summary>Every move back to its first keys (arrows and W A S D).</summary>
    void ResetDefaults();
}
