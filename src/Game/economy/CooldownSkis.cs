using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Economy;

/// <summary>The free-hoverboards dialog behind the menu's board "+"; with the stock at its cap there is nothing to give.</summary>
public sealed class CooldownSkis : CooldownDialog
{
    public override string Prefix => "GetSkis";

    public override string RewardKind => "Skis";

    protected override IReadOnlyList<string> Title => AllLanguages.menuGetHoverboard;

    protected override IReadOnlyList<string> Info => AllLanguages.menuNoteHoverboard;

    protected override bool AtCap => Modules.totalSkis >= Modules.maxHoverboard;
}
