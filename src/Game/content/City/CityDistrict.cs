namespace Zelvorine.Game.Content.City;

/// <summary>The look of a segment's surroundings.</summary>
public enum CityDistrict
{
    /// <summary>Tall towers of many colours.</summary>
    Downtown = 0,

    /// <summary>Low brick sheds and warehouses along the rail yard.</summary>
    RailYard = 1,

    /// <summary>Bright harbour houses, canals and bridges.</summary>
    Harbour = 2,

    /// <summary>The bonus road: golden tiles above the clouds.</summary>
    Sky = 3,
}
