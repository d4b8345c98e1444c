namespace Zelvorine.Engine.UI.Bodies;

public enum UIBodyType
{
    /// <summary>Moved by its velocity and forces, stopped by other bodies.</summary>
    Dynamic,

    /// <summary>Moved only by code; stops dynamic bodies.</summary>
    Kinematic,

    /// <summary>Never moves; stops dynamic bodies (a floor).</summary>
    Static,
}
