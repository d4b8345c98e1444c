using Microsoft.AspNetCore.Http;

namespace Zelvorine.SocialServer.Graph;

/// <summary>Reads a form or multipart body; null for a body that is not one or breaks the size limits.</summary>
internal static class FormReader
{
    public static async Task<IFormCollection?> ReadAsync(HttpContext context)
    {
        if (!context.Request.HasFormContentType)
        {
            return null;
        }

        try
        {
            return await context.Request.ReadFormAsync(context.RequestAborted).ConfigureAwait(false);
        }
        catch (Exception e) when (e is BadHttpRequestException or InvalidDataException or IOException)
        {
            return null;
        }
    }

    /// <summary>The bytes of the one file field of that name, or null; files longer than <paramref name="limit"/> give null too.</summary>
    public static async Task<byte[]?> FileAsync(IFormCollection form, string field, int limit, CancellationToken cancellationToken)
    {
        var file = form.Files.GetFile(field);
        if (file == null || file.Length == 0 || file.Length > limit)
        {
            return null;
        }

        using var buffer = new MemoryStream((int)file.Length);
        await file.CopyToAsync(buffer, cancellationToken).ConfigureAwait(false);
        return buffer.ToArray();
    }
}
