/*
 * Reads a player's public page without signing in and checks its HTML, encoding and security
 * header, as well as the 404 for an unknown id.
 */
using System.Net;
using Zelvorine.ScoreServer.Tests.Support;
using Zelvorine.SocialServer.Tests.Support;

namespace Zelvorine.SocialServer.Tests;

public sealed class PlayerPageTests
{
    [Fact]
    public async Task The_page_shows_name_score_and_picture_with_whatever_the_player_typed_encoded()
    {
        await using var server = await SocialTestServer.StartAsync(StoreKind.Sqlite);
        // The name carries markup and an ampersand, so the page must encode both.
        var mira = await server.CreateAccountAsync("mira", "<script>alert(1)</script> & Co");
        (await server.PostFormAsync("me/scores", mira.Token, ("score", "123456"))).Dispose();

        using var page = await server.GetAsync($"u/{mira.Id}", null);
        var html = await page.Content.ReadAsStringAsync();
        Assert.Equal("text/html", page.Content.Headers.ContentType?.MediaType);
        Assert.Contains("&lt;script&gt;alert(1)&lt;/script&gt; &amp; Co", html, StringComparison.Ordinal);
        // This also forbids a bare script tag of the page's own, not just the one in the name.
        Assert.DoesNotContain("<script>", html, StringComparison.Ordinal);
        // The score was posted as 123456; the page groups its digits with a comma.
        Assert.Contains("123,456", html, StringComparison.Ordinal);
        Assert.Contains($"/{mira.Id}/picture?g&amp;width=128&amp;height=128", html, StringComparison.Ordinal);
        Assert.Contains("default-src 'none'", page.Headers.GetValues("Content-Security-Policy").Single(), StringComparison.Ordinal);

        using var missing = await server.GetAsync("u/123456789012345", null);
        Assert.Equal(HttpStatusCode.NotFound, missing.StatusCode);
    }
}
