using Zelvorine.Game.State;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Runner.Replay;

namespace Zelvorine.Bench;

/// <summary>
/// The city probe's run without its stopwatch: the city street on seed 7, with or without the self-playing
/// hero, stepped at exactly 60 frames a second, each frame mixed into the run's fingerprint. The probe times
/// it; the fingerprint test replays it and compares the fingerprint with the one the game has always had.
/// </summary>
public sealed class CityProbeRun
{
    public const float Frame = 1f / 60f;
    public const int FramesPerMinute = 60 * 60;

    /// <summary>A warm-up minute and five measured ones: the frames of one whole probe.</summary>
    public const int ProbeFrames = 6 * FramesPerMinute;

    private const int Seed = 7;

    public CityProbeRun(bool withHero)
    {
        World = new World(new WorldOptions { Log = new MemoryLog(), Seed = Seed });
        Modules.world = World;
        ShowcaseCatalog.RegisterAll(World);
        World.LoadSceneNow(CityScene.Name);
        if (!withHero)
        {
            Modules.mainCharacter?.SetActive(false);
        }
    }

    public World World { get; }

    public RunFingerprint Fingerprint { get; } = new();

    /// <summary>One frame of play, then its mark on the fingerprint.</summary>
    public void Step()
    {
        World.Step(Frame);
        Fingerprint.Add(World);
    }

    /// <summary>Plays a whole probe's frames and returns the fingerprint.</summary>
    public ulong PlayProbe()
    {
        for (var i = 0; i < ProbeFrames; i++)
        {
            Step();
        }

        return Fingerprint.Value;
    }
}
