/*
 * Supplies the materials for the shapes PowerUpModels assembles and for the board sparks
 * PowerUpKit makes. The fields are readonly, which fixes the reference but not the material's
 * properties, so setting Emission on one at run time changes the shared instance.
 */
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.PowerUps;

/// <summary>The materials of the power-up models the hero wears, made once and shared by every copy.</summary>
public static class PowerUpPalette
{
    public static readonly Material SneakerGlow = new("SneakerGlow", Color.FromBytes(80, 240, 120)) { Emission = Color.FromBytes(30, 140, 60) };
    public static readonly Material SneakerWing = new("SneakerWing", Color.FromBytes(250, 250, 255)) { Emission = Color.FromBytes(90, 110, 120) };
    public static readonly Material MagnetRed = new("MagnetRed", Color.FromBytes(225, 40, 45));
    public static readonly Material MagnetTip = new("MagnetTip", Color.FromBytes(225, 230, 240)) { Emission = Color.FromBytes(60, 70, 90) };
    public static readonly Material JetBody = new("JetBody", Color.FromBytes(200, 205, 215));
    public static readonly Material JetStripe = new("JetStripe", Color.FromBytes(255, 150, 30));
    public static readonly Material Flame = new("Flame", Color.FromBytes(255, 120, 20)) { Unlit = true };
    /// <summary>
    /// Forms the inner capsule of a flame; among the eight sparks at a board edge it alternates
    /// with Flame, four of each.
    /// </summary>
    public static readonly Material FlameCore = new("FlameCore", Color.FromBytes(255, 250, 220)) { Emission = Color.FromBytes(255, 240, 200), Unlit = true };
    public static readonly Material BikeBody = new("BikeBody", Color.FromBytes(40, 60, 200));
    public static readonly Material BikeTrim = new("BikeTrim", Color.FromBytes(30, 30, 40));
    public static readonly Material BikeGlow = new("BikeGlow", Color.FromBytes(90, 230, 255)) { Emission = Color.FromBytes(60, 200, 255), Unlit = true };
    /// <summary>
    /// Uses the float constructor to pass an alpha of 0.55; the FromBytes calls here give only red,
    /// green and blue.
    /// </summary>
    public static readonly Material Streak = new("SpeedStreak", new Color(1f, 1f, 1f, 0.55f)) { Unlit = true };
}
