/*
 * Builds the error replies the endpoints return, each method fixing the HTTP status, type and code
 * for one kind of failure. Invalid and Conflict take their message from the caller because the
 * cause varies; it is sent to the client as it stands.
 */
using Microsoft.AspNetCore.Http;

namespace Zelvorine.SocialServer.Graph;

/// <summary>Errors in the graph's JSON shape: {"error": {"message", "type", "code"}}.</summary>
internal static class GraphError
{
    public static IResult Unauthorized() => Error(StatusCodes.Status401Unauthorized, "The sign-in is missing, wrong or has expired.", "OAuthException", 190);

    public static IResult Invalid(string message) => Error(StatusCodes.Status400BadRequest, message, "GraphMethodException", 100);

    public static IResult NotFound() => Error(StatusCodes.Status404NotFound, "No such object.", "GraphMethodException", 803);

    public static IResult Busy() => Error(StatusCodes.Status429TooManyRequests, "Too many requests; try again in a minute.", "OAuthException", 4);

    public static IResult Conflict(string message) => Error(StatusCodes.Status409Conflict, message, "GraphMethodException", 2);

    /// <summary>
    /// Shares code 100 with Invalid, so a client tells the two apart by the status, 413 against
    /// 400.
    /// </summary>
    public static IResult TooLarge() => Error(StatusCodes.Status413PayloadTooLarge, "The upload is too large.", "GraphMethodException", 100);

    /// <summary>
    /// The parameter names message, type and code become the JSON keys, so renaming one changes the
    /// reply.
    /// </summary>
    private static IResult Error(int status, string message, string type, int code) =>
        Results.Json(new { error = new { message, type, code } }, statusCode: status);
}
