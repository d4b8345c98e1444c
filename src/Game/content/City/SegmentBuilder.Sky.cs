/*
 * Builds the road for the Sky district, where Build calls it in place of the ground and sides,
 * with the side walls still added afterwards. Tiles fill three lanes along the length, edged by
 * neon strips, and clouds are scattered from the seeded random.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Content.City;

/// <summary>The bonus road: golden tiles above the clouds, each sinking away once the hero has run over it.</summary>
public sealed partial class SegmentBuilder
{
    public const float SkyTileLength = 4f;

    private void BuildSkyRoad()
    {
        // The 0.01 margin avoids a sliver tile at the end; a length of 10 gives rows of 4, 4 and
        // 2.
        for (var d = 0f; d < Length - 0.01f; d += SkyTileLength)
        {
            var tileLength = MathF.Min(SkyTileLength, Length - d);
            for (var lane = -1; lane <= 1; lane++)
            {
                // At 0.5 thick and centred at -0.25, the tile has its top at height 0.
                var tile = Parts.SolidBox(scene, "BonusTile", new Vector3(CityLayout.LaneX(lane), -0.25f, Z(d + (tileLength * 0.5f))),
                    new Vector3(CityLayout.LaneWidth - 0.1f, 0.5f, tileLength - 0.08f), CityPalette.BonusTile, Layers.Terrain, Scenery);
                tile.AddComponent<BonusRoadDown>().parentTran = tile.Transform;
            }
        }

        for (var side = -1; side <= 1; side += 2)
        {
            Parts.Shape(scene, "NeonEdge", PrimitiveShape.Box, new Vector3(side * (CityLayout.StreetHalfWidth + 0.1f), 0.15f, 0f), new Vector3(0.2f, 0.3f, Length), CityPalette.BonusEdge, Scenery);
        }

        for (var i = 0; i < 6; i++)
        {
            // Alternating sides gives each three clouds.
            var side = i % 2 == 0 ? -1 : 1;
            var scale = Range(6f, 14f);
            var position = new Vector3(side * Range(9f, 26f), Range(-9f, 2f), Z(Range(0f, Length)));
            Parts.Shape(scene, "Cloud", PrimitiveShape.Sphere, position, new Vector3(scale * 1.6f, scale * 0.5f, scale), CityPalette.Cloud, Scenery);
        }
    }
}
