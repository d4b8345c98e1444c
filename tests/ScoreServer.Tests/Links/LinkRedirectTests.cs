/*
 * Requests the redirect page of a running server by link index. One test follows the redirect
 * under the default settings to the page it ends on; the other sets its own link list, stops at
 * the first reply and checks its status and Location.
 */
using Zelvorine.ScoreServer.Tests.Support;

namespace Zelvorine.ScoreServer.Tests.Links;

public sealed class LinkRedirectTests
{
    [Fact]
    public async Task The_rating_dialogs_link_leads_to_the_games_own_page()
    {
        await using var server = await TestServer.StartAsync(StoreKind.Sqlite);
        using var browser = new HttpClient();

        using var page = await browser.GetAsync(new Uri(new Uri(server.BaseAddress), "Others/ChangeLink.php?index=0"));

        // HttpClient follows redirects by default, so this status and the request address below
        // belong to the final page, not to the redirect.
        Assert.Equal(200, (int)page.StatusCode);
        Assert.Equal("/Others/Zelvorine.html", page.RequestMessage!.RequestUri!.AbsolutePath);
        Assert.StartsWith("text/html", page.Content.Headers.ContentType!.ToString(), StringComparison.Ordinal);
        Assert.Contains("Zelvorine - Multiplayer Runner", await page.Content.ReadAsStringAsync(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Indexes 0 and 1 name an https address and a local path, which redirect. Indexes 2 to 4 name
    /// configured entries that must not be followed, and answer 404 just like 9999, which is past
    /// the end of the list. Anything not accepted as an index gives 400, including a full-width
    /// digit one, 00000 despite its value of zero, and a repeated parameter.
    /// </summary>
    [Theory]
    [InlineData("Others/ChangeLink.php?index=0", 302, "https://store.example/zelvorine")]
    [InlineData("Others/ChangeLink.php?index=1", 302, "/Others/Zelvorine.html")]
    [InlineData("Others/ChangeLink.php?index=2", 404, null)]
    [InlineData("Others/ChangeLink.php?index=3", 404, null)]
    [InlineData("Others/ChangeLink.php?index=4", 404, null)]
    [InlineData("Others/ChangeLink.php?index=9999", 404, null)]
    [InlineData("Others/ChangeLink.php", 400, null)]
    [InlineData("Others/ChangeLink.php?index=", 400, null)]
    [InlineData("Others/ChangeLink.php?index=-1", 400, null)]
    [InlineData("Others/ChangeLink.php?index=%EF%BC%91", 400, null)]
    [InlineData("Others/ChangeLink.php?index=00000", 400, null)]
    [InlineData("Others/ChangeLink.php?index=0&index=1", 400, null)]
    [InlineData("Others/ChangeLink.php?index=https://evil.example", 400, null)]
    public async Task The_redirect_page_leads_only_to_configured_links(string pathAndQuery, int status, string? location)
    {
        await using var server = await TestServer.StartAsync(StoreKind.Sqlite, options => options.StoreLinks =
        [
            "https://store.example/zelvorine",
            "/Others/Zelvorine.html",
            "//evil.example/",
            "javascript:alert(1)",
            "file:///etc/passwd",
        ]);
        // With redirects followed, the 302 would be hidden behind the target's reply, and the
        // store address would really be requested.
        using var browser = new HttpClient(new HttpClientHandler { AllowAutoRedirect = false });

        using var reply = await browser.GetAsync(new Uri(new Uri(server.BaseAddress), pathAndQuery));

        Assert.Equal(status, (int)reply.StatusCode);
        // OriginalString keeps a relative target as it was sent; a reply without a Location header
        // gives null, as the 400 and 404 rows expect.
        Assert.Equal(location, reply.Headers.Location?.OriginalString);
    }
}
