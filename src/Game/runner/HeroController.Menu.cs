using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Runner;

/// <summary>Which character this is, the board the menu gives it to carry and ride, and what only its menu pose shows.</summary>
public sealed partial class HeroController
{
    /// <summary>The character's code ("001"), as saved in the chosen character and the unlock list.</summary>
    public string idHero = "001";

    /// <summary>Its price in coins on the character page.</summary>
    public float costHero;

    /// <summary>Its description's row in the text table.</summary>
    public int noteHero;

    /// <summary>The sale badge of its thumbnail and preview ("-30%"); empty for none.</summary>
    public string iconSale = string.Empty;

    /// <summary>The board template the character rides; the main page sets it from the chosen board.</summary>
    public GameObject? mySkis;

    /// <summary>Objects of the character that belong to its menu pose only; the start of a run hides them.</summary>
    public List<GameObject> listObjectHide = new();
}
