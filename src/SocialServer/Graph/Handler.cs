using Microsoft.AspNetCore.Http;

namespace Zelvorine.SocialServer.Graph;

/// <summary>
/// A handler that answers with a result, handed to routing as a plain delegate: as a RequestDelegate its
/// result would be thrown away and every reply would be an empty 200.
/// </summary>
internal static class Handler
{
    public static Delegate Of(Func<HttpContext, Task<IResult>> handler) => handler;
}
