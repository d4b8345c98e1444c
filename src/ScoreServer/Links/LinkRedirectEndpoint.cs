namespace Zelvorine.ScoreServer.Links;

/// <summary>
/// The link server's two pages: "Others/ChangeLink.php?index=N" sends the browser on to the N-th configured
/// link (the rating dialog asks for index 0, the game's page), and the game's own page that index 0 leads to
/// unless a store page is configured. Targets come only from the settings, never from the query, so the page
/// cannot be used to send players anywhere else.
/// </summary>
internal sealed class LinkRedirectEndpoint
{
    public const string RedirectPath = "/Others/ChangeLink.php";
    public const string GamePagePath = "/Others/Zelvorine.html";

    private const int MaxIndexDigits = 4;

    private readonly IReadOnlyList<string?> targets;
    private readonly ILogger logger;
    private readonly Lazy<byte[]> gamePage = new(ReadGamePage);

    public LinkRedirectEndpoint(IReadOnlyList<string>? configured, ILogger logger)
    {
        this.logger = logger;
        targets = configured is { Count: > 0 } ? configured.Select((target, index) => Checked(target, index, logger)).ToArray() : [GamePagePath];
    }

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(RedirectPath, Redirect);
        routes.MapGet(GamePagePath, ServeGamePageAsync);
    }

    private IResult Redirect(HttpContext context)
    {
        var query = context.Request.Query["index"];
        if (query.Count != 1 || !TryReadIndex(query[0], out var index))
        {
            logger.LogWarning("Link page: refused an index that is not one small whole number.");
            return Results.Text("Invalid", statusCode: StatusCodes.Status400BadRequest);
        }

        if (index >= targets.Count || targets[index] is not { } target)
        {
            return Results.Text("No such link", statusCode: StatusCodes.Status404NotFound);
        }

        return Results.Redirect(target);
    }

    private async Task ServeGamePageAsync(HttpContext context)
    {
        var body = gamePage.Value;
        context.Response.ContentType = "text/html; charset=utf-8";
        context.Response.ContentLength = body.Length;
        await context.Response.Body.WriteAsync(body, context.RequestAborted).ConfigureAwait(false);
    }

    private static bool TryReadIndex(string? text, out int index)
    {
        index = 0;
        if (string.IsNullOrEmpty(text) || text.Length > MaxIndexDigits || !text.All(char.IsAsciiDigit))
        {
            return false;
        }

        index = int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
        return true;
    }

    /// <summary>An http(s) address or a path on this server; anything else (another scheme, "//host") is dropped.</summary>
    private static string? Checked(string target, int index, ILogger logger)
    {
        var isLocalPath = target.StartsWith('/') && !target.StartsWith("//", StringComparison.Ordinal) && !target.Contains('\\');
        var isWebAddress = Uri.TryCreate(target, UriKind.Absolute, out var address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);
        if (isLocalPath || isWebAddress)
        {
            return target;
        }

        logger.LogWarning("Link page: store link {Index} is neither an http(s) address nor a path on this server; it answers 404.", index);
        return null;
    }

    private static byte[] ReadGamePage()
    {
        using var stream = typeof(LinkRedirectEndpoint).Assembly.GetManifestResourceStream("Zelvorine.ScoreServer.game-page.html")
            ?? throw new InvalidOperationException("The game's page is missing from the server's resources.");
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
