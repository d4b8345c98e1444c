using System.Net;
using System.Net.Sockets;

namespace Zelvorine.ScoreServer.Limits;

/// <summary>The key a client address is rate-limited under. An IPv6 client usually holds a whole /64, so it counts as one.</summary>
internal static class AddressKey
{
    public static string Of(IPAddress? address)
    {
        if (address is null)
        {
            return "unknown";
        }

        if (address.IsIPv4MappedToIPv6)
        {
            address = address.MapToIPv4();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address.ToString();
        }

        var bytes = address.GetAddressBytes();
        return Convert.ToHexString(bytes, 0, 8) + "/64";
    }
}
