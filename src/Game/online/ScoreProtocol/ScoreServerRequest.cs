namespace Zelvorine.Game.Online.ScoreProtocol;

/// <summary>One form POST to the score server: the script's full address and the form fields in the order they are added.</summary>
public sealed record ScoreServerRequest(string Address, IReadOnlyList<KeyValuePair<string, string>> Fields);
