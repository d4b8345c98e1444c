using Zelvorine.Engine.Core;

namespace Zelvorine.Game.Economy;

/// <summary>Marks a board template with its code ("001"), as saved in the chosen board and the unlock list.</summary>
public sealed class SkisController : Component
{
    public string idSkis = "001";
}
