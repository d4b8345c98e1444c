namespace Zelvorine.RaceServer.Tests.Support;

/// <summary>A checksum test pictures carry, so a picture put together from wrong pieces is seen.</summary>
internal static class PictureChecksum
{
    public static int Of(ReadOnlySpan<byte> data)
    {
        int sum = 17;
        foreach (byte b in data)
        {
            sum = (sum * 31) + b;
        }

        return sum;
    }
}
