/*
 * Lines both flanks of the segment with pavement, lamps and buildings, measured from the near end
 * and turned into local positions by Z. BuildSides handles one side completely before the other:
 * pavement over the runs from OpenRuns, then lamps and buildings wherever Blocked finds the spot
 * free. The tunnels and openings must be registered before it runs. Building sizes, tints and
 * extras come from the one seeded random, so adding, dropping or reordering a draw changes
 * everything drawn later.
 */
using System.Numerics;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.City;

/// <summary>The street's surroundings: pavements, lamps and the buildings of the district.</summary>
public sealed partial class SegmentBuilder
{
    private const float PavementOuter = CityLayout.BuildingLine;

    private void BuildSides()
    {
        // The 0.4 is the thickness of the drawn street wall, so the pavement begins at its outer
        // face.
        var inner = CityLayout.StreetHalfWidth + 0.4f;
        for (var side = -1; side <= 1; side += 2)
        {
            foreach (var (from, to) in OpenRuns())
            {
                var length = to - from;
                var centre = Z((from + to) * 0.5f);
                Parts.Shape(scene, "Pavement", PrimitiveShape.Box, new Vector3(side * (inner + PavementOuter) * 0.5f, 0.1f, centre), new Vector3(PavementOuter - inner, 0.4f, length), CityPalette.Sidewalk, Scenery);
            }

            BuildLamps(side);
            BuildBuildings(side);
        }
    }

    /// <summary>The stretches of the segment without a canal across it.</summary>
    private List<(float From, float To)> OpenRuns()
    {
        var runs = new List<(float From, float To)>();
        var start = 0f;
        var sorted = new List<(float From, float To)>(openings);
        // The walk below needs openings by rising start; sorting a copy leaves the shared list in
        // its own order.
        sorted.Sort((a, b) => a.From.CompareTo(b.From));
        foreach (var (from, to) in sorted)
        {
            if (from > start)
            {
                runs.Add((start, from));
            }

            // Max keeps an opening nested in an earlier one from pulling the start back: with
            // length 40, openings 10–20 and 12–15 leave 0–10 and 20–40.
            start = Math.Max(start, to);
        }

        if (start < Length)
        {
            runs.Add((start, Length));
        }

        return runs;
    }

    /// <summary>
    /// Merely touching a tunnel does not block, while openings are widened by 1 at both ends: an
    /// opening at 20–30 blocks 18–19.5 but not 18–19.
    /// </summary>
    private bool Blocked(float from, float to)
    {
        foreach (var t in tunnels)
        {
            if (from < t.To && to > t.From)
            {
                return true;
            }
        }

        foreach (var o in openings)
        {
            if (from < o.To + 1f && to > o.From - 1f)
            {
                return true;
            }
        }

        return false;
    }

    private void BuildLamps(int side)
    {
        // The 7 is half the spacing, so the sides alternate: 6, 20, 34 on the negative side and
        // 13, 27, 41 on the positive.
        for (var d = 6f + (side > 0 ? 7f : 0f); d < Length - 2f; d += 14f)
        {
            if (Blocked(d - 0.5f, d + 0.5f))
            {
                continue;
            }

            var x = side * (CityLayout.StreetHalfWidth + 1.4f);
            Parts.Shape(scene, "LampPole", PrimitiveShape.Cylinder, new Vector3(x, 2.6f, Z(d)), new Vector3(0.18f, 5.2f, 0.18f), CityPalette.LampPole, Scenery);
            Parts.Shape(scene, "Lamp", PrimitiveShape.Box, new Vector3(x - (side * 0.5f), 5.2f, Z(d)), new Vector3(1.1f, 0.22f, 0.4f), CityPalette.LampGlow, Scenery);
        }
    }

    private void BuildBuildings(int side)
    {
        // A district numbered past the last facade set uses that last set.
        var facades = CityPalette.Facades[Math.Min((int)District, CityPalette.Facades.Length - 1)];
        var d = (float)random.NextDouble() * 2f;
        while (d < Length - 1f)
        {
            var width = District == CityDistrict.RailYard ? Range(10f, 16f) : Range(6f, 12f);
            // The last plot is cut to the remaining length; under 3 it is dropped and the row
            // ends.
            width = MathF.Min(width, Length - d);
            if (width < 3f)
            {
                break;
            }

            if (!Blocked(d, d + width))
            {
                BuildBuilding(side, d, width, facades[random.Next(facades.Length)]);
            }

            // A blocked plot still uses up its width, leaving a hole rather than a narrower
            // building.
            d += width + Range(0.6f, 2f);
        }
    }

    private void BuildBuilding(int side, float from, float width, Color tint)
    {
        var height = District switch
        {
            CityDistrict.Downtown => Range(12f, 34f),
            CityDistrict.RailYard => Range(6f, 13f),
            _ => Range(8f, 18f),
        };
        var depth = Range(8f, 13f);
        // Half the depth is added so that the street-side face stays 0 to 1.5 behind the building
        // line, however deep the building is.
        var x = side * (CityLayout.BuildingLine + (depth * 0.5f) + Range(0f, 1.5f));
        var z = Z(from + (width * 0.5f));
        // Windows follow the size: width 9 and height 16 give 4 columns and 5 rows, with at least
        // one of each.
        var columns = Math.Max(1, (int)MathF.Round(width / 2.4f));
        var rows = Math.Max(1, (int)MathF.Round(height / 3.2f));
        Parts.Shape(scene, "Building", PrimitiveShape.Box, new Vector3(x, height * 0.5f, z), new Vector3(depth, height, width), CityPalette.Facade(tint, columns, rows), Scenery);
        Parts.Shape(scene, "BuildingRoof", PrimitiveShape.Box, new Vector3(x, height + 0.2f, z), new Vector3(depth + 0.4f, 0.4f, width + 0.4f), CityPalette.Roof, Scenery);
        // Drawn in every district, even where the value adds nothing; a rail yard only reacts to
        // 2, the tree.
        var extra = random.Next(4);
        if (District == CityDistrict.Downtown && extra == 0)
        {
            Parts.Shape(scene, "WaterTank", PrimitiveShape.Cylinder, new Vector3(x, height + 1.6f, z), new Vector3(2.2f, 2.4f, 2.2f), CityPalette.Trunk, Scenery);
        }
        else if (District != CityDistrict.RailYard && extra == 1)
        {
            Parts.Shape(scene, "Awning", PrimitiveShape.Box, new Vector3(side * (CityLayout.BuildingLine - 0.3f), 3f, z), new Vector3(1.2f, 0.25f, width * 0.8f), CityPalette.Awning, Scenery);
        }
        else if (extra == 2)
        {
            Parts.Shape(scene, "Tree", PrimitiveShape.Sphere, new Vector3(side * (CityLayout.BuildingLine - 2f), 3.2f, z), new Vector3(2.4f, 2.8f, 2.4f), CityPalette.Tree, Scenery);
        }
    }

    private float Range(float min, float max) => min + ((float)random.NextDouble() * (max - min));
}
