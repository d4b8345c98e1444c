using Zelvorine.Engine.Core;
using Zelvorine.Game.Runner;

namespace Zelvorine.Game.Track;

/// <summary>What the hero reads from a struck part of an obstacle: how the contact counts and how a crash on it falls.</summary>
public sealed class BarrierInformation : Component
{
    /// <summary>A hoverboard rides along it instead of stumbling on a side contact.</summary>
    public bool supportSkis;
    public TypeBarrier typeBarrier = TypeBarrier.normal;
    public TypeFalling typeFalling = TypeFalling.back;

    /// <summary>A head-on or landing contact counts as a brush on the left.</summary>
    public bool isWallLeft;

    /// <summary>A head-on or landing contact counts as a brush on the right (unless it is a left wall).</summary>
    public bool isWallRight;

    /// <summary>Kept when the street around the hero is cleared, and counted as ground by the height probe.</summary>
    public bool neverDestroy;

    /// <summary>The whole obstacle this part belongs to; its own object when left unset.</summary>
    public GameObject? parentBarrier;

    protected override void Start() => parentBarrier ??= GameObject;
}
