using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Items;

/// <summary>A model that can be attached to the hero (shoes, magnet, jetpack, board), with its placement per character.</summary>
public sealed class ItemAddHero : Component
{
    public List<SetupItemBody> setupItem = new();
}
