namespace Zelvorine.SocialServer.Settings;

/// <summary>Everything an operator can set on the social service; each default serves one machine on loopback.</summary>
public sealed class SocialServerOptions
{
    public string ListenAddress { get; set; } = "127.0.0.1";

    /// <summary>The port; 0 takes a free one.</summary>
    public int Port { get; set; }

    /// <summary>Where the SQLite file lives; empty means the user's local application data.</summary>
    public string DataDirectory { get; set; } = "";

    /// <summary>When set, accounts go to this PostgreSQL database instead of the SQLite file.</summary>
    public string? PostgresConnectionString { get; set; }

    /// <summary>How long a sign-in stays good.</summary>
    public double TokenLifetimeHours { get; set; } = 24 * 30;

    /// <summary>PBKDF2-SHA256 rounds for a password; tests lower it, nobody else should.</summary>
    public int PasswordIterations { get; set; } = 210_000;

    /// <summary>Requests one address may make in a minute (0: no limit).</summary>
    public int PerAddressPerMinute { get; set; } = 600;

    /// <summary>Sign-in attempts one login name may have in a minute, right or wrong (0: no limit).</summary>
    public int SignInsPerNamePerMinute { get; set; } = 10;

    /// <summary>Writes (scores, pictures, photos, requests) one account may make in a minute (0: no limit).</summary>
    public int WritesPerAccountPerMinute { get; set; } = 60;

    /// <summary>The largest picture or screenshot, in bytes.</summary>
    public int MaxImageBytes { get; set; } = 4 * 1024 * 1024;

    /// <summary>The largest shared video, in bytes.</summary>
    public int MaxVideoBytes { get; set; } = 64 * 1024 * 1024;

    /// <summary>The widest or tallest picture accepted, in pixels.</summary>
    public int MaxImageSide { get; set; } = 4096;

    internal string ResolvedDataDirectory => string.IsNullOrWhiteSpace(DataDirectory)
        ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Zelvorine", "SocialServer")
        : Path.GetFullPath(DataDirectory);

    internal bool UsesPostgres => !string.IsNullOrWhiteSpace(PostgresConnectionString);
}
