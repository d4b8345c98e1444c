using Zelvorine.Game.Content.City;

namespace Zelvorine.Game.Content;

/// <summary>
/// The hero's tuning for the city's scale: lanes 2.5 apart, a lane change in about 0.2 s and a jump of about
/// 0.7 s in the air (0.3 s up, the 0.2 s hover, the drop). The formulas of the hero stay as they are; only
/// these speed factors and heights are the template's own.
/// </summary>
public static class HeroTuning
{
    public const float LaneWidth = 2.5f;
    public const float NumSpeedAct = 2f;
    public const float SpeedMoveLeftRight = 6.25f;
    public const float SpeedMoveBack = 6.25f;
    public const float JumpNormalHeight = 2.4f;
    public const float SpeedJumpNormal = 4.3f;
    public const float JumpPowerHeight = 4.2f;
    public const float SpeedJumpPower = 5.5f;
    /// <summary>Flights hold the hero here: above the roofs of the buildings over the street (<see cref="CityLayout.TunnelBuildingTop"/>).</summary>
    public const float FlightHeight = 17.5f;
    public const float SpeedFlight = 7.5f;
    public const float BonusHeight = 7f;

    /// <summary>The hero's collision box: a unit box scaled to the body, feet at the origin.</summary>
    public const float BodyWidth = 0.9f;
    public const float BodyHeight = 1.8f;
    public const float BodyDepth = 0.7f;

    /// <summary>Gravity of the run; strong, so falls feel snappy at this scale.</summary>
    public const float Gravity = -32f;
}
