namespace Zelvorine.Game.Content.Characters;

/// <summary>The bones of a character's figure, in the order poses store them (parents before children).</summary>
public enum HeroBone
{
    Root,
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    UpperArmL,
    LowerArmL,
    HandL,
    UpperArmR,
    LowerArmR,
    HandR,
    UpperLegL,
    LowerLegL,
    FootL,
    UpperLegR,
    LowerLegR,
    FootR,
}
