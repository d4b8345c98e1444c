using Zelvorine.Game.Runner;

namespace Zelvorine.Game.State;

/// <summary>The registry's side of the power-ups: the models coming off at a revive.</summary>
public static partial class Modules
{
    static partial void ResetHeroItems(HeroController hero) => hero.ResetItemUse();
}
