namespace Zelvorine.Engine.Web;

/// <summary>
/// What <see cref="WebClient.Send(WebMessage)"/> sends: a GET, or a POST of form fields and at most one file,
/// with an optional bearer token.
/// </summary>
public sealed record WebMessage(string Url)
{
    public bool Post { get; init; }

    public IReadOnlyList<KeyValuePair<string, string>> Fields { get; init; } = [];

    public WebFile? File { get; init; }

    public string? BearerToken { get; init; }

    /// <summary>The reply must be a PNG or JPEG picture (see <see cref="WebRequest.Texture"/>).</summary>
    public bool WantsPicture { get; init; }
}
