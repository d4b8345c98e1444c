namespace Zelvorine.Engine.Storage;

/// <summary>The scope returned by <see cref="IPreferenceStore.BeginBatch"/>; closing it twice closes it once.</summary>
internal sealed class PreferenceBatch(Action close) : IDisposable
{
    private Action? close = close;

    public void Dispose()
    {
        var action = close;
        close = null;
        action?.Invoke();
    }
}
