namespace Zelvorine.Game.Platform;

/// <summary>A sign-in kept for this run of the program only (headless runs, a device without a private folder).</summary>
public sealed class MemoryCredentialStore : ICredentialStore
{
    private string? token;

    public string? Load() => token;

    public void Save(string token) => this.token = token;

    public void Clear() => token = null;
}
