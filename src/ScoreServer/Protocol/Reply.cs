using System.Text;

namespace Zelvorine.ScoreServer.Protocol;

/// <summary>Writes a plain-text reply: UTF-8 without a byte-order mark, nothing added before or after the text.</summary>
internal static class Reply
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static Task WriteAsync(HttpContext context, int status, string text) =>
        WriteAsync(context, status, Utf8.GetBytes(text));

    public static async Task WriteAsync(HttpContext context, int status, ReadOnlyMemory<byte> body)
    {
        var response = context.Response;
        response.StatusCode = status;
        response.ContentType = "text/plain; charset=utf-8";
        response.ContentLength = body.Length;
        await response.Body.WriteAsync(body, context.RequestAborted).ConfigureAwait(false);
    }
}
