using Zelvorine.Engine;

namespace Zelvorine.Game.Runner;

/// <summary>Which character this is, and the board the menu gives it to carry and ride.</summary>
public sealed partial class HeroController
{
    /// <summary>The character's code ("001"), as saved in the chosen character and the unlock list.</summary>
    public string idHero = "001";

    /// <summary>The board template the character rides; the main page sets it from the chosen board.</summary>
    public GameObject? mySkis;
}
