using Zelvorine.ScoreServer.Limits;

namespace Zelvorine.ScoreServer.Protocol;

/// <summary>
/// What every script checks before its own work: the caller's address budget, a form body within the size limits, and
/// a <c>table</c> field equal to the one table that script serves. The table name is only compared, never used in SQL.
/// </summary>
internal sealed class ScriptGate(FixedWindowLimiter addressLimiter, ILogger logger)
{
    /// <summary>The form, or null when a refusal has already been written.</summary>
    public async Task<ScriptForm?> OpenAsync(HttpContext context, string table)
    {
        var address = AddressKey.Of(context.Connection.RemoteIpAddress);
        if (!addressLimiter.TryAcquire(address))
        {
            logger.LogDebug("{Path}: address {Address} is over its request budget.", context.Request.Path, address);
            await Reply.WriteAsync(context, StatusCodes.Status429TooManyRequests, ReplyTexts.Busy).ConfigureAwait(false);
            return null;
        }

        if (!context.Request.HasFormContentType)
        {
            logger.LogWarning("{Path}: refused a body that is not a form.", context.Request.Path);
            await Reply.WriteAsync(context, StatusCodes.Status400BadRequest, ReplyTexts.Invalid).ConfigureAwait(false);
            return null;
        }

        IFormCollection fields;
        try
        {
            fields = await context.Request.ReadFormAsync(context.RequestAborted).ConfigureAwait(false);
        }
        catch (Exception exception) when (exception is BadHttpRequestException or InvalidDataException or IOException && !context.RequestAborted.IsCancellationRequested)
        {
            // Only a broken limit is "too large"; a NUL, a bad escape, a broken multipart body or chunk is malformed.
            var status = exception switch
            {
                BadHttpRequestException bad => bad.StatusCode,
                InvalidDataException when exception.Message.Contains("limit", StringComparison.OrdinalIgnoreCase) => StatusCodes.Status413PayloadTooLarge,
                _ => StatusCodes.Status400BadRequest,
            };
            logger.LogWarning("{Path}: refused a form that cannot be read ({Status}).", context.Request.Path, status);
            await TryReplyAsync(context, status, status == StatusCodes.Status413PayloadTooLarge ? ReplyTexts.TooLarge : ReplyTexts.Invalid).ConfigureAwait(false);
            return null;
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException)
        {
            logger.LogDebug("{Path}: the client went away while sending its form.", context.Request.Path);
            return null;
        }

        var form = new ScriptForm(fields);
        if (!string.Equals(form.Single("table"), table, StringComparison.Ordinal))
        {
            logger.LogWarning("{Path}: refused an unknown table.", context.Request.Path);
            await Reply.WriteAsync(context, StatusCodes.Status400BadRequest, ReplyTexts.Invalid).ConfigureAwait(false);
            return null;
        }

        return form;
    }

    // A broken chunk can leave the connection unusable for an answer; then there is nobody left to tell.
    private static async Task TryReplyAsync(HttpContext context, int status, string text)
    {
        try
        {
            await Reply.WriteAsync(context, status, text).ConfigureAwait(false);
        }
        catch (Exception exception) when (exception is IOException or InvalidOperationException or OperationCanceledException)
        {
            context.Abort();
        }
    }
}
