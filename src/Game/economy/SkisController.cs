using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Economy;

/// <summary>A board template of the catalogue: its code ("001", as saved in the chosen board and the unlock list), price, description and badge.</summary>
public sealed class SkisController : Component
{
    public string idSkis = "001";

    public float costSkis;

    /// <summary>Its description's row in the text table.</summary>
    public int noteSkis;

    /// <summary>The sale badge ("-20%"); empty for none.</summary>
    public string iconSale = string.Empty;
}
