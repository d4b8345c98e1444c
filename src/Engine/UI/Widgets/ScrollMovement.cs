namespace Zelvorine.Engine.UI.Widgets;

/// <summary>What happens when a scroll list's content is moved past its ends.</summary>
public enum ScrollMovement
{
    /// <summary>The content moves freely.</summary>
    Unrestricted,

    /// <summary>It can be pulled past an end with growing resistance and springs back when let go.</summary>
    Elastic,

    /// <summary>It stops at the ends.</summary>
    Clamped,
}
