using Zelvorine.Engine.Rendering;

namespace Zelvorine.Engine.Web;

/// <summary>What came back for a request, worked out off the main loop and handed to it whole.</summary>
internal sealed record WebReply(int StatusCode, byte[] Bytes, string? CharSet, Texture2D? Texture, string? Error)
{
    public static WebReply Failure(string error, int statusCode = 0) => new(statusCode, [], null, null, error);
}
