/*
 * Checks how switching objects on and off reaches their components and children. Recorder
 * components write their callbacks to a journal kept per world, and each test compares that
 * journal with the expected calls. An object counts as active in the hierarchy when it and all its
 * ancestors are switched on, so tests change a parent or the parent link and watch the child.
 */
using Zelvorine.Engine.Tests.TestSupport;
using Zelvorine.Engine.Core;

namespace Zelvorine.Engine.Tests.Core;

public sealed class ActivationTests
{
    [Fact]
    public void ActivatingAParentWakesItThenItsChildrenAndAwakeHappensOnce()
    {
        var world = TestWorld.Create();
        var parent = world.CreateObject("Parent");
        // Switched off before the component is added; on an active object Awake would run at once
        // and the journal would not be empty below.
        parent.SetActive(false);
        parent.AddComponent<Recorder>();
        var child = world.CreateObject("Child", parent.Transform);
        child.AddComponent<Recorder>();
        world.Step(0.02f);
        Assert.Empty(CallJournal.Of(world));
        Assert.False(child.ActiveInHierarchy);
        // The child's own switch is untouched; it is inactive through its parent alone.
        Assert.True(child.ActiveSelf);

        parent.SetActive(true);
        // The parent's component finishes both calls before the child's begins, so a child can
        // rely on its parent being awake.
        Assert.Equal(["Parent.Awake", "Parent.OnEnable", "Child.Awake", "Child.OnEnable"], CallJournal.Of(world));

        world.Step(0.02f);
        parent.SetActive(false);
        parent.SetActive(true);
        world.Step(0.02f);

        var journal = CallJournal.Of(world);
        // Awake and Start belong to the component's whole life, while OnEnable follows each
        // activation: one from the first switch-on and one from the off and on again, with a
        // single OnDisable between them.
        Assert.Equal(1, journal.Count(l => l == "Child.Awake"));
        Assert.Equal(1, journal.Count(l => l == "Child.Start"));
        Assert.Equal(2, journal.Count(l => l == "Child.OnEnable"));
        Assert.Equal(1, journal.Count(l => l == "Child.OnDisable"));
    }

    [Fact]
    public void InactiveObjectsGetNoFrameWork()
    {
        var world = TestWorld.Create();
        var parent = world.CreateObject("Parent");
        var child = world.CreateObject("Child", parent.Transform);
        child.AddComponent<Recorder>();
        world.Step(0.02f);

        parent.SetActive(false);
        // Cleared after the switch-off, which itself journals OnDisable, so anything found later
        // comes from the five frames.
        CallJournal.Of(world).Clear();
        world.Frames(5, 0.02f);

        Assert.Empty(CallJournal.Of(world));
    }

    [Fact]
    public void AChildSwitchedOffStaysOffWhenItsParentComesBack()
    {
        var world = TestWorld.Create();
        var parent = world.CreateObject("Parent");
        var child = world.CreateObject("Child", parent.Transform);
        // Off before the recorder is added, so its Awake is still pending when the parent toggles
        // and would show up if the child were woken by mistake.
        child.SetActive(false);
        child.AddComponent<Recorder>();
        parent.SetActive(false);
        parent.SetActive(true);

        Assert.False(child.ActiveInHierarchy);
        Assert.DoesNotContain("Child.Awake", CallJournal.Of(world));
    }

    [Fact]
    public void MovingUnderAnInactiveParentDisablesAndBackEnables()
    {
        var world = TestWorld.Create();
        var shelf = world.CreateObject("Shelf");
        shelf.SetActive(false);
        var coin = world.CreateObject("Coin");
        coin.AddComponent<Recorder>();

        // Reparenting takes effect at once, without a frame. The coin has already woken, so the
        // moves add OnDisable and OnEnable but no second Awake.
        coin.Transform.SetParent(shelf.Transform);
        Assert.False(coin.ActiveInHierarchy);
        coin.Transform.SetParent(null);
        Assert.True(coin.ActiveInHierarchy);

        Assert.Equal(["Coin.Awake", "Coin.OnEnable", "Coin.OnDisable", "Coin.OnEnable"], CallJournal.Of(world));
    }

    [Fact]
    public void AComponentAddedToAnInactiveObjectWakesWhenTheObjectDoes()
    {
        var world = TestWorld.Create();
        var obj = world.CreateObject("Pool");
        obj.SetActive(false);
        obj.AddComponent<Recorder>();
        Assert.Empty(CallJournal.Of(world));

        obj.SetActive(true);
        Assert.Equal(["Pool.Awake", "Pool.OnEnable"], CallJournal.Of(world));
    }
}
