using System.Text;

namespace Zelvorine.Engine.Tests.TestSupport;

/// <summary>
/// What the test server answers. Without a declared length the body ends when the connection closes;
/// a hanging reply never answers and holds the connection until the server stops.
/// </summary>
public sealed record ServerReply(int Status, byte[] Body, string ContentType = "text/plain; charset=utf-8", bool DeclareLength = true, bool Hang = false)
{
    public static ServerReply Text(string body, int status = 200) => new(status, Encoding.UTF8.GetBytes(body));

    public static ServerReply Picture(byte[] png) => new(200, png, "image/png");

    public static ServerReply Never() => new(0, [], Hang: true);
}
