/*
 * Drives the loading screen until the next scene opens, checking the progress bar, the moment of
 * the switch and what happens when the pool never finishes. The first test loads the real loading
 * scene; the two timing tests use ScreenWith, which registers a small loading scene and a target
 * that only records when it opens. The last test starts the main game and checks that the pool is
 * shown and hidden together with it.
 */
using Zelvorine.Game.Content.Main;
using Zelvorine.Engine.UI.Widgets;
using Zelvorine.Engine.UI.Geometry;
using Zelvorine.Engine.Storage;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.Loading;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.State;
using Zelvorine.Game.Track;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Loading;

/// <summary>The loading screen: the bar's fill and colour as the pool builds, and the main scene opening after it.</summary>
public sealed class LoadingScreenTests
{
    private const string Target = "test-after-loading";

    [Fact]
    public void TheBarFillsInItsColoursWhileThePoolBuildsThenTheMainSceneOpensWithThatPool()
    {
        var game = new GameWorld(540, 960);
        // The store is static, so an empty in-memory one is put in place before the scene loads
        // and can read its settings.
        SaveLoadData.store = new MemoryPreferenceStore();
        game.Load(LoadingScene.Name);
        var controller = game.World.Find("CanvasLoading")!.GetComponent<LoadController>()!;
        var bar = controller.imgProgress!;
        var pool = Modules.poolTerrains!;

        game.Seconds(0.9f);
        Assert.Equal(0f, bar.FillAmount);

        var fills = new List<float>();
        // The limit of 3600 frames ends the loop if the scene never changes; the scene name check
        // after it then fails instead of the test hanging.
        while (game.World.ActiveScene.Name == LoadingScene.Name && fills.Count < 60 * 60)
        {
            game.Frames(1);
            // The switch can happen within the frame just run, and the bar then belongs to a scene
            // that is no longer active, so its values are not recorded.
            if (game.World.ActiveScene.Name != LoadingScene.Name)
            {
                break;
            }

            fills.Add(bar.FillAmount);
            Assert.Equal(Color.Lerp(controller.colorStart, controller.colorEnd, bar.FillAmount), bar.Color);
        }

        Assert.Equal(MainScene.SceneName, game.World.ActiveScene.Name);
        // A list equal to its own sorted copy never falls, so the bar may pause but not run
        // backwards.
        Assert.Equal(fills.OrderBy(f => f), fills);
        // Rules out a bar that jumps from empty to full without showing the progress between.
        Assert.Contains(fills, f => f is > 0.4f and < 0.6f);
        Assert.Equal(1f, fills[^1]);

        // The menu is laid on the pool built behind the bar; no second pool was made.
        Assert.Same(pool, Modules.poolTerrains);
        Assert.True(game.Until(() => Modules.statusGame == StatusGame.menu && Modules.mainCharacter != null, 5f));
        Assert.Equal(60, game.World.Time.TargetFrameRate);
        Assert.False(game.World.Time.WaitForVerticalSync);
    }

    [Fact]
    public void APoolWholeAtTheFirstPollOpensTheNextScene2Point22SecondsAfterTheScreenOpened()
    {
        var (game, opened) = ScreenWith(stuck: false);
        var start = game.World.Time.FrameTime;

        Assert.True(game.Until(() => opened.Count > 0, 5f));
        // Allows from 1 ms before the 2.22 s to two and a half frames after it, about 2.219 to
        // 2.262 s, since the change can only be seen on a whole frame.
        Assert.InRange(opened[0] - start, 1.0 + 0.02 + 1.2 - 0.001, 1.0 + 0.02 + 1.2 + 2.5 / 60);
    }

    [Fact]
    public void APoolThatNeverFinishesIsReportedAndTheNextSceneOpensAnyway()
    {
        var (game, opened) = ScreenWith(stuck: true);
        var controller = game.World.Find("Loader")!.GetComponent<LoadController>()!;

        // The full waiting time has to pass without a switch; only then may the slow-loading text
        // appear, followed by the next scene.
        game.Seconds(controller.maxWaitSeconds);
        Assert.Empty(opened);
        Assert.True(game.Until(() => controller.textSlow!.GameObject.ActiveSelf, 2f));
        Assert.Equal(AllLanguages.loadSlow[0], controller.textSlow!.Text);
        Assert.True(game.Log.Contains("still unfinished"));
        Assert.True(game.Until(() => opened.Count > 0, 2f));
    }

    [Fact]
    public void ThePoolIsShownOnlyWhileTheMainGameIs()
    {
        using var main = new MainPage.MainGameDriver();
        var pool = Modules.poolTerrains!;
        Assert.True(pool.ActiveSelf);

        // No frame runs between the switch and the check, so the pool has to follow at once.
        Modules.containMainGame!.SetActive(false);
        Assert.False(pool.ActiveSelf);
        Modules.containMainGame.SetActive(true);
        Assert.True(pool.ActiveSelf);
    }

    /// <summary>A loading screen over an empty pool (whole at once) or a pool that never builds, leading to a tiny scene.</summary>
    private static (GameWorld Game, List<double> Opened) ScreenWith(bool stuck)
    {
        var game = new GameWorld(540, 960);
        var opened = new List<double>();
        // Building the target scene does nothing but note the frame time, so the list stays empty
        // until the switch.
        game.World.RegisterScene(Target, _ => opened.Add(game.World.Time.FrameTime));
        game.World.RegisterScene("test-loading", scene =>
        {
            var poolObject = scene.World.CreateObject("PoolTerrains");
            var pool = poolObject.AddComponent<CreatePoolTerrains>();
            // A disabled component gets no updates, so the one listed segment is never built. With
            // both lists left empty there is nothing to build.
            if (stuck)
            {
                pool.listSceneTerrain.Add(new ListCodeTerrain(new List<string> { "A" }));
                pool.listTypeTerrain.Add(Template(scene, "A"));
                pool.Enabled = false;
            }

            var canvas = scene.World.CreateObject("Loader");
            canvas.AddComponent<Canvas>();
            var controller = canvas.AddComponent<LoadController>();
            controller.nameSceneLoad = Target;
            controller.poolTerrains = poolObject;
            var bar = scene.World.CreateObject("Bar", canvas.Transform);
            bar.AddComponent<UIRect>();
            controller.imgProgress = bar.AddComponent<Picture>();
            var slow = scene.World.CreateObject("Slow", canvas.Transform);
            slow.AddComponent<UIRect>();
            controller.textSlow = slow.AddComponent<Label>();
        });
        game.Load("test-loading");
        return (game, opened);
    }

    private static GameObject Template(Scene scene, string code)
    {
        var template = scene.World.CreateObject("Segment" + code);
        template.SetActive(false);
        // Carries the same code as the entry in listSceneTerrain, which names segments by code.
        template.AddComponent<TerrainInformation>().codeTerrain = code;
        return template;
    }
}
