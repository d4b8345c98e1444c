/*
 * Follows the game from the menu to play by stepping frames and watching the static
 * Modules.statusGame go from menu through start to play. The tests check what the menu shows, what
 * changes at the tap, that a character id nobody knows does not stop a run, and that the hero
 * stays in view while the camera moves. Page and camera sit on one object, so the page's transform
 * is the camera's.
 */
using Zelvorine.Engine.Animation;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Content.Characters;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.MainPage;

/// <summary>From the menu to a running game: the tap, the camera's swing, the start sequence and the in-run screen.</summary>
public sealed class RunStartTests
{
    [Fact]
    public void TheMenuShowsTheChosenCharacterWithItsBoardThePursuerAndThePoliceCar()
    {
        using var main = new MainGameDriver();

        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.True(main.Page.containUIMenu!.ActiveInHierarchy);
        Assert.False(main.Page.containUIPlay!.ActiveInHierarchy);
        var hero = main.Hero;
        Assert.NotNull(hero);
        Assert.Equal(Modules.codeHeroUse, hero.idHero);
        Assert.NotNull(Modules.GetChildGameObject(hero.GameObject, "Skis"));
        Assert.True(main.Page.createEnemyLeft!.ActiveInHierarchy);
        Assert.True(main.Page.carPolice!.ActiveInHierarchy);
        Assert.Equal(CameraMenuMove.MenuState, main.Page.GetComponent<Animator>()!.GetCurrentStateName());
    }

    [Fact]
    public void ATapGoesFromMenuThroughStartToPlayAfterTheCameraHasSwungBehindTheHero()
    {
        using var main = new MainGameDriver();
        var camera = main.Page.Transform;
        var menuZ = camera.Position.Z;

        main.Game.Tap(new System.Numerics.Vector2(270f, 500f));
        // The tap hides the menu at once, but the status stays at menu while the camera swings;
        // start comes only afterwards.
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        Assert.False(main.Page.containUIMenu!.ActiveInHierarchy);

        Assert.True(main.Game.Until(() => Modules.statusGame == StatusGame.start, 2f));
        // The swing ended behind the hero, where the follow takes over.
        Assert.True(camera.Position.Z < 0f && menuZ > 0f, $"camera z {camera.Position.Z}, menu z {menuZ}");
        Assert.True(main.Game.Until(() => Modules.statusGame == StatusGame.play, 3f));
        Assert.True(main.Page.containUIPlay!.ActiveInHierarchy);
        Assert.True(main.Page.buttonPause!.ActiveInHierarchy);
        // The board that hangs on the hero in the menu must be gone once play begins.
        Assert.Null(Modules.GetChildGameObject(main.Hero!.GameObject, "Skis"));
        Assert.Equal(0f, main.Hero!.Transform.Position.Z, 3);
    }

    [Fact]
    public void AnUnknownSavedCharacterLeavesTheFirstCharacterRunningAndTheSavedChoiceAlone()
    {
        using var main = new MainGameDriver(afterLoad: _ => Modules.codeHeroUse = "999");

        Assert.NotNull(main.Hero);
        // The fallback is for this session's hero only: the stored id must not be overwritten, and
        // the log has to name it.
        Assert.Equal("999", Modules.codeHeroUse);
        Assert.Contains(main.Game.Log.Lines, line => line.Contains("'999'", StringComparison.Ordinal));
        main.StartRunWithoutGuide();
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }

    [Fact]
    public void TheHeroStaysInThePictureAllTheWayRoundTheCamerasSwing()
    {
        using var main = new MainGameDriver();
        var camera = main.Page.Transform;
        var fieldOfView = main.Page.GetComponent<Camera>()!.FieldOfView;
        var aspect = main.World.Input.ScreenWidth / (float)main.World.Input.ScreenHeight;
        // The tangent of half the vertical angle is the height of the picture's upper edge at
        // depth 1; at 60 degrees it is about 0.577. Multiplied by the aspect it gives the side
        // edge.
        var halfHeight = MathF.Tan(fieldOfView * 0.5f * MathF.PI / 180f);
        main.Game.Tap(new System.Numerics.Vector2(270f, 500f));

        var frames = 0;
        // The limit of 240 frames ends the loop if play never comes, and the status check after it
        // then fails instead of the test hanging.
        while (Modules.statusGame != StatusGame.play && frames++ < 240)
        {
            main.Game.Frames(1);
            var hero = main.Hero!.Transform.Position + new System.Numerics.Vector3(0f, 0.9f, 0f);
            // Undoing the camera's rotation turns the offset into camera space, where Z is the
            // depth in front of the lens.
            var local = System.Numerics.Vector3.Transform(hero - camera.Position, System.Numerics.Quaternion.Inverse(camera.Rotation));
            // Checked before the divisions below, because a negative depth would flip the signs
            // and could make a hero behind the camera seem in view.
            Assert.True(local.Z > 0.5f, $"frame {frames}: the hero is behind the camera");
            // Inside the picture with a margin: a tenth of the frame on every side.
            Assert.InRange(local.Y / local.Z, -0.8f * halfHeight, 0.8f * halfHeight);
            Assert.InRange(local.X / local.Z, -0.8f * halfHeight * aspect, 0.8f * halfHeight * aspect);
        }

        Assert.Equal(StatusGame.play, Modules.statusGame);
    }
}
