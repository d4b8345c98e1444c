/*
 * Serves the game's six form scripts, each through one of three handlers for score posts, boards
 * and daily offers. A handler first opens the form through ScriptGate; a null form means the gate
 * has already dealt with the request, so the handler returns without writing. A score post is then
 * parsed, stripped of its race counters and charged to the player's budget, and goes either to the
 * replay queue or straight to ScoreService. Boards settle kind, limit and country before asking
 * ScoreService for a ready body. One instance serves all requests, so request state stays in
 * locals and parameters.
 */
using Zelvorine.Game.Online.ScoreProtocol;
using Zelvorine.ScoreServer.Limits;
using Zelvorine.ScoreServer.Offers;
using Zelvorine.ScoreServer.Scores;
using Zelvorine.ScoreServer.Settings;
using Zelvorine.ScoreServer.Storage;
using Zelvorine.ScoreServer.Verification;

namespace Zelvorine.ScoreServer.Protocol;

/// <summary>The six scripts: form POST in, plain text out.</summary>
internal sealed class ScoreScripts(
    ScriptGate gate,
    ScorePostReader postReader,
    FixedWindowLimiter identifierLimiter,
    ScoreService scores,
    ReplayQueue replays,
    DailyOffers offers,
    ScoreServerOptions options,
    TimeProvider clock,
    ILogger logger)
{
    /// <summary>
    /// The board kind or the table and reply are bound to the route here, so the handlers never
    /// work out from the path what was asked.
    /// </summary>
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/" + ScoreServerScripts.PostScore, PostScoreAsync);
        routes.MapPost("/" + ScoreServerScripts.GetScore, context => BoardAsync(context, BoardKind.World));
        routes.MapPost("/" + ScoreServerScripts.GetScoreCountry, context => BoardAsync(context, BoardKind.Country));
        routes.MapPost("/" + ScoreServerScripts.GetDataMultiplayer, context => BoardAsync(context, BoardKind.Multiplayer));
        // The reply is handed over as a delegate, so the offer text is made for each accepted
        // request and not once at startup.
        routes.MapPost("/" + ScoreServerScripts.GetMissions, context => OfferAsync(context, ScoreServerScripts.MissionsTable, offers.MissionReply));
        routes.MapPost("/" + ScoreServerScripts.GetChallenge, context => OfferAsync(context, ScoreServerScripts.ChallengeTable, offers.ChallengeReply));
    }

    /// <summary>
    /// Each refusal writes one reply and returns at once; a second write would find the response
    /// already begun. The checks run from cheap to dear, with storage last.
    /// </summary>
    private async Task PostScoreAsync(HttpContext context)
    {
        var form = await gate.OpenAsync(context, ScoreServerScripts.ScoreTable).ConfigureAwait(false);
        if (form is null)
        {
            return;
        }

        // The problem text goes only to the log, while the client gets the same Invalid reply
        // whatever was wrong.
        var post = postReader.Read(form, clock.GetUtcNow().ToUnixTimeMilliseconds(), out var problem);
        if (post is null)
        {
            logger.LogWarning("Score post refused: {Problem}.", problem);
            await Reply.WriteAsync(context, StatusCodes.Status400BadRequest, ReplyTexts.Invalid).ConfigureAwait(false);
            return;
        }

        // The race counters a client posts are read (a malformed one still refuses the post) but not added: wins,
        // losses and abandons come only from the races the relay reports.
        post = post with { Wins = 0, Losses = 0, Fails = 0 };
        // This budget is keyed by the hashed identifier, so it can only be checked once the post
        // has been read. A malformed post therefore counts against the address in the gate but not
        // against the player.
        if (!identifierLimiter.TryAcquire(post.IdHash))
        {
            logger.LogDebug("Score post refused: player {Player} is over his post budget.", Short(post.IdHash));
            await Reply.WriteAsync(context, StatusCodes.Status429TooManyRequests, ReplyTexts.Busy).ConfigureAwait(false);
            return;
        }

        // Only a null means there is no record: an empty record field still matches the pattern
        // and goes to the queue, not to the direct store below.
        if (form.Single(ScoreServerScripts.RecordField) is { } record)
        {
            await QueueReplayAsync(context, post, record).ConfigureAwait(false);
            return;
        }

        // Declared outside the try because the outcome is judged after it. Cancellation passes the
        // filter below, since a client that has left needs no 500.
        PostOutcome outcome;
        try
        {
            outcome = await scores.PostAsync(post, AddressKey.Of(context.Connection.RemoteIpAddress), context.RequestAborted).ConfigureAwait(false);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            logger.LogError(exception, "Score post for player {Player} could not be stored.", Short(post.IdHash));
            await Reply.WriteAsync(context, StatusCodes.Status500InternalServerError, ReplyTexts.Failed).ConfigureAwait(false);
            return;
        }

        // Two outcomes are turned into refusals here and below, and whatever else PostAsync
        // returns is answered as Done. A new refusing PostOutcome needs its own branch, or the
        // client is told its post was accepted.
        if (outcome == PostOutcome.TooManyNewPlayers)
        {
            logger.LogWarning("Score post refused: address {Address} brought too many new players this hour.", AddressKey.Of(context.Connection.RemoteIpAddress));
            await Reply.WriteAsync(context, StatusCodes.Status429TooManyRequests, ReplyTexts.Busy).ConfigureAwait(false);
            return;
        }

        if (outcome == PostOutcome.Refused)
        {
            logger.LogWarning("Score post refused: player {Player}'s best score grew faster than a run allows.", Short(post.IdHash));
            await Reply.WriteAsync(context, StatusCodes.Status422UnprocessableEntity, ReplyTexts.Refused).ConfigureAwait(false);
            return;
        }

        await Reply.WriteAsync(context, StatusCodes.Status200OK, ReplyTexts.Done).ConfigureAwait(false);
    }

    /// <summary>
    /// A post with its run record waits for the re-play: "Done" says it is taken, not yet that the score counts. A
    /// full queue, or a player whose last record still waits, is "Busy"; the client posts again before its next run.
    /// </summary>
    private async Task QueueReplayAsync(HttpContext context, PlayerPost post, string record)
    {
        // The job carries the post, the record and the address key by value of this moment,
        // because the HttpContext must not be touched once the request has ended.
        var admission = replays.TryAdmit(new ReplayJob(post, record, AddressKey.Of(context.Connection.RemoteIpAddress)));
        if (admission != ReplayAdmission.Queued)
        {
            logger.LogDebug("Score post with a record refused for now: player {Player} ({Admission}).", Short(post.IdHash), admission);
            await Reply.WriteAsync(context, StatusCodes.Status429TooManyRequests, ReplyTexts.Busy).ConfigureAwait(false);
            return;
        }

        await Reply.WriteAsync(context, StatusCodes.Status200OK, ReplyTexts.Done).ConfigureAwait(false);
    }

    /// <summary>
    /// Four boards share this path. The route fixes the kind, and only a World request can change
    /// it, to WorldVerified.
    /// </summary>
    private async Task BoardAsync(HttpContext context, BoardKind kind)
    {
        var form = await gate.OpenAsync(context, ScoreServerScripts.ScoreTable).ConfigureAwait(false);
        if (form is null)
        {
            return;
        }

        if (!FormRules.TryReadLimit(form.Single("limit"), options.MaxListLimit, out var limit))
        {
            logger.LogWarning("{Path}: refused a limit that is not a decimal.", context.Request.Path);
            await Reply.WriteAsync(context, StatusCodes.Status400BadRequest, ReplyTexts.Invalid).ConfigureAwait(false);
            return;
        }

        // Just the exact text "1" asks for the verified list; a missing, repeated or different
        // value leaves the plain world board, and the other boards ignore the field.
        if (kind == BoardKind.World && form.Single(ScoreServerScripts.VerifiedField) == "1")
        {
            kind = BoardKind.WorldVerified;
        }

        // Stays empty for every board but the country one. There a missing or repeated field also
        // becomes empty and is left to IsCountry to judge, and the Null text has to pass that
        // check to reach its own NoData answer.
        var country = "";
        if (kind == BoardKind.Country)
        {
            country = form.Single("country") ?? "";
            if (!FormRules.IsCountry(country))
            {
                logger.LogWarning("{Path}: refused a country that is not two capital letters or Null.", context.Request.Path);
                await Reply.WriteAsync(context, StatusCodes.Status400BadRequest, ReplyTexts.Invalid).ConfigureAwait(false);
                return;
            }

            // A player whose country is unknown has no country board.
            if (country == PlayerText.Null)
            {
                await Reply.WriteAsync(context, StatusCodes.Status200OK, ReplyTexts.NoData).ConfigureAwait(false);
                return;
            }
        }

        // No request token is passed to this read, unlike the one for storing a post, so a client
        // that leaves does not cancel it.
        ReadOnlyMemory<byte> body;
        try
        {
            body = await scores.BoardAsync(kind, country, limit).ConfigureAwait(false);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            logger.LogError(exception, "{Path}: the top list could not be read.", context.Request.Path);
            await Reply.WriteAsync(context, StatusCodes.Status500InternalServerError, ReplyTexts.Failed).ConfigureAwait(false);
            return;
        }

        await Reply.WriteAsync(context, StatusCodes.Status200OK, body).ConfigureAwait(false);
    }

    /// <summary>
    /// There is no branch for a null form because the gate has dealt with it. The delegate runs
    /// only after the gate accepts, so a refused request never builds an offer.
    /// </summary>
    private async Task OfferAsync(HttpContext context, string table, Func<string> reply)
    {
        var form = await gate.OpenAsync(context, table).ConfigureAwait(false);
        if (form is not null)
        {
            await Reply.WriteAsync(context, StatusCodes.Status200OK, reply()).ConfigureAwait(false);
        }
    }

    // Enough of the hash to follow one player through the log, never the device identifier.
    private static string Short(string idHash) => idHash[..12];
}
