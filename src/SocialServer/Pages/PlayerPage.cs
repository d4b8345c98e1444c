/*
 * Serves a player's public page and the media it shows, over two GET routes keyed by a numeric id.
 * The page handler looks up the account, then its newest shared items without their bytes, and
 * passes both to a builder that returns the HTML as a string. The browser then calls the media
 * route once per item, which reads that item whole from the store. An unknown id gets the
 * not-found answer on either route.
 */
using System.Globalization;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Zelvorine.SocialServer.Graph;
using Zelvorine.SocialServer.Media;
using Zelvorine.SocialServer.Storage;

namespace Zelvorine.SocialServer.Pages;

/// <summary>
/// A player's public page, plain HTML that any browser shows: name, picture, best score, and the runs he
/// shared (screenshots and videos), newest first. Everything a player wrote is HTML-encoded, and the page
/// loads nothing from anywhere but this service.
/// </summary>
internal sealed class PlayerPage(SocialContext social)
{
    /// <summary>
    /// Bounds both the rows read and the media elements one visit can make the browser request.
    /// </summary>
    private const int SharedShown = 24;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/u/{id:long}", PageAsync);
        routes.MapGet("/media/{id:long}", MediaAsync);
    }

    private async Task<IResult> PageAsync(HttpContext context, long id)
    {
        // Ids are stored as text, so the number goes back to plain digits: /u/007 looks up "7".
        // Generated ids start with a non-zero digit, so they pass through long unchanged.
        var key = id.ToString(CultureInfo.InvariantCulture);
        var account = await social.Store.FindAsync(key, context.RequestAborted).ConfigureAwait(false);
        if (account == null)
        {
            return GraphError.NotFound();
        }

        var shared = await social.Store.MediaOfAsync(key, SharedShown, context.RequestAborted).ConfigureAwait(false);
        // The policy starts from nothing and opens only same-host pictures and media, plus inline
        // styles for the page's style block. A script, a font or an outside image would stay
        // blocked until this line allows it.
        context.Response.Headers.ContentSecurityPolicy = "default-src 'none'; img-src 'self'; media-src 'self'; style-src 'unsafe-inline'";
        context.Response.Headers.XContentTypeOptions = "nosniff";
        return Results.Content(Html(account, shared), "text/html; charset=utf-8");
    }

    private async Task<IResult> MediaAsync(HttpContext context, long id)
    {
        var item = await social.Store.MediaAsync(id.ToString(CultureInfo.InvariantCulture), context.RequestAborted).ConfigureAwait(false);
        if (item?.Bytes == null)
        {
            return GraphError.NotFound();
        }

        context.Response.Headers.XContentTypeOptions = "nosniff";
        // Range support lets a video player seek by asking for part of the file, though the store
        // still reads all the bytes for each request.
        return Results.Bytes(item.Bytes, item.ContentType, enableRangeProcessing: true);
    }

    private static string Html(Account account, IReadOnlyList<MediaItem> shared)
    {
        var name = WebUtility.HtmlEncode(account.Name);
        var page = new StringBuilder();
        // With two dollar signs only doubled braces interpolate, so the single braces of the CSS
        // stay literal. The name goes in already encoded, and a score of 1234567 prints as
        // 1,234,567.
        page.Append(CultureInfo.InvariantCulture, $$"""
            <!DOCTYPE html>
            <html lang="en"><head><meta charset="utf-8"><meta name="viewport" content="width=device-width, initial-scale=1">
            <title>{{name}} · Zelvorine</title>
            <style>
            body { margin: 0; font-family: system-ui, sans-serif; background: #1d2650; color: #fff; }
            header { display: flex; align-items: center; gap: 20px; padding: 28px; background: linear-gradient(#3457c8, #1d2650); }
            header img { width: 96px; height: 96px; border-radius: 50%; border: 4px solid #ffd23f; }
            h1 { margin: 0; font-size: 30px; }
            .score { color: #ffd23f; font-size: 22px; font-weight: 700; margin-top: 6px; }
            main { padding: 0 28px 28px; }
            h2 { font-size: 18px; letter-spacing: 1px; text-transform: uppercase; color: #aab8ff; }
            .runs { display: grid; grid-template-columns: repeat(auto-fill, minmax(180px, 1fr)); gap: 14px; }
            .runs img, .runs video { width: 100%; border-radius: 10px; background: #000; }
            .none { color: #aab8ff; }
            </style></head><body>
            <header><img src="/{{account.Id}}/picture?g&amp;width=128&amp;height=128" alt="">
            <div><h1>{{name}}</h1><div class="score">Best score {{account.BestScore.ToString("N0", CultureInfo.InvariantCulture)}}</div></div></header>
            <main><h2>Shared runs</h2>
            """);
        if (shared.Count == 0)
        {
            page.Append("<p class=\"none\">Nothing shared yet.</p>");
        }
        else
        {
            page.Append("<div class=\"runs\">");
            foreach (var item in shared)
            {
                var when = DateTimeOffset.FromUnixTimeMilliseconds(item.CreatedMs).ToString("yyyy-MM-dd HH:mm 'UTC'", CultureInfo.InvariantCulture);
                // Only the MP4 type becomes a video element; any other stored type is shown as an
                // image.
                page.Append(item.ContentType == MediaCheck.Mp4
                    ? $"<video controls preload=\"metadata\" src=\"/media/{item.Id}\" title=\"{when}\"></video>"
                    : $"<img src=\"/media/{item.Id}\" alt=\"A run shared on {when}\">");
            }

            page.Append("</div>");
        }

        page.Append("</main></body></html>");
        return page.ToString();
    }
}
