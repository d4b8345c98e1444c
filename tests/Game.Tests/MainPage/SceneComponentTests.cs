/*
 * Checks three decoration components in bare worlds that hold just the objects each one needs,
 * wired by hand instead of loaded from a scene. Every test sets up the state, lets frames pass and
 * looks at the resulting angle, visibility or number of animations.
 */
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.MainPage;

/// <summary>The small components on the scenes' decorations.</summary>
public sealed class SceneComponentTests
{
    /// <summary>
    /// A screen taller than wide gives -135; the square counts with the wide ones, and a very wide
    /// one turns no further than -110.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, -135f)]
    [InlineData(1920, 1080, -110f)]
    [InlineData(1000, 1000, -110f)]
    [InlineData(3000, 1000, -110f)]
    public void TheSpeedLinesTurnByTheScreensShape(int width, int height, float angle)
    {
        var game = new GameWorld(width, height);
        var lines = game.World.CreateObject("SpeedLines").AddComponent<RotateParticleSpeed>();
        game.Frames(1);

        Assert.Equal(angle, RotateParticleSpeed.AngleFor(width, height, 15f), 3);
        Assert.Equal(angle, Signed(lines.Transform.EulerAngles.Y), 2);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(3, false, true)]
    [InlineData(3, true, false)]
    public void TheCarriedBoardShowsOnlyWithHoverboardsAndNoneAttached(int boards, bool attached, bool shown)
    {
        var game = new GameWorld();
        Modules.totalSkis = boards;
        var hero = game.World.CreateObject("Hero");
        var bone = game.World.CreateObject("BoneSkis", hero.Transform);
        if (attached)
        {
            // An attached board is simply a child named "Skis" under the bone.
            game.World.CreateObject("Skis", bone.Transform);
        }

        var carried = game.World.CreateObject("CarriedBoard", hero.Transform);
        // Starts in the opposite of the expected state, so the test passes only if the component
        // switches it.
        carried.SetActive(!shown);
        var check = hero.AddComponent<CheckUseSkis>();
        check.boneControllSkis = bone;
        check.meshShowSkis = carried;

        game.Seconds(0.1f);

        Assert.Equal(shown, carried.ActiveSelf);
    }

    [Fact]
    public void ADecorationTriggersOnlyWhileItsParentAndTheMainPageAreShownButKeepsRescheduling()
    {
        var game = new GameWorld();
        var main = game.World.CreateObject("ContainMainGame");
        Modules.containMainGame = main;
        var parent = game.World.CreateObject("Decor");
        var child = game.World.CreateObject("Sign", parent.Transform);
        var animator = child.AddComponent<Animator>();
        var controller = new AnimatorController("Sign");
        controller.AddState("Idle");
        controller.AddState("Wave", null, false, 1f, 0.5f);
        controller.AddParameter("TriPlay", AnimatorParameterType.Trigger);
        // Each trigger leads from Idle to Wave and the exit transition leads back, so one trigger
        // adds one ended Wave to the count.
        controller.AddTransition("Idle", "Wave", "TriPlay");
        controller.AddExitTransition("Wave", "Idle");
        animator.Controller = controller;
        var random = child.AddComponent<CallAniRandom>();
        random.myAnimator = animator;
        var waves = 0;
        animator.StateEnded += state => waves += state == "Wave" ? 1 : 0;

        parent.SetActive(false);
        child.SetActive(true);
        parent.SetActive(true);
        main.SetActive(false);
        game.Seconds(12f);
        Assert.Equal(0, waves);

        // Nothing re-enables the sign here, so waves can only come if its schedule went on while
        // the page was hidden. Two or more show that it repeats.
        main.SetActive(true);
        game.Seconds(12f);
        Assert.True(waves >= 2, $"only {waves} waves in 12 s");
    }

    /// <summary>
    /// Brings an angle into the range above -180 up to 180, since a rotation may be read back as a
    /// positive turn: 225 becomes -135 and 250 becomes -110.
    /// </summary>
    private static float Signed(float degrees)
    {
        var d = MathUtil.Repeat360(degrees);
        return d > 180f ? d - 360f : d;
    }
}
