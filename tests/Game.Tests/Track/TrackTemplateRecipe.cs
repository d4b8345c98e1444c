namespace Zelvorine.Game.Tests.Track;

/// <summary>A plain segment template of the test track: its code, length and substitutes.</summary>
internal sealed record TrackTemplateRecipe(string Code, float Length, int Percent, bool SupportMenu, string[] Substitutes);
