/*
 * Exercises sign-in checks, scores, pictures and shared media through the service's HTTP paths.
 * Each test run starts a server of its own, so accounts, scores and uploads do not carry over
 * between runs. Tests that depend on stored data take their store kind from Stores.All; those
 * about refusing input use SQLite alone. Uploads come from TestPictures, and PostScoreAsync posts
 * a score and checks that it was accepted.
 */
using System.Net;
using System.Text.Json;
using Zelvorine.ScoreServer.Tests.Support;
using Zelvorine.SocialServer.Tests.Support;

namespace Zelvorine.SocialServer.Tests;

public sealed class GraphTests
{
    [Theory]
    [InlineData("GET", "me?fields=first_name")]
    [InlineData("GET", "me/picture?type=square&height=128&width=128")]
    [InlineData("GET", "123456789012345/scores")]
    [InlineData("GET", "app/scores?fields=score,user.limit(30)")]
    [InlineData("POST", "me/scores")]
    [InlineData("POST", "me/photos")]
    [InlineData("POST", "me/videos")]
    [InlineData("POST", "me/picture")]
    [InlineData("GET", "me/friends")]
    [InlineData("POST", "me/friends")]
    [InlineData("POST", "me/apprequests")]
    [InlineData("GET", "search?q=a")]
    public async Task Every_path_but_the_public_ones_needs_a_valid_sign_in(string method, string path)
    {
        await using var server = await SocialTestServer.StartAsync(StoreKind.Sqlite);
        // Null sends no Authorization header at all, while the second value sends a bearer token
        // the server never issued. Both must be refused alike.
        foreach (var token in new string?[] { null, "not-a-token" })
        {
            // The same score field goes to every POST path, even those that expect a file, so a
            // 401 here also shows that the token is checked before the body is judged.
            using var reply = method == "GET" ? await server.GetAsync(path, token) : await server.PostFormAsync(path, token, ("score", "5"));
            Assert.Equal(HttpStatusCode.Unauthorized, reply.StatusCode);
            Assert.Equal(190, (await SocialTestServer.JsonAsync(reply)).GetProperty("error").GetProperty("code").GetInt32());
        }
    }

    [SocialStoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task Scores_come_back_in_the_data_list_shape_for_oneself_and_for_friends_only(StoreKind kind)
    {
        await using var server = await SocialTestServer.StartAsync(kind);
        var mira = await server.CreateAccountAsync("mira", "Mira Okafor");
        var tom = await server.CreateAccountAsync("tom", "Tom van der Berg");
        var stranger = await server.CreateAccountAsync("zed", "Zed");
        await PostScoreAsync(server, mira.Token, "1200");
        await PostScoreAsync(server, tom.Token, "5400");
        await PostScoreAsync(server, stranger.Token, "9999");
        // Posted after 5400 so that the friends list below shows whether the best score or the
        // latest one is kept.
        await PostScoreAsync(server, tom.Token, "100");
        (await server.PostFormAsync("me/friends", mira.Token, ("id", tom.Id))).Dispose();
        (await server.PostFormAsync("me/friends", tom.Token, ("id", mira.Id))).Dispose();

        // The list includes the caller: Mira's own 1200 appears below Tom's 5400, and the
        // stranger's 9999 is left out although it is the highest score on the server.
        using var friends = await server.GetAsync("app/scores?fields=score,user.limit(30)", mira.Token);
        var rows = (await SocialTestServer.JsonAsync(friends)).GetProperty("data").EnumerateArray()
            .Select(row => (row.GetProperty("score").GetInt64(), row.GetProperty("user").GetProperty("name").GetString(), row.GetProperty("user").GetProperty("id").GetString()))
            .ToList();
        // Highest first; a lower post never lowers a best score; the stranger is no friend.
        Assert.Equal([(5400L, "Tom van der Berg", tom.Id), (1200L, "Mira Okafor", mira.Id)], rows);

        using var own = await server.GetAsync($"{mira.Id}/scores", mira.Token);
        var mine = (await SocialTestServer.JsonAsync(own)).GetProperty("data");
        Assert.Equal(1200, Assert.Single(mine.EnumerateArray()).GetProperty("score").GetInt64());
    }

    /// <summary>
    /// Being a whole number is not enough. Negative values are refused, and so is 99999999999,
    /// which has digits only but exceeds the accepted range. Exponent notation such as 1e9 is
    /// refused even though its value is whole, and an empty field does not count as zero.
    /// </summary>
    [Theory]
    [InlineData("-5")]
    [InlineData("12.5")]
    [InlineData("1e9")]
    [InlineData("99999999999")]
    [InlineData("")]
    public async Task A_score_that_is_not_a_whole_number_is_refused(string score)
    {
        await using var server = await SocialTestServer.StartAsync(StoreKind.Sqlite);
        var mira = await server.CreateAccountAsync("mira", "Mira");
        using var reply = await server.PostFormAsync("me/scores", mira.Token, ("score", score));
        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
    }

    [SocialStoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task A_picture_set_by_its_owner_is_public_and_a_fake_one_is_refused(StoreKind kind)
    {
        await using var server = await SocialTestServer.StartAsync(kind);
        var mira = await server.CreateAccountAsync("mira", "Mira");
        var picture = TestPictures.Png(32, 32);

        // No token is sent, because pictures can be read without signing in. Before an upload the
        // path still answers with a PNG, which must differ from the one uploaded below or the
        // later comparison would prove nothing.
        using (var before = await server.GetAsync($"{mira.Id}/picture?g&width=128&height=128", null))
        {
            Assert.Equal("image/png", before.Content.Headers.ContentType?.MediaType);
            Assert.NotEqual(picture, await before.Content.ReadAsByteArrayAsync());
        }

        using (var set = await server.PostFileAsync("me/picture", mira.Token, "image", "me.png", picture))
        {
            Assert.Equal(HttpStatusCode.OK, set.StatusCode);
        }

        using var after = await server.GetAsync($"{mira.Id}/picture?g&width=128&height=128", null);
        Assert.Equal(picture, await after.Content.ReadAsByteArrayAsync());

        var png = TestPictures.Png();
        // Each fake gets further than the last in looking real: text that starts like a GIF, the
        // first half of a true PNG, and the PNG signature followed by three stray bytes. Checking
        // the file name or the first bytes would not be enough to refuse them all.
        foreach (var fake in new[] { "GIF89a not really"u8.ToArray(), png[..(png.Length / 2)], [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 1, 2, 3] })
        {
            using var refused = await server.PostFileAsync("me/picture", mira.Token, "image", "honest.png", fake);
            Assert.Equal(HttpStatusCode.BadRequest, refused.StatusCode);
        }

        // At 64 by 64 this picture is within the default limits, so it is accepted; it also shows
        // that the refused uploads did not stop the account from uploading again.
        using var huge = await server.PostFileAsync("me/picture", mira.Token, "image", "big.png", TestPictures.Png(64, 64));
        Assert.Equal(HttpStatusCode.OK, huge.StatusCode);
    }

    [Fact]
    public async Task Pictures_beyond_the_size_limits_are_refused()
    {
        await using var server = await SocialTestServer.StartAsync(StoreKind.Sqlite, options =>
        {
            options.MaxImageSide = 40;
            options.MaxImageBytes = 20_000;
        });
        var mira = await server.CreateAccountAsync("mira", "Mira");
        // One pixel over the side limit of 40, with a height of 8, so the width alone must cause
        // the refusal.
        using var wide = await server.PostFileAsync("me/picture", mira.Token, "image", "wide.png", TestPictures.Png(41, 8));
        Assert.Equal(HttpStatusCode.BadRequest, wide.StatusCode);
        // An 8 by 8 picture followed by 20,000 zero bytes. The picture's own bytes push the total
        // over the 20,000 limit while its sides stay well under 40, which leaves the byte count as
        // the limit being tested.
        using var heavy = await server.PostFileAsync("me/photos", mira.Token, "image", "Screenshot.png", [.. TestPictures.Png(), .. new byte[20_000]]);
        Assert.Equal(HttpStatusCode.BadRequest, heavy.StatusCode);
    }

    [SocialStoreTheory]
    [MemberData(nameof(Stores.All), MemberType = typeof(Stores))]
    public async Task A_shared_screenshot_or_video_lands_on_the_sharers_page_only(StoreKind kind)
    {
        await using var server = await SocialTestServer.StartAsync(kind);
        var mira = await server.CreateAccountAsync("mira", "Mira");
        var tom = await server.CreateAccountAsync("tom", "Tom");

        // The bytes are a JPEG although the file name ends in .png. The media type checked at the
        // end must therefore come from the content, not from the name.
        using var photo = await server.PostFileAsync("me/photos", mira.Token, "image", "Screenshot.png", TestPictures.Jpeg());
        var photoId = (await SocialTestServer.JsonAsync(photo)).GetProperty("id").GetString();
        using var video = await server.PostFileAsync("me/videos", mira.Token, "video", "run.mp4", TestPictures.Mp4());
        Assert.Equal(HttpStatusCode.OK, video.StatusCode);
        // The same field and file name as the accepted video, but with PNG bytes, so the content
        // decides here too.
        using var notVideo = await server.PostFileAsync("me/videos", mira.Token, "video", "run.mp4", TestPictures.Png());
        Assert.Equal(HttpStatusCode.BadRequest, notVideo.StatusCode);

        using var page = await server.GetAsync($"u/{mira.Id}", null);
        var html = await page.Content.ReadAsStringAsync();
        Assert.Contains($"/media/{photoId}", html, StringComparison.Ordinal);
        Assert.Contains("<video", html, StringComparison.Ordinal);
        // The sharer's page was just shown to contain this link, so its absence here means the
        // photo is tied to one account and not listed for everybody.
        using var tomsPage = await server.GetAsync($"u/{tom.Id}", null);
        Assert.DoesNotContain($"/media/{photoId}", await tomsPage.Content.ReadAsStringAsync(), StringComparison.Ordinal);

        using var shown = await server.GetAsync($"media/{photoId}", null);
        Assert.Equal("image/jpeg", shown.Content.Headers.ContentType?.MediaType);
    }

    private static async Task PostScoreAsync(SocialTestServer server, string token, string score)
    {
        using var reply = await server.PostFormAsync("me/scores", token, ("score", score));
        // A score below the player's best is still answered with success, so this also holds for
        // Tom's post of 100. An error reply has no success property and makes GetProperty throw.
        Assert.True((await SocialTestServer.JsonAsync(reply)).GetProperty("success").GetBoolean());
    }
}
