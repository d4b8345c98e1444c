/*
 * Checks how laid segments are restored and how the pool fills up, both of which are spread over
 * time. The segment tests call GetStart to collect the content, disturb it where there is any,
 * then call Restart and look at what has been put back after a given number of frames. The pool
 * test lists templates and scenes, calls CallStart, and steps the physics one step at a time while
 * noting progress.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Tests.Track;

/// <summary>A segment putting its content back when laid, and the pool building the segments.</summary>
public sealed class SegmentAndPoolTests
{
    private readonly GameWorld game = new();

    public SegmentAndPoolTests()
    {
        TrackFixture.ClearRunState();
        game.World.RegisterScene("empty", static _ => { });
        game.Load("empty");
    }

    [Fact]
    public void ASpreadResetOf25SubstitutesAnd40DisplaysEndsInItsSeventhFrame()
    {
        var segment = game.World.CreateObject("Segment");
        var info = segment.AddComponent<TerrainInformation>();
        // Bare props, with neither an obstacle nor a pick-up on them: they are put back and shown, nothing more.
        info.containInsteads = Holder(segment, "Insteads", 25);
        info.containDisplays = Holder(segment, "Displays", 40);
        // GetStart has to come before Scatter: it fills the lists that Scatter walks, and the
        // places expected at the end are those from before the shift.
        info.GetStart();
        // The content moved and changed during the last lay: substitutes shown, displays hidden and shifted.
        Scatter(info.listInsteads, active: true);
        Scatter(info.listDisplays, active: false);

        info.Restart(true);
        // Ten objects a frame: after two frames substitutes 0 to 19 are hidden and number 20 is
        // still untouched.
        game.Frames(2);
        Assert.False(info.listInsteads[19].ActiveSelf);
        Assert.True(info.listInsteads[20].ActiveSelf);
        game.Frames(1);
        // The third frame: the last five substitutes, the phase switch, the first four displays.
        Assert.False(info.listInsteads[24].ActiveSelf);
        Assert.True(info.listDisplays[3].ActiveSelf);
        Assert.False(info.listDisplays[4].ActiveSelf);
        // Frames four to six restore 30 more displays, 34 with the first four. Six are left, so
        // the reset is still running and ends in the seventh frame.
        game.Frames(3);
        Assert.True(info.startReset);
        game.Frames(1);
        Assert.False(info.startReset);

        for (var i = 0; i < 40; i++)
        {
            Assert.True(info.listDisplays[i].ActiveSelf);
            // Holder gave each child its index as z, so a display put back in another's place
            // would fail too.
            Assert.Equal(new Vector3(0f, 0f, i), info.listDisplays[i].Transform.LocalPosition);
        }
    }

    [Fact]
    public void ASegmentWithNoContentResetsToNothingAndItsDecorationFollowsTheEffectsSetting()
    {
        var segment = game.World.CreateObject("Segment");
        var info = segment.AddComponent<TerrainInformation>();
        var decoration = game.World.CreateObject("TwoSide", segment.Transform);
        info.objectTwoSide = decoration;
        // Neither holder is set here; the lists must come out empty, not null.
        info.GetStart();
        Assert.Empty(info.listDisplays);
        Assert.Empty(info.listInsteads);

        Modules.reducedEffect = 2;
        // Without spreading, the result is there when the call returns; the spread reset below
        // gets a frame first.
        info.Restart(false);
        Assert.False(decoration.ActiveSelf);

        Modules.reducedEffect = 1;
        info.Restart(true);
        game.Frames(1);
        Assert.True(decoration.ActiveSelf);
        Assert.False(info.startReset);
    }

    [Fact]
    public void ThePoolBuildsOneInstancePerPhysicsStepAndReportsItsShare()
    {
        var poolObject = game.World.CreateObject("Pool");
        var pool = poolObject.AddComponent<CreatePoolTerrains>();
        foreach (var code in new[] { "P", "Q" })
        {
            var template = game.World.CreateObject("Template" + code, poolObject.Transform);
            template.AddComponent<TerrainInformation>().codeTerrain = code;
            template.SetActive(false);
            pool.listTypeTerrain.Add(template);
        }

        pool.listSceneTerrain.Add(new ListCodeTerrain(new List<string> { "P", "Q", "P" }));
        pool.listSceneTerrain.Add(new ListCodeTerrain(new List<string> { "Q", "Q" }));
        // The scenes hold 3 + 2 codes, so five instances are to be built and each adds a fifth to
        // the share.
        pool.CallStart();
        Assert.Equal(0f, pool.GetPercent());

        var percents = new List<float>();
        var scenesBuilt = new List<int>();
        for (var step = 0; step < 6; step++)
        {
            game.World.Step(game.World.Time.FixedDeltaTime);
            percents.Add(pool.GetPercent());
            scenesBuilt.Add(pool.listUseTerrain.Count);
        }

        Assert.Equal(new[] { 0.2f, 0.4f, 0.6f, 0.8f, 1f, 1f }, percents);
        // A scene is added to the list once its last instance exists: the first after step 3, the
        // second after step 5. The sixth step checks that a finished pool builds nothing more.
        Assert.Equal(new[] { 0, 0, 1, 1, 2, 2 }, scenesBuilt);
        for (var s = 0; s < 2; s++)
        {
            var codes = pool.listSceneTerrain[s].listTerrain;
            var instances = pool.listUseTerrain[s].listTerrain;
            Assert.Equal(codes.Count, instances.Count);
            for (var k = 0; k < codes.Count; k++)
            {
                // Instances keep the order of the codes, repeats included: P, Q, P gives three
                // objects, not two.
                Assert.Equal(codes[k], instances[k].GetComponent<TerrainInformation>()!.codeTerrain);
                // Built ones wait hidden under the pool until they are laid.
                Assert.False(instances[k].ActiveSelf);
                Assert.Same(poolObject.Transform, instances[k].Transform.Parent);
            }
        }
    }

    private GameObject Holder(GameObject segment, string name, int count)
    {
        var holder = game.World.CreateObject(name, segment.Transform);
        for (var i = 0; i < count; i++)
        {
            var child = game.World.CreateObject(name + i, holder.Transform);
            child.Transform.LocalPosition = new Vector3(0f, 0f, i);
        }

        return holder;
    }

    private static void Scatter(List<GameObject> objects, bool active)
    {
        foreach (var obj in objects)
        {
            // Added to the present place, so every object is moved, whatever its index.
            obj.Transform.LocalPosition += new Vector3(1f, 2f, -30f);
            obj.SetActive(active);
        }
    }
}
