namespace Zelvorine.ScoreServer.Protocol;

/// <summary>Reply bodies. Only <see cref="Done"/> confirms a post, so every refusal leaves the client's race counters in place.</summary>
internal static class ReplyTexts
{
    public const string Done = "Done";
    public const string NoData = "null";
    public const string Invalid = "Invalid";
    public const string Refused = "Refused";
    public const string Busy = "Busy";
    public const string TooLarge = "Too large";
    public const string Failed = "Error";
}
