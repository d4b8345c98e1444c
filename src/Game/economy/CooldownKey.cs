/*
 * Gives the shared cool-down dialog its key stamp, reward and texts; AtCap stays false, so no
 * stock limit blocks the break.
 */
using Zelvorine.Game.Frontend;

namespace Zelvorine.Game.Economy;

/// <summary>The free-keys dialog behind the menu's key "+".</summary>
public sealed class CooldownKey : CooldownDialog
{
    public override string Prefix => "GetKey";

    public override string RewardKind => "Key";

    protected override IReadOnlyList<string> Title => AllLanguages.menuGetKeys;

    protected override IReadOnlyList<string> Info => AllLanguages.menuNoteKeys;
}
