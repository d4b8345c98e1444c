/*
 * Holds ready-made materials in static read-only fields, created when the type is initialised, so
 * objects given the same field refer to one Material. Changing a property of one therefore changes
 * the look of everything that uses it; an object that must change alone needs a Material of its
 * own, as the lamps in PoliceCarBuilder have.
 */
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content;

/// <summary>The shared materials of the city, made once so every copy shares them.</summary>
public static class Palette
{
    public static readonly Material Asphalt = new("Asphalt", Color.FromBytes(70, 74, 84));
    public static readonly Material LaneLine = new("LaneLine", Color.FromBytes(235, 235, 220));
    public static readonly Material Gravel = new("Gravel", Color.FromBytes(120, 110, 100));
    public static readonly Material Rail = new("Rail", Color.FromBytes(170, 175, 185));
    public static readonly Material WallBrick = new("WallBrick", Color.FromBytes(176, 92, 70));
    public static readonly Material Crate = new("Crate", Color.FromBytes(214, 160, 82));
    public static readonly Material BarrierRed = new("BarrierRed", Color.FromBytes(220, 60, 55));
    public static readonly Material BarrierWhite = new("BarrierWhite", Color.FromBytes(240, 240, 240));
    public static readonly Material HeroSkin = new("HeroSkin", Color.FromBytes(240, 196, 160));
    public static readonly Material HeroShirt = new("HeroShirt", Color.FromBytes(40, 150, 230));
    public static readonly Material HeroPants = new("HeroPants", Color.FromBytes(50, 55, 80));
    public static readonly Material HeroCap = new("HeroCap", Color.FromBytes(245, 200, 40));
    /// <summary>
    /// The one entry with an alpha of its own, which is why it is built from floats and not from
    /// three bytes.
    /// </summary>
    public static readonly Material Shadow = new("Shadow", new Color(0f, 0f, 0f, 0.35f)) { Unlit = true };
}
