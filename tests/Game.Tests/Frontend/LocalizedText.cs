namespace Zelvorine.Game.Tests.Frontend;

/// <summary>One entry of the text table: which list it belongs to, the language column and the text.</summary>
internal sealed record LocalizedText(string Key, int Language, string Text);
