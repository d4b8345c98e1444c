/*
 * Checks what Instantiate carries over from a template tree and what it leaves behind.
 * BuildTemplate makes the shared template, whose Gun holds one field for each kind of data that
 * matters: plain values, lists, arrays, a data class, and references into and out of the tree.
 * Tests instantiate it and then compare the copy with the template, either by value or by
 * identity. The remaining tests cover waking order, inactive parts and placement under a parent.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Engine.Tests.TestSupport;

namespace Zelvorine.Engine.Tests.Core;

public sealed class CopyTests
{
    [Fact]
    public void ACopyCarriesTheTreeAndTheDataOfEveryComponent()
    {
        var world = TestWorld.Create();
        var (template, _, _) = BuildTemplate(world);

        var copy = world.Instantiate(template);

        Assert.NotSame(template, copy);
        Assert.Equal("Enemy", copy.Name);
        Assert.Equal("Enemy", copy.Tag);
        Assert.Equal(Layers.Barrier, copy.Layer);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.LocalPosition);
        var muzzle = copy.Transform.Find("Body/Muzzle");
        Assert.NotNull(muzzle);
        // Finding an equal path is not enough; the child must be a new object, not the template's
        // own.
        Assert.NotSame(template.Transform.Find("Body/Muzzle"), muzzle);
        Assert.Equal(new Vector3(0, 0, 2), muzzle.LocalPosition);
        Assert.NotNull(muzzle.GameObject.GetComponent<Marker>());

        var gun = copy.GetComponent<Gun>()!;
        Assert.Equal(12.5f, gun.speed);
        // The text is kept in a private field and Aim in a property's backing field; both come
        // across because they are marked with SerializeField.
        Assert.Equal("loaded", gun.Secret);
        Assert.Equal([3, 1, 4], gun.path);
        Assert.Equal(40, gun.stats.hitPoints);
        Assert.Equal(Vector3.UnitY, gun.Aim);
    }

    [Fact]
    public void ReferencesInsideTheTreeMoveToTheCopyAndOutsideOnesStay()
    {
        var world = TestWorld.Create();
        var (template, target, paint) = BuildTemplate(world);
        var original = template.GetComponent<Gun>()!;

        var gun = world.Instantiate(template).GetComponent<Gun>()!;

        // A reference to something inside the copied tree must be redirected to its counterpart,
        // here the copy's own muzzle. Left as it was, the new gun would act on the template's
        // parts.
        Assert.Same(gun.Transform.Find("Body/Muzzle"), gun.muzzle);
        Assert.Same(gun.muzzle!.GameObject.GetComponent<Marker>(), gun.marker);
        Assert.Same(gun, gun.self);
        Assert.Equal([gun.GameObject, gun.muzzle.GameObject], gun.parts);
        // The hero and the paint lie outside the tree, so the copy refers to the very same
        // instances.
        Assert.Same(target, gun.target);
        Assert.Same(paint, gun.paint);
        Assert.Same(gun.muzzle.GameObject.GetComponent<Marker>(), gun.markers[0]);
        // Redirected elements alone could be written into a shared list; the list object itself
        // must be new too.
        Assert.NotSame(original.markers, gun.markers);
    }

    [Fact]
    public void ListsArraysAndDataClassesAreCopiedNotShared()
    {
        var world = TestWorld.Create();
        var (template, _, _) = BuildTemplate(world);
        var original = template.GetComponent<Gun>()!;

        var gun = world.Instantiate(template).GetComponent<Gun>()!;
        // Changes the copy in three ways, each of which would show in the template if the list,
        // the array or the data class were shared.
        gun.path.Add(9);
        gun.parts[0] = null;
        gun.stats.hitPoints = 1;

        Assert.Equal([3, 1, 4], original.path);
        Assert.Same(template, original.parts[0]);
        Assert.Equal(40, original.stats.hitPoints);
    }

    [Fact]
    public void PrivateStateThatIsNotDataStartsFresh()
    {
        var world = TestWorld.Create();
        var (template, _, _) = BuildTemplate(world);
        // Brings the template down to 5 shots. The counter is private and not marked as data, so
        // the copy starts from the field's initial 6 and not from 5.
        template.GetComponent<Gun>()!.Spend();

        var gun = world.Instantiate(template).GetComponent<Gun>()!;

        Assert.Equal(6, gun.Shots);
        Assert.Equal(5, template.GetComponent<Gun>()!.Shots);
    }

    [Fact]
    public void TheCopyWakesOnceWithAllItsDataAlreadyInPlace()
    {
        var world = TestWorld.Create();
        var (template, _, _) = BuildTemplate(world);

        var gun = world.Instantiate(template).GetComponent<Gun>()!;

        // Gun notes during Awake what it could already see. The speed and the redirected muzzle
        // must be in place by then, and OnCopied must have run before it, so a component can set
        // itself up from its copied data.
        Assert.Equal(1, gun.Awakes);
        Assert.Equal(12.5f, gun.SpeedSeenInAwake);
        Assert.True(gun.MuzzleWasOwnChildInAwake);
        Assert.True(gun.CopiedBeforeAwake);
        Assert.Same(template.GetComponent<Gun>(), gun.CopiedFrom);
    }

    [Fact]
    public void InactiveAndDisabledPartsStaySoInTheCopy()
    {
        var world = TestWorld.Create();
        var template = world.CreateObject("Template");
        // Both objects are switched off before their recorders are added, so the template never
        // wakes and every journal line here can come from the copy alone.
        template.SetActive(false);
        template.AddComponent<Recorder>();
        var lamp = world.CreateObject("Lamp", template.Transform);
        lamp.SetActive(false);
        lamp.AddComponent<Recorder>().Enabled = false;

        var copy = world.Instantiate(template);
        Assert.False(copy.ActiveSelf);
        Assert.Empty(CallJournal.Of(world));

        // Switching on the root wakes its own recorder and stops at the lamp, which was copied
        // with its own switch off and its recorder disabled.
        copy.SetActive(true);
        var copiedLamp = copy.Transform.Find("Lamp")!.GameObject;
        Assert.False(copiedLamp.ActiveSelf);
        Assert.False(copiedLamp.GetComponent<Recorder>()!.Enabled);
        Assert.Equal(["Template.Awake", "Template.OnEnable"], CallJournal.Of(world));
    }

    [Fact]
    public void ACopyUnderAParentKeepsItsLocalPlacement()
    {
        var world = TestWorld.Create();
        var (template, _, _) = BuildTemplate(world);
        var lane = world.CreateObject("Lane");
        lane.Transform.LocalPosition = new Vector3(10, 0, 0);

        var copy = world.Instantiate(template, lane.Transform);

        Assert.Same(lane.Transform, copy.Transform.Parent);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.LocalPosition);
        // The local position is taken over as it is and the lane's offset is added: 10 + 1 = 11 on
        // x.
        Assert.Equal(new Vector3(11, 2, 3), copy.Transform.Position);
    }

    /// <summary>
    /// Builds Enemy &gt; Body &gt; Muzzle, with a Gun on the root and a Marker on the muzzle, and
    /// leaves Hero and the paint outside the tree. The two outside objects are returned with the
    /// template so tests can check their identity.
    /// </summary>
    private static (GameObject Template, GameObject Target, Material Paint) BuildTemplate(World world)
    {
        var target = world.CreateObject("Hero");
        var paint = new Material("Paint", Color.White);
        var template = world.CreateObject("Enemy");
        template.Tag = "Enemy";
        template.Layer = Layers.Barrier;
        template.Transform.LocalPosition = new Vector3(1, 2, 3);
        var body = world.CreateObject("Body", template.Transform);
        var muzzle = world.CreateObject("Muzzle", body.Transform);
        muzzle.Transform.LocalPosition = new Vector3(0, 0, 2);
        var marker = muzzle.AddComponent<Marker>();

        // The enemy is active, so this gun wakes here, before its fields are filled in. What tests
        // read about Awake must therefore come from a copy.
        var gun = template.AddComponent<Gun>();
        gun.speed = 12.5f;
        gun.Secret = "loaded";
        gun.Aim = Vector3.UnitY;
        gun.path = [3, 1, 4];
        gun.stats = new GunStats { hitPoints = 40 };
        // From here to the markers list, the references point into the tree and are expected to be
        // redirected; target and paint point out of it and are expected to stay.
        gun.muzzle = muzzle.Transform;
        gun.marker = marker;
        gun.self = gun;
        gun.parts = [template, muzzle];
        gun.markers = [marker];
        gun.target = target;
        gun.paint = paint;
        return (template, target, paint);
    }

}
