namespace Zelvorine.Desktop.Services;

/// <summary>Whether a D-Bus address can lead anywhere: a unix socket path must exist; other forms are tried when used.</summary>
internal static class BusAddresses
{
    public static bool IsReachable(string? address) => address switch
    {
        null or "" => false,
        _ when address.StartsWith("unix:path=", StringComparison.Ordinal) => File.Exists(UnixPath(address)),
        _ => true,
    };

    private static string UnixPath(string address)
    {
        var path = address["unix:path=".Length..];
        var comma = path.IndexOf(',', StringComparison.Ordinal);
        return comma < 0 ? path : path[..comma];
    }
}
