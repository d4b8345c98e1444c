/*
 * Holds the Material objects that the segment builders put on barriers, tunnels, water and
 * signals. Fixed looks are static fields, set up once, while Facade and TrackBed make theirs on
 * demand, because those depend on a size or a tint. Both look in a cache under the one Gate, and
 * on a miss take the picture from CityTextures and keep the new material. Callers receive shared
 * objects, so changing one in place changes every part that wears it.
 */
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.City;

/// <summary>The city's materials, made once so every copy of a segment shares them.</summary>
public static class CityPalette
{
    /// <summary>
    /// FromBytes takes channels from 0 to 255, while the Color given as Emission is written in
    /// fractions, so 0.05 here is a faint glow and the 0.9 of LampGlow a strong one.
    /// </summary>
    public static readonly Material Rail = new("CityRail", Color.FromBytes(196, 200, 210)) { Emission = new Color(0.05f, 0.05f, 0.06f) };
    public static readonly Material Concrete = new("CityConcrete", Color.FromBytes(176, 172, 164));
    public static readonly Material ConcreteDark = new("CityConcreteDark", Color.FromBytes(112, 112, 118));
    public static readonly Material Sidewalk = new("CitySidewalk", Color.FromBytes(158, 156, 160));
    public static readonly Material Kerb = new("CityKerb", Color.FromBytes(206, 204, 198));
    public static readonly Material Roof = new("CityRoof", Color.FromBytes(84, 86, 96));
    public static readonly Material LampPole = new("CityLampPole", Color.FromBytes(60, 64, 72));
    public static readonly Material LampGlow = new("CityLampGlow", Color.FromBytes(255, 240, 200)) { Emission = new Color(0.9f, 0.82f, 0.55f) };
    public static readonly Material Water = new("CityWater", Color.FromBytes(48, 110, 150)) { Emission = new Color(0.02f, 0.06f, 0.1f) };
    public static readonly Material TrainWindow = new("CityTrainWindow", Color.FromBytes(34, 44, 66)) { Emission = new Color(0.04f, 0.06f, 0.1f) };
    public static readonly Material TrainRoof = new("CityTrainRoof", Color.FromBytes(150, 154, 162));
    public static readonly Material TrainFront = new("CityTrainFront", Color.FromBytes(46, 48, 56));
    public static readonly Material Bogie = new("CityBogie", Color.FromBytes(36, 36, 40));
    public static readonly Material HeadLight = new("CityHeadLight", Color.FromBytes(255, 250, 225)) { Emission = new Color(1f, 0.95f, 0.75f) };
    public static readonly Material TailLight = new("CityTailLight", Color.FromBytes(200, 40, 36)) { Emission = new Color(0.45f, 0.05f, 0.04f) };
    public static readonly Material BarrierPost = new("CityBarrierPost", Color.FromBytes(70, 72, 80));
    public static readonly Material Sandbag = new("CitySandbag", Color.FromBytes(186, 156, 104));
    public static readonly Material Cone = new("CityCone", Color.FromBytes(240, 110, 30));
    public static readonly Material TunnelWall = new("CityTunnelWall", Color.FromBytes(120, 112, 104));
    public static readonly Material TunnelLamp = new("CityTunnelLamp", Color.FromBytes(255, 214, 140)) { Emission = new Color(0.95f, 0.72f, 0.35f) };
    /// <summary>
    /// A gantry light starts with this one and passes it to its ChangeLightFence, and the lamp on a
    /// HighBarrier wears it too, so a new shade shows in both places.
    /// </summary>
    public static readonly Material SignalRed = new("CitySignalRed", Color.FromBytes(230, 40, 30)) { Emission = new Color(0.9f, 0.1f, 0.05f) };
    public static readonly Material SignalGreen = new("CitySignalGreen", Color.FromBytes(40, 220, 90)) { Emission = new Color(0.1f, 0.85f, 0.3f) };
    public static readonly Material SignalYellow = new("CitySignalYellow", Color.FromBytes(250, 200, 40)) { Emission = new Color(0.9f, 0.7f, 0.1f) };
    public static readonly Material Tree = new("CityTree", Color.FromBytes(70, 140, 70));
    public static readonly Material Trunk = new("CityTrunk", Color.FromBytes(100, 72, 50));
    public static readonly Material Awning = new("CityAwning", Color.FromBytes(210, 70, 60));
    public static readonly Material Cloud = new("CityCloud", Color.FromBytes(255, 250, 245)) { Emission = new Color(0.25f, 0.24f, 0.28f) };
    public static readonly Material BonusTile = new("CityBonusTile", Color.FromBytes(250, 200, 60)) { Emission = new Color(0.35f, 0.25f, 0.05f) };
    public static readonly Material BonusEdge = new("CityBonusEdge", Color.FromBytes(255, 120, 180)) { Emission = new Color(0.4f, 0.1f, 0.25f) };

    /// <summary>Gravel and sleepers; the texture carries the colour.</summary>
    public static readonly Material Stripes = new("CityStripes", Color.White) { MainTexture = CityTextures.Stripes };
    /// <summary>
    /// White leaves the yellow and black of the texture as drawn. Reading CityTextures here runs
    /// its static set-up first, which works because that class uses nothing from this one.
    /// </summary>
    public static readonly Material Hazard = new("CityHazard", Color.White) { MainTexture = CityTextures.HazardStripes };

    /// <summary>The colours of train bodies.</summary>
    public static readonly Material[] TrainBodies =
    {
        new("CityTrainRed", Color.FromBytes(198, 52, 46)),
        new("CityTrainBlue", Color.FromBytes(44, 96, 178)),
        new("CityTrainGreen", Color.FromBytes(46, 142, 96)),
        new("CityTrainOrange", Color.FromBytes(232, 142, 44)),
        new("CityTrainSilver", Color.FromBytes(186, 190, 200)),
    };

    /// <summary>Façade colours of each district: downtown, the rail yard, the harbour.</summary>
    public static readonly Color[][] Facades =
    {
        new[] { Color.FromBytes(222, 178, 128), Color.FromBytes(190, 98, 78), Color.FromBytes(132, 150, 182), Color.FromBytes(236, 226, 204), Color.FromBytes(118, 168, 158), Color.FromBytes(206, 128, 146), Color.FromBytes(160, 160, 172) },
        new[] { Color.FromBytes(168, 84, 62), Color.FromBytes(146, 110, 86), Color.FromBytes(120, 124, 130), Color.FromBytes(196, 150, 96), Color.FromBytes(100, 116, 104) },
        new[] { Color.FromBytes(90, 150, 196), Color.FromBytes(236, 236, 228), Color.FromBytes(232, 196, 90), Color.FromBytes(96, 176, 160), Color.FromBytes(218, 120, 96), Color.FromBytes(180, 196, 214) },
    };

    /// <summary>
    /// The tint belongs to the key because the texture is white around the windows and the wall
    /// colour comes from the material. Entries stay for the life of the program.
    /// </summary>
    private static readonly Dictionary<(int Columns, int Rows, Color Tint), Material> FacadeCache = new();
    /// <summary>
    /// Keyed by the number of sleepers, not by length, so beds of 39.8 and 40 units, both with 36
    /// sleepers, share one material.
    /// </summary>
    private static readonly Dictionary<int, Material> BedCache = new();
    /// <summary>
    /// Guards both dictionaries, which cannot take writes from several threads at once.
    /// CityTextures takes its own lock while this one is held, so it must not call back into this
    /// class from inside that lock.
    /// </summary>
    private static readonly Lock Gate = new();

    /// <summary>A façade of that colour with a window grid of that size.</summary>
    public static Material Facade(Color tint, int columns, int rows)
    {
        lock (Gate)
        {
            if (!FacadeCache.TryGetValue((columns, rows, tint), out var material))
            {
                // Windows clamps both counts to the range 1 to 24, but the key keeps the numbers
                // as asked: 30 and 24 columns give two materials on one texture.
                material = new Material("CityFacade", tint) { MainTexture = CityTextures.Windows(columns, rows) };
                FacadeCache[(columns, rows, tint)] = material;
            }

            return material;
        }
    }

    /// <summary>A lane's bed with sleepers about a unit apart over its length.</summary>
    public static Material TrackBed(float length)
    {
        // A 40-unit bed gives 40 / 1.1 = 36.4, so 36 sleepers about 1.11 apart. Below about half a
        // unit the quotient rounds to 0, and Max lifts it to 1. Sleepers stops at 256, so beds
        // beyond about 282 units get wider spacing.
        var count = Math.Max(1, (int)MathF.Round(length / 1.1f));
        lock (Gate)
        {
            if (!BedCache.TryGetValue(count, out var material))
            {
                material = new Material("CityTrackBed", Color.White) { MainTexture = CityTextures.Sleepers(count) };
                BedCache[count] = material;
            }

            return material;
        }
    }
}
