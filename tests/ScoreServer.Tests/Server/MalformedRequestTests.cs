/*
 * Sends raw HTTP text over a TCP socket, because a normal HTTP client would not produce the broken
 * framing some cases need. Bodies builds full requests through Http or Chunked with a {script}
 * placeholder in the request line, and the test fills in the script that suits the form. SendAsync
 * then writes the bytes, collects the answer until the connection ends and takes it apart by hand
 * into status and body.
 */
using System.Net.Sockets;
using System.Text;
using Zelvorine.Game.Online;
using Zelvorine.ScoreServer.Tests.Support;
using Zelvorine.Game.Online.ScoreProtocol;

namespace Zelvorine.ScoreServer.Tests.Server;

/// <summary>A request whose body cannot be read as a form is answered 400 with a short text, never 200 or 413.</summary>
public sealed class MalformedRequestTests
{
    /// <summary>
    /// The first value describes the case and is used in the failure message. The second is the
    /// complete request, in which the body or its framing is broken while the request line and
    /// headers stay readable.
    /// </summary>
    public static TheoryData<string, string> Bodies() => new()
    {
        // A NUL in a field, escaped as a form sends it.
        { "a NUL in a field", Http("application/x-www-form-urlencoded", "table=useZelvorine&idUser=dev%00eve&name=Eve&avatar=Null&score=1&country=FR&win=0&lose=0&fail=0") },
        { "a NUL in the table", Http("application/x-www-form-urlencoded", "table=useZel%00vorine&limit=30") },
        { "a broken escape", Http("application/x-www-form-urlencoded", "table=useZelvorine&limit=%G0") },
        { "a multipart body without its boundary", Http("multipart/form-data; boundary=zz", "--zz\r\nContent-Disposition: form-data; name=\"table\"\r\n\r\nuseZelvorine\r\n") },
        { "a multipart body of garbage", Http("multipart/form-data; boundary=zz", "this is not multipart at all") },
        { "a multipart content type with no boundary", Http("multipart/form-data", "--zz\r\n\r\n") },
        { "a chunk of a size that is not hexadecimal", Chunked("zz\r\ntable=useZelvorine\r\n0\r\n\r\n") },
        { "a chunk longer than it says", Chunked("3\r\ntable=useZelvorine\r\n0\r\n\r\n") },
        { "a chunk without its line end", Chunked("5\r\ntableXX0\r\n\r\n") },
        { "a chunk size that overflows", Chunked("fffffffffffffffffffff\r\ntable\r\n0\r\n\r\n") },

    };

    /// <summary>
    /// A single store kind is enough here, as these bodies fail before there is a form whose values
    /// could be stored.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bodies))]
    public async Task A_malformed_body_is_answered_400_with_a_short_text(string what, string request)
    {
        await using var server = await TestServer.StartAsync(StoreKind.Sqlite);
        // A request that contains the word limit is a list form and goes to GetScore; the rest go
        // to PostScore. A new case with limit anywhere in its text is routed the same way.
        var script = request.Contains("limit", StringComparison.Ordinal) ? ScoreServerScripts.GetScore : ScoreServerScripts.PostScore;

        var (status, body) = await SendAsync(server, request.Replace("{script}", script, StringComparison.Ordinal));

        Assert.True(status == 400, $"{what}: {status} '{body}'");
        // The answer must say something but stay within 40 characters, which rules out an error
        // page or a stack trace.
        Assert.InRange(body.Length, 1, 40);
        Assert.Empty(await server.WorldAsync());
    }

    /// <summary>
    /// The doubled braces leave a literal {script} in the interpolated string. Content-Length
    /// counts UTF-8 bytes, the encoding SendAsync writes, so the length is right and the body alone
    /// is at fault.
    /// </summary>
    private static string Http(string contentType, string body) =>
        $"POST /{{script}} HTTP/1.1\r\nHost: localhost\r\nContent-Type: {contentType}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}";

    /// <summary>
    /// The chunks are appended untouched, sizes and line ends included, since those are what the
    /// cases break. This string is not interpolated, so single braces keep the placeholder.
    /// </summary>
    private static string Chunked(string chunks) =>
        "POST /{script} HTTP/1.1\r\nHost: localhost\r\nContent-Type: application/x-www-form-urlencoded\r\nTransfer-Encoding: chunked\r\nConnection: close\r\n\r\n" + chunks;

    /// <summary>Sends the bytes as they are and reads the status line and body of the answer.</summary>
    private static async Task<(int Status, string Body)> SendAsync(TestServer server, string request)
    {
        var uri = new Uri(server.BaseAddress);
        using var client = new TcpClient();
        await client.ConnectAsync(uri.Host, uri.Port);
        var stream = client.GetStream();
        await stream.WriteAsync(Encoding.UTF8.GetBytes(request));
        // Both builders ask for Connection: close, so the read loop normally ends when the server
        // closes. If it never does, the cancellation is not caught below and fails the test after
        // ten seconds.
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        var answer = new MemoryStream();
        var buffer = new byte[4096];
        try
        {
            int read;
            while ((read = await stream.ReadAsync(buffer, timeout.Token)) > 0)
            {
                answer.Write(buffer, 0, read);
            }
        }
        catch (IOException)
        {
            // The server may reset the connection once it has answered.
        }

        var text = Encoding.UTF8.GetString(answer.ToArray());
        // The prefix "HTTP/1.1 " is nine characters long, so the three digits of the status start
        // at index 9. An empty or unreadable answer gives 0, which fails the check for 400.
        var status = text.StartsWith("HTTP/1.1 ", StringComparison.Ordinal) ? int.Parse(text.AsSpan(9, 3), System.Globalization.CultureInfo.InvariantCulture) : 0;
        // The first blank line ends the headers; without one the body counts as empty.
        var split = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        var body = split < 0 ? string.Empty : text[(split + 4)..];
        if (text.Contains("Transfer-Encoding: chunked", StringComparison.OrdinalIgnoreCase) && body.Contains("\r\n", StringComparison.Ordinal))
        {
            // Takes the text of the first chunk: 7\r\nInvalid\r\n0\r\n\r\n splits into 7, Invalid,
            // 0 and so on, and index 1 is Invalid. That is enough for answers short enough to fit
            // one chunk.
            body = body.Split("\r\n")[1];
        }

        return (status, body);
    }
}
