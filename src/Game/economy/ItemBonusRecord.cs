using Zelvorine.Game.Items;
using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Economy;

/// <summary>Carries a prize template's record: which texts describe it and the range of its amount.</summary>
public sealed class ItemBonusRecord : Component
{
    public ItemBonusInformation information = new();
}
