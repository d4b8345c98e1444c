/*
 * Serves the people side of the graph: searching, befriending, and sending and reading
 * invitations. Reads pass through SocialContext.SignedInAsync and writes through WriterAsync,
 * which also charges the account's write budget, before the store is asked. The account acting is
 * taken from the token and never from the form; the form names only the others. Account lists
 * leave through People, so they share one JSON shape.
 */
using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Zelvorine.SocialServer.Storage;

namespace Zelvorine.SocialServer.Graph;

/// <summary>
/// Friends and invitations: finding accounts, asking for a friendship (the other side accepts by asking
/// back), the friends and the open requests, and invitations to play ("app requests"), whose reply names
/// in "to" the distinct accounts it reached.
/// </summary>
internal sealed class FriendEndpoints(SocialContext social)
{
    private const int MaxRecipients = 100;
    private const int MaxMessage = 200;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/search", Handler.Of(SearchAsync));
        // The two lists differ only in their store query, so each route hands its query to
        // ListAsync, which does the sign-in check and the reply.
        routes.MapGet("/me/friends", Handler.Of(context => ListAsync(context, social.Store.FriendsAsync)));
        routes.MapGet("/me/friendrequests", Handler.Of(context => ListAsync(context, social.Store.FriendRequestsAsync)));
        routes.MapPost("/me/friends", Handler.Of(BefriendAsync));
        routes.MapPost("/me/apprequests", Handler.Of(InviteAsync));
        routes.MapGet("/me/apprequests", Handler.Of(InvitationsAsync));
    }

    private async Task<IResult> SearchAsync(HttpContext context)
    {
        var me = await social.SignedInAsync(context).ConfigureAwait(false);
        if (me == null)
        {
            return GraphError.Unauthorized();
        }

        var text = context.Request.Query["q"].ToString().Trim();
        // Length is judged after trimming, so blanks around the text don't count. A missing "q" is
        // empty text and still goes to the store.
        if (text.Length > 32)
        {
            return GraphError.Invalid("Search for at most 32 characters.");
        }

        return People(await social.Store.SearchAsync(text, me.Id, 30, context.RequestAborted).ConfigureAwait(false));
    }

    private async Task<IResult> ListAsync(HttpContext context, Func<string, CancellationToken, Task<IReadOnlyList<ScoreEntry>>> list)
    {
        var me = await social.SignedInAsync(context).ConfigureAwait(false);
        return me == null ? GraphError.Unauthorized() : People(await list(me.Id, context.RequestAborted).ConfigureAwait(false));
    }

    private async Task<IResult> BefriendAsync(HttpContext context)
    {
        // WriterAsync gives either an account or a refusal, which is why refusal is not null once
        // me is. The write budget is charged here, before the form is read, so a request refused
        // further down has used some of it too.
        var (me, refusal) = await social.WriterAsync(context).ConfigureAwait(false);
        if (me == null)
        {
            return refusal!;
        }

        var form = await FormReader.ReadAsync(context).ConfigureAwait(false);
        var other = form?["id"].ToString() ?? "";
        // The order matters: IsId lets only short digit strings through to the store, and the
        // player's own id is turned away before a lookup is spent on it.
        if (!IsId(other) || other == me.Id || await social.Store.FindAsync(other, context.RequestAborted).ConfigureAwait(false) == null)
        {
            return GraphError.Invalid("Name another account by its id.");
        }

        var friends = await social.Store.BefriendAsync(me.Id, other, context.RequestAborted).ConfigureAwait(false);
        return Results.Json(new { success = true, friends });
    }

    private async Task<IResult> InviteAsync(HttpContext context)
    {
        var (me, refusal) = await social.WriterAsync(context).ConfigureAwait(false);
        if (me == null)
        {
            return refusal!;
        }

        var form = await FormReader.ReadAsync(context).ConfigureAwait(false);
        var message = form?["message"].ToString() ?? "";
        // Duplicates still count towards MaxRecipients: "12, 15,,12" gives three entries, the
        // empty one being dropped and the blanks trimmed.
        var asked = (form?["to"].ToString() ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (message.Length > MaxMessage || asked.Length > MaxRecipients)
        {
            return GraphError.Invalid($"At most {MaxRecipients} recipients and {MaxMessage} characters of message.");
        }

        var reached = new List<string>();
        // An id that is malformed, unknown or the sender's own is passed over without failing the
        // request. For sender 7, "12,7,x,12" leaves just 12 if that account exists, and the
        // reply's "to" tells the caller so.
        foreach (var id in asked.Distinct(StringComparer.Ordinal))
        {
            if (IsId(id) && id != me.Id && await social.Store.FindAsync(id, context.RequestAborted).ConfigureAwait(false) != null)
            {
                reached.Add(id);
            }
        }

        // A missing form or an empty "to" ends here as well, so the store is never given an
        // invitation without recipients.
        if (reached.Count == 0)
        {
            return GraphError.Invalid("None of the recipients is an account.");
        }

        var request = await social.Store.AddAppRequestAsync(me.Id, reached, message, social.NowMs, context.RequestAborted).ConfigureAwait(false);
        return Results.Json(new { request, to = string.Join(',', reached) });
    }

    private async Task<IResult> InvitationsAsync(HttpContext context)
    {
        var me = await social.SignedInAsync(context).ConfigureAwait(false);
        if (me == null)
        {
            return GraphError.Unauthorized();
        }

        var invitations = await social.Store.AppRequestsForAsync(me.Id, context.RequestAborted).ConfigureAwait(false);
        // SentMs is Unix time in milliseconds and goes out as ISO 8601 text in UTC: 0 would read
        // 1970-01-01T00:00:00.0000000+00:00.
        return Results.Json(new
        {
            data = invitations.Select(invitation => new
            {
                from = new { id = invitation.SenderId, name = invitation.SenderName },
                message = invitation.Message,
                created_time = DateTimeOffset.FromUnixTimeMilliseconds(invitation.SentMs).ToString("o", CultureInfo.InvariantCulture),
            }),
        });
    }

    /// <summary>
    /// Score rows are reused as plain people here; the score itself is left out of the reply.
    /// </summary>
    private static IResult People(IReadOnlyList<ScoreEntry> rows) => Results.Json(new { data = rows.Select(row => new { id = row.Id, name = row.Name }) });

    /// <summary>
    /// The lower bound is needed because All is true for an empty string. The id stays text and is
    /// not parsed, so twenty digits cannot overflow.
    /// </summary>
    private static bool IsId(string text) => text.Length is > 0 and <= 20 && text.All(char.IsAsciiDigit);
}
