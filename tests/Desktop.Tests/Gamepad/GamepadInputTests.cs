using Zelvorine.Desktop.Input;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Storage;
using Zelvorine.Game.Platform;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Desktop.Tests.Gamepad;

/// <summary>A gamepad through the desktop's input path, played from a script where the machine has no pad.</summary>
public sealed class GamepadInputTests
{
    private const float Frame = 1f / 60f;
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private static GamepadState Pad(GamepadButtons held = GamepadButtons.None, float x = 0f, float y = 0f) => new(true, " Test Pad ", x, y, held);

    private static readonly Dictionary<string, (GamepadState[] States, string[] Keys)> Scripts = new()
    {
        // A held button presses its key once, on the frame it goes down.
        ["buttons"] = ([Pad(GamepadButtons.PadLeft), Pad(GamepadButtons.PadLeft), Pad(), Pad(GamepadButtons.PadLeft | GamepadButtons.Start)], ["Left", "", "", "Left Pause"]),
        // South is the hoverboard in a run and starts a run in the menu; east is the back key.
        ["faces"] = ([Pad(GamepadButtons.South), Pad(GamepadButtons.East), Pad(GamepadButtons.PadUp | GamepadButtons.PadDown)], ["Space Enter", "Escape", "Up Down"]),
        // The stick swipes once per push along its stronger axis, and again only after coming back to the middle.
        ["stick"] = ([Pad(x: -0.9f), Pad(x: -1f), Pad(x: -0.4f), Pad(x: -0.8f), Pad(x: 0.1f), Pad(x: -0.6f, y: 0.2f), Pad(x: 0.2f, y: -0.7f)], ["Left", "", "", "", "", "Left", "Up"]),
        // Pulled out and plugged in again with a button held: that button counts as new.
        ["unplugged"] = ([Pad(GamepadButtons.South), GamepadState.None, Pad(GamepadButtons.South)], ["Space Enter", "", "Space Enter"]),
    };

    [Theory]
    [InlineData("buttons")]
    [InlineData("faces")]
    [InlineData("stick")]
    [InlineData("unplugged")]
    public void PadStatesBecomeTheGamesKeysOnTheFramesTheyBegin(string script)
    {
        var (states, expected) = Scripts[script];
        var world = new World(new WorldOptions { Log = new MemoryLog() });
        var gamepad = new GamepadInput(new ScriptedGamepadSource(states));
        var seen = new List<string>();
        foreach (var _ in states)
        {
            gamepad.Poll(world.Input);
            world.Step(Frame);
            seen.Add(string.Join(' ', AllKeys.Where(world.Input.GetKeyDown)));
        }

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void TheSettingsSeeThePadInUseByNameAndNoneOnceItIsPulledOut()
    {
        var world = new World(new WorldOptions { Log = new MemoryLog() });
        var source = new ScriptedGamepadSource([Pad(), new GamepadState(true, "", 0f, 0f, GamepadButtons.None), GamepadState.None]);
        var gamepad = new GamepadInput(source);
        var names = new List<string?>();
        for (var i = 0; i < 3; i++)
        {
            gamepad.Poll(world.Input);
            names.Add(gamepad.ConnectedName);
        }

        Assert.True(gamepad.IsSupported);
        Assert.Equal(["Test Pad", "", null], names);
    }

    [Fact]
    public void APadStartsARunInTheMenuSwipesAndRidesTheHoverboardPausesAndGoesBack()
    {
        var previousStore = SaveLoadData.store;
        var world = new World(new WorldOptions { Log = new MemoryLog(), RethrowComponentExceptions = true });
        world.Input.ScreenWidth = 540;
        world.Input.ScreenHeight = 960;
        var source = new ScriptedGamepadSource([]);
        var gamepad = new GamepadInput(source);
        try
        {
            GameHost.Prepare(world, new MemoryPreferenceStore(), new FixedDevice());
            world.LoadSceneNow(Game.Content.Main.MainScene.Name);
            // A player past the first-run guide, which would hold the board back until its step.
            Modules.gameGuide = "NO";
            Assert.True(Until(world, gamepad, () => Modules.poolTerrains?.GetComponent<Game.Track.CreatePoolTerrains>()?.IsBuilt == true, 30f), "the street was never built");
            Run(world, gamepad, 1f);

            source.Then(Pad(GamepadButtons.South), Pad());
            Assert.True(Until(world, gamepad, () => Modules.statusGame == StatusGame.play, 6f), "the south button did not start a run from the menu");
            Run(world, gamepad, 0.5f);
            var hero = Modules.mainCharacter!.GetComponent<HeroController>()!;
            var lane = hero.NumberLaneTarget;

            source.Then(Pad(x: 1f), Pad());
            Assert.True(Until(world, gamepad, () => hero.NumberLaneTarget == lane + 1, 1f), "the stick did not swipe right");
            // The board is called between moves, not in the middle of the lane change.
            Run(world, gamepad, 0.8f);
            source.Then(Pad(GamepadButtons.South), Pad());
            Assert.True(Until(world, gamepad, () => Modules.useSkis, 1f), "the south button did not call the hoverboard");

            source.Then(Pad(GamepadButtons.Start), Pad());
            Assert.True(Until(world, gamepad, () => Modules.mesPauseGame!.ActiveInHierarchy, 1f), "start did not pause the run");
            Assert.Equal(0f, world.Time.TimeScale);
            source.Then(Pad(GamepadButtons.East), Pad());
            Run(world, gamepad, 1f);
            Assert.False(Modules.mesPauseGame!.ActiveSelf, "the east button did not close the pause");
        }
        finally
        {
            SaveLoadData.store = previousStore;
        }
    }

    private static void Run(World world, GamepadInput gamepad, float seconds) => Until(world, gamepad, () => false, seconds);

    /// <summary>Frames through the desktop's order (input, then the world's step) until the condition holds.</summary>
    private static bool Until(World world, GamepadInput gamepad, Func<bool> condition, float seconds)
    {
        for (var i = 0; i < seconds / Frame; i++)
        {
            if (condition())
            {
                return true;
            }

            gamepad.Poll(world.Input);
            world.Step(Frame);
        }

        return condition();
    }
}
