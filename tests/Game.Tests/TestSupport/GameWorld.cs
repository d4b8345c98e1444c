using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Tests.TestSupport;

/// <summary>
/// A headless game for scenario tests: a fresh registry, a world with every scene registered, and
/// helpers that touch the screen like a finger would, frame by frame at 60 fps.
/// </summary>
internal sealed class GameWorld
{
    public const float Frame = 1f / 60f;

    public GameWorld(int width = 1080, int height = 1920, int seed = 1)
    {
        RegistryReset.Apply();
        Log = new MemoryLog();
        World = new World(new WorldOptions { Log = Log, Seed = seed, RethrowComponentExceptions = true });
        World.Input.ScreenWidth = width;
        World.Input.ScreenHeight = height;
        Modules.world = World;
        SceneCatalog.RegisterAll(World);
        ShowcaseCatalog.RegisterAll(World);
    }

    public World World { get; }

    public MemoryLog Log { get; }

    public Scene Load(string scene) => World.LoadSceneNow(scene);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            World.Step(Frame);
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Frame));

    /// <summary>Runs frames until the condition holds; false when it did not within the time.</summary>
    public bool Until(Func<bool> condition, float maxSeconds)
    {
        var frames = (int)(maxSeconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }

            World.Step(Frame);
        }

        return condition();
    }

    /// <summary>
    /// Runs frames until the condition holds, for at most <paramref name="wallSeconds"/> of real time: while
    /// web requests are out the frames wait a little for them, as a phone's frames would.
    /// </summary>
    public bool UntilServer(Func<bool> condition, double wallSeconds = 20)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < wallSeconds)
        {
            if (condition())
            {
                return true;
            }

            World.Step(Frame);
            if (World.Web.PendingCount > 0)
            {
                Thread.Sleep(2);
            }
        }

        return condition();
    }

    /// <summary>
    /// Steps frames until no web request has been pending for a few frames in a row (real replies take real
    /// time, and a reply may start the next request), at most 15 s of wall time.
    /// </summary>
    public void UntilWebIdle()
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        var idleFrames = 0;
        while (idleFrames < 3 && waited.Elapsed < TimeSpan.FromSeconds(15))
        {
            idleFrames = World.Web.PendingCount > 0 ? 0 : idleFrames + 1;
            if (idleFrames == 0)
            {
                Thread.Sleep(5);
            }

            Frames(1);
        }
    }

    /// <summary>A finger moves from the screen centre by (dx, dy) pixels over a few frames, then lifts.</summary>
    public void Swipe(float dx, float dy, int moveFrames = 4)
    {
        var start = new Vector2(World.Input.ScreenWidth / 2f, World.Input.ScreenHeight / 2f);
        World.Input.FingerDown(0, start);
        World.Step(Frame);
        for (var i = 1; i <= moveFrames; i++)
        {
            World.Input.FingerMove(0, start + new Vector2(dx, dy) * (i / (float)moveFrames));
            World.Step(Frame);
        }

        World.Input.FingerUp(0, start + new Vector2(dx, dy));
        World.Step(Frame);
    }

    public void SwipeLeft() => Swipe(-300f, 0f);

    public void SwipeRight() => Swipe(300f, 0f);

    public void SwipeUp() => Swipe(0f, 400f);

    public void SwipeDown() => Swipe(0f, -400f);

    public void Tap(Vector2 at)
    {
        World.Input.FingerDown(0, at);
        World.Step(Frame);
        World.Input.FingerUp(0, at);
        World.Step(Frame);
    }
}
