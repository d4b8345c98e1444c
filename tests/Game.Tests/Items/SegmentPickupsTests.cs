/*
 * Checks the pick-ups in the city's segment templates, which the constructor takes from the pool's
 * listTypeTerrain after loading the scene. Two tests walk those templates through the shared Items
 * helper; the third lets the pool build and looks at the laid copies instead. The run state is
 * static, so RunState.Fresh comes before the load to keep values set by an earlier test out of
 * this one.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Items;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Tests.Items;

/// <summary>The pick-ups laid into the city's segment templates.</summary>
public sealed class SegmentPickupsTests
{
    private readonly GameWorld game = new();
    private readonly List<GameObject> templates;

    public SegmentPickupsTests()
    {
        RunState.Fresh();
        game.Load(CityScene.Name);
        templates = Modules.poolTerrains!.GetComponent<CreatePoolTerrains>()!.listTypeTerrain;
    }

    [Fact]
    public void EverySegmentHasCoinsAndNoneSitsInsideAnObstacle()
    {
        foreach (var template in templates)
        {
            var coins = Items(template).Where(i => i.typeItem == TypeItems.coin).ToList();
            Assert.True(coins.Count >= 4, $"{template.Name} has {coins.Count} coins");
            var solids = new List<BarrierInformation>();
            template.GetComponentsInChildren(solids, includeInactive: true);
            foreach (var solid in solids)
            {
                if (solid.isWallLeft || solid.isWallRight || solid.typeBarrier == TypeBarrier.neverFall)
                {
                    // The street's walls run beside the lanes, and coins ride up the ramps on purpose.
                    continue;
                }

                var box = solid.GetComponent<BoxCollider>()!.Bounds;
                foreach (var coin in coins)
                {
                    var p = coin.Transform.Position;
                    // The box is grown by 0.3 on every side, so a coin just outside it counts as
                    // inside too. With a box top at Y 1, a coin at 1.2 fails if X and Z also
                    // overlap, and one at 1.4 passes.
                    var inside = p.X > box.Min.X - 0.3f && p.X < box.Max.X + 0.3f && p.Y > box.Min.Y - 0.3f && p.Y < box.Max.Y + 0.3f
                        && p.Z > box.Min.Z - 0.3f && p.Z < box.Max.Z + 0.3f;
                    Assert.False(inside, $"{template.Name}: a coin at {p} is inside {solid.GameObject.Name}");
                }
            }
        }
    }

    [Fact]
    public void TunnelsAreMarkedAtBothEndsAndTheBonusRoadHasItsBoxes()
    {
        foreach (var template in templates)
        {
            var items = Items(template);
            var roofs = template.Transform.Find("Scenery")!.Children.Count(t => t.GameObject.Name == "TunnelRoof");
            // Each TunnelRoof under Scenery calls for one start and one end marker, so a template
            // without a roof must have neither.
            Assert.Equal(roofs, items.Count(i => i.typeItem == TypeItems.startTunner));
            Assert.Equal(roofs, items.Count(i => i.typeItem == TypeItems.endTunner));
            var sky = template.GetComponent<TerrainInformation>()!.codeTerrain.StartsWith('K');
            Assert.Equal(sky ? 2 : 0, items.Count(i => i.typeItem == TypeItems.boxBonus));
        }
    }

    [Fact]
    public void TheSegmentContentListsFindThePickUps()
    {
        var pool = Modules.poolTerrains!.GetComponent<CreatePoolTerrains>()!;
        // The copies exist only once the pool is built, so the search below has to wait for it.
        Assert.True(game.Until(() => pool.IsBuilt, 20f));
        var segments = new List<TerrainInformation>();
        Modules.poolTerrains.GetComponentsInChildren(segments, includeInactive: true);

        // Every copy the track lays knows its coins and pick-ups as content to prepare at each lay.
        foreach (var copy in segments.Where(s => s.Transform.Parent?.GameObject.Name != "Templates"))
        {
            var items = new List<ItemInformation>();
            copy.GameObject.GetComponentsInChildren(items, includeInactive: true);
            Assert.All(items, i => Assert.Contains(i.GameObject, copy.listDisplays));
        }
    }

    private static List<ItemInformation> Items(GameObject template)
    {
        var items = new List<ItemInformation>();
        // Pick-ups that are switched off in a template are counted as well.
        template.GetComponentsInChildren(items, includeInactive: true);
        return items;
    }
}
