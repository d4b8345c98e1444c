namespace Zelvorine.Game.Content.Showcase;

/// <summary>What a power-up demo run does by itself once it is under way.</summary>
public enum PowerUpDemoKind
{
    jetpack = 0,
    hoverboard = 1,
    balloon = 2,
    bentWorld = 3,
    bonusRoad = 4,
}
