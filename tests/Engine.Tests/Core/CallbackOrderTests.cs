/*
 * Pins down the order of callbacks within a frame, between components and across an object's first
 * frames. Each test builds a small world, advances it with Step and compares the journal the
 * components wrote with an exact list. The step length matters: 0.02 s holds one physics step and
 * 0.04 s holds two. The last test uses a world with its own log to check that an exception stays
 * with the component that threw it.
 */
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Tests.TestSupport;

namespace Zelvorine.Engine.Tests.Core;

public sealed class CallbackOrderTests
{
    [Fact]
    public void AFrameRunsStepsUpdateTimersSequencesAndLateUpdateInThatOrder()
    {
        var world = TestWorld.Create();
        var hero = world.CreateObject("Hero");
        hero.AddComponent<Sequenced>();

        // 0.02 s: exactly one physics step a frame.
        world.Step(0.02f);
        world.Step(0.02f);
        // Asked for between frames, yet the third frame below still runs in full, and OnDisable
        // and OnDestroy come at its end.
        world.Destroy(hero);
        world.Step(0.02f);

        // The lines are one frame each after the waking calls. The routine runs its first part as
        // soon as Start begins it, ahead of the physics step, so the first frame has no Routine
        // after Tick; from the second frame on it resumes between the timers and LateUpdate.
        Assert.Equal(
            [
                "Hero.Awake", "Hero.OnEnable",
                "Hero.Start", "Hero.Routine",
                "Hero.FixedUpdate", "Hero.Update", "Hero.Tick", "Hero.LateUpdate",
                "Hero.FixedUpdate", "Hero.Update", "Hero.Tick", "Hero.Routine", "Hero.LateUpdate",
                "Hero.FixedUpdate", "Hero.Update", "Hero.Tick", "Hero.Routine", "Hero.LateUpdate",
                "Hero.OnDisable", "Hero.OnDestroy",
            ],
            CallJournal.Of(world));
    }

    [Fact]
    public void ExecutionOrderComesBeforeCreationOrderInEveryPhase()
    {
        var world = TestWorld.Create();
        // Created in a deliberately mixed order: the result must be sorted by execution order
        // first, while the two plain recorders, which are equal, keep the order of their creation.
        world.CreateObject("Late").AddComponent<RunsLast>();
        world.CreateObject("Plain1").AddComponent<Recorder>();
        world.CreateObject("Early").AddComponent<RunsFirst>();
        world.CreateObject("Plain2").AddComponent<Recorder>();
        world.Step(0.02f);

        string[] expected = ["Early", "Plain1", "Plain2", "Late"];
        foreach (var phase in new[] { "FixedUpdate", "Update", "LateUpdate" })
        {
            // The leading dot matters: "Early.LateUpdate" ends with "Update" but not with
            // ".Update", so the phases stay apart.
            var order = CallJournal.Of(world).Where(l => l.EndsWith("." + phase, StringComparison.Ordinal)).Select(l => l.Split('.')[0]);
            Assert.Equal(expected, order);
        }
    }

    [Fact]
    public void AnObjectMadeDuringUpdateWakesAtOnceAndStartsBeforeAnyOfItsFrameWork()
    {
        var world = TestWorld.Create();
        world.CreateObject("Spawner").AddComponent<Spawner>();

        world.Step(0.02f);
        // Waking happens inside the creating call, but Start and all frame work wait, so not even
        // this frame's LateUpdate reaches the new object.
        Assert.Equal(["Spawned.Awake", "Spawned.OnEnable"], CallJournal.For(world, "Spawned"));

        world.Step(0.02f);
        Assert.Equal(
            ["Spawned.Awake", "Spawned.OnEnable", "Spawned.Start", "Spawned.FixedUpdate", "Spawned.Update", "Spawned.LateUpdate"],
            CallJournal.For(world, "Spawned"));
    }

    [Fact]
    public void AnObjectMadeDuringAPhysicsStepStartsBeforeItsFirstUpdate()
    {
        var world = TestWorld.Create();
        world.CreateObject("Spawner").AddComponent<StepSpawner>();

        // 0.04 s: two physics steps; the copy is made in the first.
        world.Step(0.04f);

        var calls = CallJournal.For(world, "Spawned");
        // Unlike an object made in Update, this one joins the same frame from Update on. The
        // second physics step of that frame passes it by, which is why FixedUpdate is missing.
        Assert.Equal(["Spawned.Awake", "Spawned.OnEnable", "Spawned.Start", "Spawned.Update", "Spawned.LateUpdate"], calls);
    }

    [Fact]
    public void ADisabledComponentIsNeitherStartedNorUpdatedUntilEnabled()
    {
        var world = TestWorld.Create();
        var obj = world.CreateObject("Box");
        var recorder = obj.AddComponent<Recorder>();
        // AddComponent on an active object has already run Awake and OnEnable, so disabling adds
        // OnDisable; Start is held back until the component is enabled again.
        recorder.Enabled = false;
        world.Step(0.02f);
        Assert.Equal(["Box.Awake", "Box.OnEnable", "Box.OnDisable"], CallJournal.Of(world));

        recorder.Enabled = true;
        world.Step(0.02f);
        Assert.Equal(
            ["Box.Awake", "Box.OnEnable", "Box.OnDisable", "Box.OnEnable", "Box.Start", "Box.FixedUpdate", "Box.Update", "Box.LateUpdate"],
            CallJournal.Of(world));
    }

    [Fact]
    public void AFaultInOneComponentIsLoggedAndTheOthersStillRun()
    {
        var log = new MemoryLog();
        var world = new World(new WorldOptions { Log = log });
        // The faulty object is created first, so the healthy one comes after it and would be
        // skipped if the exception ended the update pass.
        world.CreateObject("Broken").AddComponent<Faulty>();
        world.CreateObject("Fine").AddComponent<Recorder>();

        world.Step(0.02f);

        Assert.Contains("Fine.Update", CallJournal.Of(world));
        Assert.True(log.Contains("Faulty.Update on 'Broken' failed"));
    }
}
