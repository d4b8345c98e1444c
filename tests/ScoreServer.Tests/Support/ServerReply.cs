using System.Text;

namespace Zelvorine.ScoreServer.Tests.Support;

/// <summary>A reply as it came over the wire: status and raw body bytes.</summary>
internal sealed record ServerReply(int Status, byte[] Body, string? ContentType)
{
    public string Text => Encoding.UTF8.GetString(Body);
}
