/*
 * Turns a signed POST into wins, losses and abandons in the store. ReportAsync reads the raw body
 * under a size cap, checks the signature over exactly those bytes, and only then lets Read parse
 * them into a RaceCredit for ScoreService. That order must hold: parsing first would act on
 * unproven input, and a form reader would consume the bytes the signature covers. Each way of
 * failing has its own status, and a race already credited counts as success.
 */
using System.Globalization;
using Microsoft.AspNetCore.WebUtilities;
using Zelvorine.ScoreServer.Protocol;
using Zelvorine.ScoreServer.Scores;
using Zelvorine.ScoreServer.Settings;

namespace Zelvorine.ScoreServer.Races;

/// <summary>
/// Where the relay reports finished races. Only a report signed with the shared key is read; each race is credited
/// once however often it is reported, and it is the only way wins, losses and abandons reach the multiplayer board.
/// </summary>
internal sealed class RaceResultEndpoint(string key, IdentifierHasher hasher, ScoreService scores, ScoreServerOptions options, TimeProvider clock, ILogger logger)
{
    /// <summary>
    /// Counts the characters of the decoded identifier, not its bytes: 128 pass and 129 are
    /// refused.
    /// </summary>
    private const int MaxIdentifierLength = 128;

    public void Map(IEndpointRouteBuilder routes) => routes.MapPost("/" + RaceResultForm.Script, ReportAsync);

    private async Task ReportAsync(HttpContext context)
    {
        // Null means only that the body was too large; an empty body comes back as an empty array
        // and goes on to the signature check.
        var body = await ReadBodyAsync(context).ConfigureAwait(false);
        if (body is null)
        {
            await Reply.WriteAsync(context, StatusCodes.Status413PayloadTooLarge, ReplyTexts.TooLarge).ConfigureAwait(false);
            return;
        }

        // A missing header reads as an empty string and fails the 64-character check in Verify.
        // Verify also refuses everything when the key is empty, so a server without a key credits
        // no race.
        if (!RaceResultForm.Verify(key, body, context.Request.Headers[RaceResultForm.SignatureHeader].ToString()))
        {
            logger.LogWarning("Race result refused: {Reason}.", key.Length == 0 ? "no race result key is set on this server" : "the signature does not match");
            await Reply.WriteAsync(context, StatusCodes.Status403Forbidden, ReplyTexts.Refused).ConfigureAwait(false);
            return;
        }

        // Bytes that are not valid UTF-8 become replacement characters here instead of throwing;
        // the signature is already settled on the raw bytes.
        var credit = Read(System.Text.Encoding.UTF8.GetString(body), out var problem);
        if (credit is null)
        {
            logger.LogWarning("Race result refused: {Problem}.", problem);
            await Reply.WriteAsync(context, StatusCodes.Status400BadRequest, ReplyTexts.Invalid).ConfigureAwait(false);
            return;
        }

        // False from CreditRaceAsync means the race was stored earlier, which is no error and only
        // changes the log line.
        try
        {
            var credited = await scores.CreditRaceAsync(credit, context.RequestAborted).ConfigureAwait(false);
            logger.LogInformation("Race {Race} {Outcome}.", credit.RecordKey, credited ? "credited" : "was already credited");
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            logger.LogError(exception, "Race {Race} could not be stored.", credit.RecordKey);
            await Reply.WriteAsync(context, StatusCodes.Status500InternalServerError, ReplyTexts.Failed).ConfigureAwait(false);
            return;
        }

        // A race credited before answers the same, so a relay that did not hear the first answer stops sending.
        await Reply.WriteAsync(context, StatusCodes.Status200OK, ReplyTexts.Done).ConfigureAwait(false);
    }

    private async Task<byte[]?> ReadBodyAsync(HttpContext context)
    {
        var limit = options.MaxRequestBodyBytes;
        using var buffer = new MemoryStream();
        var chunk = new byte[1024];
        int read;
        while ((read = await context.Request.Body.ReadAsync(chunk, context.RequestAborted).ConfigureAwait(false)) > 0)
        {
            // Checked before writing, so the buffer never grows past the limit. With a limit of
            // 2048, two full chunks fit (1024 + 1024 is not above 2048) and one more byte returns
            // null.
            if (buffer.Length + read > limit)
            {
                return null;
            }

            buffer.Write(chunk, 0, read);
        }

        return buffer.ToArray();
    }

    /// <summary>
    /// The problem text is empty exactly when a credit is returned; each null return sets it first.
    /// </summary>
    private RaceCredit? Read(string body, out string problem)
    {
        var fields = QueryHelpers.ParseQuery(body);
        // A field sent twice reads as missing, the same rule ScriptForm applies to the scripts.
        string? Single(string name) => fields.TryGetValue(name, out var values) && values.Count == 1 ? values[0] : null;

        var relay = Single(RaceResultForm.RelayField);
        var race = Single(RaceResultForm.RaceField);
        // NumberStyles.None takes digits alone, so a sign, a space or a separator fails to parse,
        // while "0" parses and is then refused for being below 1.
        problem = relay is null || relay.Length is 0 or > RaceResultForm.MaxRelayLength || !relay.All(c => char.IsAsciiLetterOrDigit(c) || c == '-') ? "relay missing or malformed"
            : !long.TryParse(race, NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number < 1 ? "race number missing or malformed"
            : "";
        if (problem.Length > 0)
        {
            return null;
        }

        var players = new List<RaceCreditPlayer>(RaceResultForm.MaxPlayers);
        // Players are numbered from 0 without gaps, and the first missing number ends the list. A
        // report with only player1 stops at once and is refused below for having no player.
        for (var i = 0; i < RaceResultForm.MaxPlayers; i++)
        {
            var device = Single(RaceResultForm.PlayerField(i));
            if (device is null)
            {
                break;
            }

            var name = Single(RaceResultForm.NameField(i)) ?? string.Empty;
            var result = Single(RaceResultForm.ResultField(i));
            // Checked before hashing, because the hash of a malformed identifier looks like any
            // other.
            if (device.Length is 0 or > MaxIdentifierLength || device == PlayerText.Null || device.Any(char.IsControl))
            {
                problem = $"player {i} malformed";
                return null;
            }

            // A missing or unknown result becomes -1, which no real result yields, so testing wins
            // alone is enough. The match is case-sensitive: "lose" gives (0, 1, 0), "Lose" is
            // refused.
            var (wins, losses, fails) = result switch
            {
                RaceResultForm.Win => (1, 0, 0),
                RaceResultForm.Lose => (0, 1, 0),
                RaceResultForm.Fail => (0, 0, 1),
                _ => (-1, -1, -1),
            };
            if (wins < 0)
            {
                problem = $"result {i} is not win, lose or fail";
                return null;
            }

            // A bad name never refuses the race: one that is missing, or empty after cleaning, is
            // stored as the Null text.
            var cleanName = PlayerText.CleanName(name, options.MaxNameLength);
            players.Add(new RaceCreditPlayer(hasher.Hash(device), cleanName.Length == 0 ? PlayerText.Null : cleanName, wins, losses, fails));
        }

        // Compares hashes, so one device in both places is refused, while a report with a single
        // player passes.
        if (players.Count == 0 || players.Select(p => p.IdHash).Distinct().Count() != players.Count)
        {
            problem = "no player, or one player twice";
            return null;
        }

        // The key joins relay and race, so relay "a" and race "7" give "a:7". The relay may hold
        // only letters, digits and hyphens, so the colon always marks where it ends.
        return new RaceCredit(relay! + ":" + race, players, clock.GetUtcNow().ToUnixTimeMilliseconds());
    }
}
