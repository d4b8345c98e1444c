using Zelvorine.Engine;
using Zelvorine.Engine.Input;

namespace Zelvorine.Game.Platform;

/// <summary>A device without a keyboard: no moves to bind, so the settings show no keys row.</summary>
public sealed class NoKeyBindings : IKeyBindings
{
    public IReadOnlyList<Key> Actions => Array.Empty<Key>();

    public bool IsWaiting => false;

    public string Describe(Key action) => string.Empty;

    public void BeginRebind(Key action, Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        done(false);
    }

    public void CancelRebind()
    {
    }

    public void ResetDefaults()
    {
    }
}
