using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Frontend;

/// <summary>One card of the reward break: a picture (none when it is not painted yet), a title and a tip.</summary>
public sealed record RewardedBreakCard(Texture2D? Picture, IReadOnlyList<string> Title, IReadOnlyList<string> Tip);
