namespace Zelvorine.Game.Missions;

/// <summary>The four texts of an offer dialog, each a row of the text table: its title, what it is, the note under it, and "none today".</summary>
public sealed record OfferTexts(IReadOnlyList<string> Title, IReadOnlyList<string> Info, IReadOnlyList<string> Note, IReadOnlyList<string> NoContent);
