using Zelvorine.Engine;
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Economy;

/// <summary>One character or board of the catalogue as the character page shows it.</summary>
public sealed record CatalogueEntry(string Code, int Price, int Note, string Sale, GameObject Template);
