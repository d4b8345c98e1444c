/*
 * Builds the city's segment templates in an empty scene and checks them without playing a run.
 * Passability goes from Showings, which lists the ways a segment can show, through SegmentMap,
 * which turns its colliders into boxes by lane and cell, to SegmentWalker, which reports the lanes
 * with no way through. The other tests read the templates directly: clearance for flights, codes,
 * colliders and layers, and the scenes the generator lays. Where a check runs over many parts, the
 * messages carry the segment's code so that a failure can be traced.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.Characters;
using Zelvorine.Game.Content.City;
using Zelvorine.Game.Content.Main;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Tests.Track;

/// <summary>The city's segments: every one can be run through, and each keeps the rules the runner relies on.</summary>
public sealed class CitySegmentsTests
{
    /// <summary>A jump keeps the feet above the clearance for at least this long, a change of lane takes at most this long.</summary>
    private const float JumpSeconds = 0.45f;
    private const float LaneChangeSeconds = 0.22f;

    private readonly GameWorld game = new();
    private readonly List<GameObject> templates;
    private readonly Scene scene;

    public CitySegmentsTests()
    {
        game.World.RegisterScene("empty", static _ => { });
        scene = game.Load("empty");
        var holder = game.World.CreateObject("Templates");
        templates = CitySegments.BuildAll(scene, holder.Transform);
    }

    [Theory]
    [InlineData(0.78f)] // the start of a run
    [InlineData(1.5f)] // the top speed
    public void EverySegmentCanBeRunThroughFromEveryLaneInEveryWayItCanShow(float gameSpeed)
    {
        var speed = CityTrack.NumEditSpeed * gameSpeed;
        // Failures are gathered instead of asserted at once, so one run names all blocked segments
        // and showings.
        var failures = new List<string>();
        foreach (var template in templates)
        {
            var info = template.GetComponent<TerrainInformation>()!;
            foreach (var (name, shows) in Showings(info))
            {
                // The map gets the track speed at game speed 1 while the walker gets the scaled
                // one: train and track scale alike, so the meeting places in the map hold for both
                // speeds.
                var map = new SegmentMap(SegmentMap.Boxes(template, info.lengthTerrain, shows), info.lengthTerrain, CityTrack.NumEditSpeed, game.World.Time.FixedDeltaTime);
                var blocked = new SegmentWalker(map, speed, JumpSeconds, LaneChangeSeconds).BlockedEntries();
                if (blocked.Count > 0)
                {
                    failures.Add($"{info.codeTerrain} ({name}): no way through from lane(s) {string.Join(", ", blocked)}");
                }
            }
        }

        Assert.Empty(failures);
    }

    [Theory]
    [InlineData("wall of trains")]
    [InlineData("wide canal")]
    [InlineData("train head-on")]
    public void TheWalkFindsASegmentWithNoWayThrough(string design)
    {
        // The counterpart of the test above: a walker that let everything pass would make that one
        // succeed for nothing, so these designs must come out blocked.
        const float length = 80f;
        var builder = new SegmentBuilder(scene, scene.World.CreateObject("Broken").Transform, "ZZ", length, CityDistrict.Downtown);
        switch (design)
        {
            case "wall of trains":
                for (var lane = -1; lane <= 1; lane++)
                {
                    builder.ParkedTrain(lane, 12f, 20f, ramp: false, colour: 0);
                }

                break;
            case "wide canal":
                builder.Gap(10f, 30f, -1, 0, 1);
                break;
            default:
                // The side lanes are walled by trains; the train in the middle meets the hero about 20 in.
                builder.ParkedTrain(-1, 6f, 64f, ramp: false, colour: 0);
                builder.ParkedTrain(1, 6f, 64f, ramp: false, colour: 0);
                builder.OncomingTrain(0, 60f, 10f, CitySegments.OncomingSpeed, colour: 1);
                break;
        }

        var template = builder.Build();
        var map = new SegmentMap(SegmentMap.Boxes(template, length, static _ => true), length, CityTrack.NumEditSpeed, game.World.Time.FixedDeltaTime);

        // All three entry lanes must be reported, in this order, at the slower of the two speeds
        // tested above.
        Assert.Equal(new[] { -1, 0, 1 }, new SegmentWalker(map, CityTrack.NumEditSpeed * 0.78f, JumpSeconds, LaneChangeSeconds).BlockedEntries());
    }

    [Theory]
    [InlineData(TypeItems.jetpack)]
    [InlineData(TypeItems.hoverbike)]
    [InlineData(TypeItems.trampoline)]
    public void AFlightAndItsCameraPassOverEverySegmentWithoutTouchingAnything(TypeItems flight)
    {
        // The hero is built for its flight heights alone; it does not fly here.
        var hero = CharacterBuilder.Build(scene, CharacterLooks.Zel, new Vector3(0f, 0f, -500f));
        var height = flight switch
        {
            TypeItems.jetpack => hero.jumpRocketHeight,
            TypeItems.hoverbike => hero.jumpCableHeight,
            _ => hero.jumpJumperHeight,
        };
        var camera = height + MainScene.RunPoint.Y;
        // One lane width plus half a body to either side of the middle. Parts that lie wholly
        // outside, or just touch this limit, cannot be met and are skipped.
        var reach = CityLayout.LaneWidth + (HeroTuning.BodyWidth * 0.5f);
        var failures = new List<string>();
        foreach (var template in templates)
        {
            var code = template.GetComponent<TerrainInformation>()!.codeTerrain;
            var renderers = new List<MeshRenderer>();
            var colliders = new List<BoxCollider>();
            // Inactive parts count too, since an obstacle hidden now may show in a later lay.
            template.GetComponentsInChildren(renderers, includeInactive: true);
            template.GetComponentsInChildren(colliders, includeInactive: true);
            // A part may be drawn without being solid or solid without being drawn, so both lists
            // are checked. One that is both comes up twice and is then reported twice.
            var parts = renderers.Select(static r => r.Transform).Concat(colliders.Select(static c => c.Transform));

            foreach (var part in parts)
            {
                var (min, max) = SegmentMap.Bounds(part);
                if (min.X >= reach || max.X <= -reach)
                {
                    continue;
                }

                // The band runs from 0.3 under the feet to the top of the body. At a height of 10,
                // a part reaching up to 9.6 passes and one reaching up to 9.8 fails, unless it
                // starts above the hero's head.
                if (max.Y > height - 0.3f && min.Y < height + HeroTuning.BodyHeight)
                {
                    failures.Add($"{code}/{part.GameObject.Name} ({min.Y:0.0}..{max.Y:0.0}) stands in the flight at {height}");
                }

                // The camera is checked apart from the hero because it flies RunPoint.Y higher;
                // half a unit above and below it must be free.
                if (min.Y < camera + 0.5f && max.Y > camera - 0.5f)
                {
                    failures.Add($"{code}/{part.GameObject.Name} ({min.Y:0.0}..{max.Y:0.0}) stands where the camera flies at {camera}");
                }
            }
        }

        Assert.Empty(failures);
    }

    [Fact]
    public void SegmentCodesAreUniqueAndWrittenInTheSaveStoresAlphabetWithoutTheSeparator()
    {
        var codes = new HashSet<string>(StringComparer.Ordinal);
        foreach (var template in templates)
        {
            var code = template.GetComponent<TerrainInformation>()!.codeTerrain;
            Assert.True(codes.Add(code), $"code {code} is used twice");
            Assert.DoesNotContain(";", code, StringComparison.Ordinal);
            foreach (var c in code)
            {
                // Character by character, as a single sign outside the alphabet is enough to spoil
                // a code.
                Assert.Contains(c.ToString(), SaveLoadData.banKyTu);
            }
        }
    }

    [Fact]
    public void CollidersAreUnitBoxesOnTheRightLayersAndSideWallsKeepTheHeroInsideTheWorld()
    {
        foreach (var template in templates)
        {
            var code = template.GetComponent<TerrainInformation>()!.codeTerrain;
            var colliders = new List<BoxCollider>();
            template.GetComponentsInChildren(colliders, includeInactive: true);
            var walls = 0;
            foreach (var collider in colliders)
            {
                var obj = collider.GameObject;
                // SegmentMap.Bounds takes the corners at half a unit around the pivot and never
                // looks at Size or Center. A collider with other values would be solid in one
                // place and mapped in another, and the run-through test would judge the wrong
                // shape.
                Assert.True(collider.Size == Vector3.One && collider.Center == Vector3.Zero, $"{code}/{obj.Name} is not a unit box at its pivot");
                var barrier = obj.GetComponent<BarrierInformation>();
                if (barrier != null)
                {
                    Assert.True(obj.Layer == Layers.Barrier, $"{code}/{obj.Name}: a barrier belongs on the barrier layer");
                }
                else
                {
                    Assert.True(obj.Layer == Layers.Terrain, $"{code}/{obj.Name}: ground belongs on the terrain layer");
                }

                var p = obj.Transform.Position;
                // For a unit box the world scale is its full size, so half of it is the distance
                // from pivot to face.
                var half = obj.Transform.LossyScale * 0.5f;
                // Dividers between lanes can carry the wall flags as well; the position beyond the
                // street's half width singles out the outer walls.
                if (barrier is { neverDestroy: true } && (barrier.isWallLeft || barrier.isWallRight) && MathF.Abs(p.X) > CityLayout.StreetHalfWidth)
                {
                    walls++;
                    Assert.True(MathF.Abs(p.X) + half.X < 10f, $"{code}/{obj.Name} reaches past the world's edge");
                    // The wall's inner face may lie at most 0.01 past the street's edge, which
                    // allows for rounding but leaves no gap to slip into.
                    Assert.True(MathF.Abs(p.X) - half.X <= CityLayout.StreetHalfWidth + 0.01f, $"{code}/{obj.Name} leaves room beside the street");
                }
            }

            Assert.True(walls == 2, $"{code} has {walls} side walls");
        }
    }

    [Fact]
    public void TheCityTrackHasEnoughSegmentsPerSceneAndTwoNormalScenesWhoseSubstitutesItCanLay()
    {
        var cameraObject = game.World.CreateObject("Camera");
        var terrain = CityTrack.AddGenerator(cameraObject);
        // Distinct, because the same scene listed twice would offer no change.
        Assert.True(terrain.listIndexScenesNormal.Distinct().Count() >= 2);
        Assert.NotEmpty(terrain.listIndexScenesBonus);
        foreach (var codes in CityTrack.SceneCodes)
        {
            // With a front limit of 4, for example, a scene needs at least 6 segments.
            Assert.True(codes.Length > terrain.maxShowTerrainFront + 1);
            foreach (var code in codes)
            {
                // Find gives null for a code that no template carries, so a misspelt scene code
                // fails on the next line.
                var template = templates.Find(t => t.GetComponent<TerrainInformation>()!.codeTerrain == code);
                Assert.NotNull(template);
                foreach (var substitute in template!.GetComponent<TerrainInformation>()!.listTerrainRan)
                {
                    // A substitute is taken from the scene's own segments: one that is not in the scene is never laid.
                    Assert.Contains(substitute, codes);
                }
            }
        }
    }

    /// <summary>Each way a segment can show: every chance-driven obstacle shown or given way to its substitute.</summary>
    private static IEnumerable<(string Name, Func<BarrierController, bool> Shows)> Showings(TerrainInformation info)
    {
        var chancy = new List<BarrierController>();
        var insteads = new HashSet<GameObject>();
        if (info.containInsteads != null)
        {
            foreach (var child in info.containInsteads.Transform.Children)
            {
                // Substitutes are remembered by object, so that Shows can tell them from ordinary
                // obstacles below.
                insteads.Add(child.GameObject);
            }
        }

        if (info.containDisplays != null)
        {
            foreach (var child in info.containDisplays.Transform.Children)
            {
                var barrier = child.GameObject.GetComponent<BarrierController>();
                // An obstacle at 100 percent is there in all showings and adds no choice; leaving
                // it out keeps the number of combinations down.
                if (barrier is { percentShow: < 100 })
                {
                    chancy.Add(barrier);
                }
            }
        }

        // Each bit of the mask stands for one chancy obstacle, set when it is hidden. Two of them
        // give masks 0 to 3: none hidden, the first, the second, both. The count doubles with each
        // further one, so a segment with 10 would take 1024 walks per speed.
        for (var mask = 0; mask < 1 << chancy.Count; mask++)
        {
            // A new set per mask: the yielded Shows keeps hold of it, and sharing one would change
            // showings already handed out.
            var hidden = new HashSet<BarrierController>();
            for (var k = 0; k < chancy.Count; k++)
            {
                if ((mask & (1 << k)) != 0)
                {
                    hidden.Add(chancy[k]);
                }
            }

            bool Shows(BarrierController b)
            {
                // Anything that is not a substitute, including barriers without a chance, shows
                // unless this mask hides it.
                if (!insteads.Contains(b.GameObject))
                {
                    return !hidden.Contains(b);
                }

                // A substitute shows exactly when the obstacle it stands in for does not.
                foreach (var h in hidden)
                {
                    if (h.objectOther == b.GameObject)
                    {
                        return true;
                    }
                }

                return false;
            }

            // The label gives only how many are hidden, so different masks can share a name in the
            // failure list.
            yield return (mask == 0 ? "all shown" : $"{hidden.Count} given way", Shows);
        }
    }
}
