/*
 * Serves the player's profile, pictures, best scores and shared media. Private reads begin with
 * SocialContext.SignedInAsync and writes with WriterAsync, which also charges the write budget; a
 * picture asked for by account id needs neither. Uploads go through FormReader for presence and
 * size and then MediaCheck for their true type, and only bytes that got a type reach the store.
 * Score lists leave through Scores and pictures through PictureOfAsync, so related routes answer
 * alike.
 */
using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.Logging;
using Zelvorine.SocialServer.Media;
using Zelvorine.SocialServer.Storage;

namespace Zelvorine.SocialServer.Graph;

/// <summary>
/// The graph paths the game asks: the signed-in player's name and picture, his and his friends' best scores,
/// a new best score, a friend's public picture, and a shared screenshot or video. Everything but a public
/// picture and the public pages needs a sign-in, and every write is the signed-in account's own.
/// </summary>
internal sealed class GraphEndpoints(SocialContext social)
{
    private const int FriendsListLimit = 30;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/me", Handler.Of(MeAsync));
        routes.MapGet("/me/picture", Handler.Of(MyPictureAsync));
        routes.MapPost("/me/picture", Handler.Of(SetPictureAsync));
        // Handlers that also take the route's id do not fit Handler.Of, and with two parameters
        // they cannot be mistaken for a RequestDelegate, so their result is kept. The long
        // constraint keeps "me" and "app" from matching as ids.
        routes.MapGet("/{id:long}/scores", ScoresOfAsync);
        routes.MapGet("/app/scores", Handler.Of(FriendsScoresAsync));
        routes.MapPost("/me/scores", Handler.Of(PostScoreAsync));
        routes.MapGet("/{id:long}/picture", PublicPictureAsync);
        // The field name passed here also decides the size limit, the content check and the error
        // text in ShareAsync.
        routes.MapPost("/me/photos", Handler.Of(context => ShareAsync(context, "image")));
        routes.MapPost("/me/videos", Handler.Of(context => ShareAsync(context, "video")));
    }

    private async Task<IResult> MeAsync(HttpContext context)
    {
        var me = await social.SignedInAsync(context).ConfigureAwait(false);
        if (me == null)
        {
            return GraphError.Unauthorized();
        }

        // The first name is whatever stands before the first space: "Ann Lee Ray" gives "Ann", and
        // a name of one word gives itself.
        var firstName = me.Name.Split(' ', 2)[0];
        return Results.Json(new { id = me.Id, first_name = firstName, name = me.Name });
    }

    private async Task<IResult> MyPictureAsync(HttpContext context)
    {
        var me = await social.SignedInAsync(context).ConfigureAwait(false);
        return me == null ? GraphError.Unauthorized() : await PictureOfAsync(me.Id, context).ConfigureAwait(false);
    }

    private async Task<IResult> PublicPictureAsync(HttpContext context, long id)
    {
        // The account is looked up first so that an unknown id gets a 404; PictureOfAsync alone
        // would draw a default picture for it.
        var account = await social.Store.FindAsync(Id(id), context.RequestAborted).ConfigureAwait(false);
        return account == null ? GraphError.NotFound() : await PictureOfAsync(account.Id, context).ConfigureAwait(false);
    }

    private async Task<IResult> PictureOfAsync(string id, HttpContext context)
    {
        var picture = await social.Store.PictureAsync(id, context.RequestAborted).ConfigureAwait(false);
        // Applies to stored and default pictures alike, so a client may go on showing the old one
        // for up to a minute after a change.
        context.Response.Headers.CacheControl = "public, max-age=60";
        return picture is { } stored ? Results.Bytes(stored.Bytes, stored.ContentType) : Results.Bytes(DefaultPicture.For(id), MediaCheck.Png);
    }

    private async Task<IResult> SetPictureAsync(HttpContext context)
    {
        var (me, refusal) = await social.WriterAsync(context).ConfigureAwait(false);
        if (me == null)
        {
            return refusal!;
        }

        var form = await FormReader.ReadAsync(context).ConfigureAwait(false);
        // Null runs down these steps: no form, no such file, an empty or oversized file and bytes
        // that are no picture all end with a null type and the same 400. A type that is not null
        // therefore proves that bytes is not null either.
        var bytes = form == null ? null : await FormReader.FileAsync(form, "image", social.Options.MaxImageBytes, context.RequestAborted).ConfigureAwait(false);
        var type = bytes == null ? null : MediaCheck.Picture(bytes, social.Options.MaxImageSide);
        if (type == null)
        {
            return GraphError.Invalid("Send a PNG or JPEG picture in the field \"image\".");
        }

        await social.Store.SetPictureAsync(me.Id, bytes!, type, context.RequestAborted).ConfigureAwait(false);
        return Results.Json(new { success = true });
    }

    private async Task<IResult> ScoresOfAsync(HttpContext context, long id)
    {
        var me = await social.SignedInAsync(context).ConfigureAwait(false);
        if (me == null)
        {
            return GraphError.Unauthorized();
        }

        // A single player's score is sent as a list too, so a client reads both score routes the
        // same way.
        return Scores(await social.Store.OwnScoreAsync(Id(id), context.RequestAborted).ConfigureAwait(false));
    }

    private async Task<IResult> FriendsScoresAsync(HttpContext context)
    {
        var me = await social.SignedInAsync(context).ConfigureAwait(false);
        if (me == null)
        {
            return GraphError.Unauthorized();
        }

        return Scores(await social.Store.FriendsScoresAsync(me.Id, FriendsListLimit, context.RequestAborted).ConfigureAwait(false));
    }

    private async Task<IResult> PostScoreAsync(HttpContext context)
    {
        var (me, refusal) = await social.WriterAsync(context).ConfigureAwait(false);
        if (me == null)
        {
            return refusal!;
        }

        var form = await FormReader.ReadAsync(context).ConfigureAwait(false);
        var text = form?["score"].ToString() ?? "";
        // int.MaxValue, 2147483647, has ten digits, so longer text is refused unparsed, even when
        // it is only padded with zeros. 2147483648 still parses as a long and falls to the last
        // test. NumberStyles.None turns away signs, blanks and separators.
        if (text.Length is 0 or > 10 || !long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var score) || score > int.MaxValue)
        {
            return GraphError.Invalid("The score is a whole number from 0.");
        }

        await social.Store.SetBestScoreAsync(me.Id, score, context.RequestAborted).ConfigureAwait(false);
        return Results.Json(new { success = true });
    }

    private async Task<IResult> ShareAsync(HttpContext context, string field)
    {
        var (me, refusal) = await social.WriterAsync(context).ConfigureAwait(false);
        if (me == null)
        {
            return refusal!;
        }

        var form = await FormReader.ReadAsync(context).ConfigureAwait(false);
        var limit = field == "video" ? social.Options.MaxVideoBytes : social.Options.MaxImageBytes;
        var bytes = form == null ? null : await FormReader.FileAsync(form, field, limit, context.RequestAborted).ConfigureAwait(false);
        // A video is judged by its box structure alone, while a picture must decode fully within
        // the side limit. The type stored comes from the bytes, not from what the client declared.
        var type = bytes == null ? null
            : field == "video" ? (MediaCheck.IsMp4(bytes) ? MediaCheck.Mp4 : null)
            : MediaCheck.Picture(bytes, social.Options.MaxImageSide);
        if (type == null)
        {
            return GraphError.Invalid(field == "video" ? "Send an MP4 video in the field \"video\"." : "Send a PNG or JPEG picture in the field \"image\".");
        }

        var id = await social.Store.AddMediaAsync(me.Id, type, bytes!, social.NowMs, context.RequestAborted).ConfigureAwait(false);
        social.Logger.LogInformation("Account {Account} shared {Type} {Id}.", me.Id, type, id);
        // The post id joins account and media ids: account 12 sharing media 5 gives "12_5".
        return Results.Json(new { id, post_id = me.Id + "_" + id });
    }

    /// <summary>
    /// With no rows the reply is still an object with an empty "data" array.
    /// </summary>
    private static IResult Scores(IReadOnlyList<ScoreEntry> rows) =>
        Results.Json(new { data = rows.Select(row => new { score = row.Score, user = new { name = row.Name, id = row.Id } }) });

    /// <summary>
    /// Store ids are text, so the number from the route is written back in plain form: a path with
    /// 007 looks up "7".
    /// </summary>
    private static string Id(long id) => id.ToString(CultureInfo.InvariantCulture);
}
