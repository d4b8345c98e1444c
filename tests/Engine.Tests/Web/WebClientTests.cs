/*
 * Drives the engine's web client against a loopback HTTP server whose replies Answer picks by
 * request path. A test typically starts a request through world.Web, steps the world until the
 * request reports done, then checks its error, status or body. Requests become done only while the
 * world steps, so a test that needs a reply waiting but not yet taken in awaits Arrived without
 * stepping. xUnit builds the class anew for each case, so server, world and log are not shared
 * between cases.
 */
using System.Net;
using System.Text;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.Tests.TestSupport;

namespace Zelvorine.Engine.Tests.Web;

public sealed class WebClientTests : IDisposable
{
    /// <summary>
    /// Bounds the wait for Arrived, so a reply that never comes fails the test instead of hanging
    /// it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private readonly LoopbackHttpServer server;
    private readonly World world;
    private readonly MemoryLog log;

    public WebClientTests()
    {
        server = new LoopbackHttpServer(Answer);
        world = TestWorld.Create(out log);
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public void AFormPostArrivesUrlEncodedInOrderAndTheTextReplyComesBack()
    {
        // The values carry the characters that would break the format if sent raw: & would split a
        // pair, = would split a name from its value, and a space, a semicolon and a non-ASCII
        // letter need encoding too.
        KeyValuePair<string, string>[] fields =
        [
            new("table", "useZelvorine"),
            new("name", "Zoë & Ana = 1;2"),
            new("score", "1250"),
            new("avatar", "http://x.test/a b.png?c=d"),
        ];

        var request = world.Web.PostForm(server.Url("/PostScoreZV.php"), fields);
        world.StepUntil(() => request.IsDone);

        Assert.Null(request.Error);
        Assert.Equal(200, request.StatusCode);
        Assert.Equal("Done", request.Text);
        var received = Assert.Single(server.Received);
        Assert.Equal("POST", received.Method);
        Assert.Equal("/PostScoreZV.php", received.Target);
        Assert.StartsWith("application/x-www-form-urlencoded", received.Header("Content-Type"), StringComparison.Ordinal);
        // Splitting has to come before decoding: the & and = inside a value are still escaped
        // here, so "Zoë & Ana = 1;2" stays in one piece. Comparing whole sequences then checks the
        // order of the fields as well.
        var decoded = received.BodyText.Split('&').Select(pair => pair.Split('=')).Select(p => new KeyValuePair<string, string>(WebUtility.UrlDecode(p[0]), WebUtility.UrlDecode(p[1])));
        Assert.Equal(fields, decoded);
    }

    [Fact]
    public void AGetOfTextKeepsLineBreaksAndAnyLanguage()
    {
        var request = world.Web.GetText(server.Url("/top"));
        world.StepUntil(() => request.IsDone);

        Assert.Null(request.Error);
        Assert.Equal("Zoë;Null;900\nНика;Null;800\n", request.Text);
        Assert.Equal("GET", Assert.Single(server.Received).Method);
    }

    [Fact]
    public void AGetOfAPictureDecodesIt()
    {
        var request = world.Web.GetTexture(server.Url("/avatar.png"));
        world.StepUntil(() => request.IsDone);

        Assert.Null(request.Error);
        var picture = Assert.IsType<Texture2D>(request.Texture);
        Assert.Equal((3, 2), (picture.Width, picture.Height));
        // Compares alpha as well as colour. The last pixel is white with alpha 0, so a decoder
        // that multiplied colour by alpha would turn it black and fail here.
        Assert.Equal(PictureRgba(), picture.Pixels);
    }

    [Theory]
    [InlineData("/plain", "not a PNG or JPEG")]
    [InlineData("/missing", "HTTP 404")]
    public void APictureRequestThatGetsNoPictureFails(string path, string error)
    {
        // The two paths fail at different stages: /plain succeeds as a transfer but its HTML
        // cannot be decoded, while /missing matches no named arm of Answer and gets the 404 of the
        // last one.
        var request = world.Web.GetTexture(server.Url(path));
        world.StepUntil(() => request.IsDone);

        Assert.Contains(error, request.Error, StringComparison.Ordinal);
        Assert.Null(request.Texture);
    }

    [Fact]
    public void AnErrorStatusFailsButKeepsTheBody()
    {
        var request = world.Web.GetText(server.Url("/broken"));
        world.StepUntil(() => request.IsDone);

        Assert.Equal("HTTP 500 Internal Server Error", request.Error);
        Assert.Equal(500, request.StatusCode);
        // An error status sets Error without dropping the reply, so a caller can still read what
        // the server said.
        Assert.Equal("database down", request.Text);
        Assert.True(log.Contains("/broken failed: HTTP 500"));
    }

    [Fact]
    public void AServerThatNeverAnswersTimesOut()
    {
        // Shortens the wait for a server that stays silent; the same 300 ms reappears as "0.3 s"
        // in the expected error.
        world.Web.Timeout = TimeSpan.FromMilliseconds(300);

        var request = world.Web.GetText(server.Url("/hang"));
        world.StepUntil(() => request.IsDone);

        Assert.Equal("No complete reply within 0.3 s", request.Error);
        // No reply means no status, which reads as 0, and the text is empty rather than null.
        Assert.Equal(0, request.StatusCode);
        Assert.Equal(string.Empty, request.Text);
    }

    [Fact]
    public void AClosedPortFailsWithAConnectionError()
    {
        var request = world.Web.GetText($"http://127.0.0.1:{LoopbackHttpServer.ClosedPort()}/x");
        world.StepUntil(() => request.IsDone);

        // The port differs from run to run, so only the part of the message before it is compared.
        Assert.StartsWith("Could not reach 127.0.0.1:", request.Error, StringComparison.Ordinal);
        Assert.Equal(0, request.StatusCode);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReplyLargerThanTheCapFailsWhetherOrNotItsLengthIsDeclared(bool declared)
    {
        world.Web.MaxReplyBytes = 1000;

        // Both paths send 5000 bytes against a cap of 1000. A declared length could be refused
        // from the header alone, but without one only counting the received bytes reveals the
        // excess; either way no partial body may be left in Bytes.
        var request = world.Web.GetText(server.Url(declared ? "/big" : "/big-undeclared"));
        world.StepUntil(() => request.IsDone);

        Assert.Equal("The reply is larger than 1000 bytes", request.Error);
        Assert.Empty(request.Bytes);
    }

    [Fact]
    public void AReplyExactlyAtTheCapIsAccepted()
    {
        // The body is exactly 5000 bytes long, which pins the cap as inclusive: a check that
        // refused a size equal to the cap would fail here.
        world.Web.MaxReplyBytes = 5000;

        var request = world.Web.GetText(server.Url("/big-undeclared"));
        world.StepUntil(() => request.IsDone);

        Assert.Null(request.Error);
        Assert.Equal(5000, request.Bytes.Length);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/file")]
    [InlineData("not an address")]
    [InlineData("")]
    public void AnAddressThatIsNotHttpFailsAtTheNextFrameWithoutBeingFetched(string url)
    {
        var request = world.Web.GetText(url);
        // Even an address that can be refused at once gives back a pending request; the failure
        // shows only after a step, so callers see one order of events for good and bad addresses.
        Assert.False(request.IsDone);

        world.Step(1f / 60f);

        Assert.True(request.IsDone);
        Assert.Contains("not an http or https address", request.Error, StringComparison.Ordinal);
        Assert.Empty(server.Received);
    }

    [Fact]
    public async Task ARequestBecomesDoneOnlyWhileTheWorldStepsAfterUpdate()
    {
        var request = world.Web.GetText(server.Url("/top"));
        await request.Arrived.WaitAsync(Patience);
        // Gives a client that wrongly finished requests outside the step a moment to do so, which
        // the next check would then catch.
        await Task.Delay(20);

        Assert.False(request.IsDone);
        Assert.Equal(string.Empty, request.Text);
        Assert.Equal(1, world.Web.PendingCount);

        var watcher = world.CreateObject("Watcher").AddComponent<DoneWatcher>();
        // Has to be set before the step, because the watcher reads it in its first Update without
        // a null check.
        watcher.request = request;
        world.Step(1f / 60f);

        Assert.True(request.IsDone);
        // False in Update and true in LateUpdate of the same single step places completion between
        // the two.
        Assert.Equal((false, true), (watcher.DoneInUpdate, watcher.DoneInLateUpdate));
        Assert.Equal(0, world.Web.PendingCount);
    }

    [Fact]
    public void ASequenceWaitingOnARequestGoesOnInTheFrameItIsDone()
    {
        var fetcher = world.CreateObject("Fetcher").AddComponent<Fetcher>();
        fetcher.url = server.Url("/top");
        // With game time stopped the coroutine must still go on, so waiting for a request cannot
        // depend on scaled time.
        world.Time.TimeScale = 0f;

        world.StepUntil(() => fetcher.Reply != null);

        Assert.Equal("Zoë;Null;900\nНика;Null;800\n", fetcher.Reply);
        // Equal frame numbers mean the coroutine resumed in the very frame the request became
        // done, not one later.
        Assert.Equal(fetcher.DoneAtFrame, fetcher.ResumedAtFrame);
    }

    [Fact]
    public void AnAbortedRequestEndsWithAnAbortNextFrame()
    {
        var request = world.Web.GetText(server.Url("/hang"));
        world.Step(1f / 60f);

        request.Abort();
        world.StepUntil(() => request.IsDone);

        Assert.Equal("Aborted", request.Error);
        // An abort is the caller's own doing, so unlike the HTTP 500 failure above it leaves no
        // line in the log.
        Assert.DoesNotContain(log.Lines, l => l.Contains("Aborted", StringComparison.Ordinal));
    }

    [Fact]
    public async Task AbortingAfterTheReplyArrivedButBeforeItWasTakenInStillAborts()
    {
        var request = world.Web.GetText(server.Url("/top"));
        await request.Arrived.WaitAsync(Patience);

        // The reply is already here, but the step that would take it in has not run. Dispose acts
        // as an abort and wins, so the text stays empty.
        request.Dispose();
        world.Step(1f / 60f);

        Assert.Equal("Aborted", request.Error);
        Assert.Equal(string.Empty, request.Text);
    }

    [Fact]
    public void ManyRequestsAtOnceEachGetTheirOwnReply()
    {
        // ToList starts all twenty requests before the first step and keeps them. Left lazy, the
        // query would send new requests each time it was enumerated.
        var requests = Enumerable.Range(0, 20).Select(i => world.Web.GetText(server.Url("/echo/" + i))).ToList();

        world.StepUntil(() => requests.All(r => r.IsDone));

        Assert.Equal(Enumerable.Range(0, 20).Select(i => "/echo/" + i), requests.Select(r => r.Text));
    }

    /// <summary>
    /// Six pixels of four bytes, red, green, blue, alpha, in two rows of three. Answer encodes them
    /// into the PNG and the picture test expects them back, so both sides share this one source.
    /// </summary>
    private static byte[] PictureRgba() =>
    [
        255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255,
        10, 20, 30, 40, 200, 100, 50, 128, 255, 255, 255, 0,
    ];

    /// <summary>
    /// Depends on nothing but the request's path. The /echo/ arm returns the path itself, which
    /// lets the test with many requests at once match each reply to its request.
    /// </summary>
    private static ServerReply Answer(ReceivedRequest request) => request.Target switch
    {
        "/PostScoreZV.php" => ServerReply.Text("Done"),
        "/top" => ServerReply.Text("Zoë;Null;900\nНика;Null;800\n"),
        "/avatar.png" => ServerReply.Picture(PngFile.Encode(3, 2, PictureRgba())),
        "/plain" => ServerReply.Text("<html>not a picture</html>"),
        "/broken" => ServerReply.Text("database down", 500),
        "/hang" => ServerReply.Never(),
        "/big" => new ServerReply(200, new byte[5000]),
        "/big-undeclared" => new ServerReply(200, Encoding.ASCII.GetBytes(new string('z', 5000)), DeclareLength: false),
        var t when t.StartsWith("/echo/", StringComparison.Ordinal) => ServerReply.Text(t),
        _ => ServerReply.Text("no such page", 404),
    };
}
