using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Runner.Replay;

/// <summary>
/// Records a run as it is played, or plays a record again. A run begins on the frame it starts to play: the
/// world's random numbers are reseeded and the physics steps start afresh, so what follows depends on the seed,
/// the setup and the inputs only. Every counted frame (time running) is mixed into the fingerprint as it begins,
/// with the state the last one left; paused frames are not counted. Inputs are noted with the frame and the
/// place in the frame they acted (<see cref="RunInputSlot"/>), and a replay performs them at that same place.
/// Runs first of all components, before the interface's buttons.
/// </summary>
[ExecutionOrder(-1001)]
public sealed class RunRecorder : Component
{
    /// <summary>Frame times are kept in 600ths of a second.</summary>
    public const double TimeUnit = 1.0 / 600.0;

    private readonly List<RunInput> inputs = new();
    private readonly List<ushort> frameTimes = new();
    private readonly RunFingerprint fingerprint = new();
    private RunRecord? replay;
    private int nextInput;
    private int frame;
    private int seed;
    private RunSetup setup = new();
    private bool offGrid;
    private bool thawAtFrameEnd;
    private bool guideWhenLaid;
    private int streetSeed;
    private long streetLaidAt;
    private int menuFrames;

    /// <summary>Raised when a recorded run ends, with its record.</summary>
    public event Action<RunRecord>? Recorded;

    /// <summary>Raised when a replay reaches its end or goes its own way.</summary>
    public event Action<RunReplayOutcome>? ReplayEnded;

    /// <summary>A run is being recorded or played again.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>A record is being played instead of the player's inputs.</summary>
    public bool IsReplaying => replay != null;

    /// <summary>The record being played; null in a normal run.</summary>
    public RunRecord? Replay => replay;

    /// <summary>Counted frames since the run began.</summary>
    public int Frame => frame;

    /// <summary>Where in the frame the game is now, for the inputs noted.</summary>
    public RunInputSlot Slot { get; set; }

    public RunReplayOutcome? LastOutcome { get; private set; }


    /// <summary>The next run plays this record instead of taking the player's inputs.</summary>
    public void PlayNext(RunRecord record)
    {
        replay = record ?? throw new ArgumentNullException(nameof(record));
        LastOutcome = null;
    }

    /// <summary>Drops a replay that has not ended: the next run is the player's own.</summary>
    public void CancelReplay()
    {
        replay = null;
        IsRunning = false;
    }

    /// <summary>The length of the next frame of a replay, in seconds; null when no replay runs.</summary>
    public float? NextFrameSeconds()
    {
        if (replay == null || !IsRunning)
        {
            return null;
        }

        var times = replay.FrameTimes;
        return frame < times.Count ? (float)(times[frame] * TimeUnit) : (float)(10 * TimeUnit);
    }

    /// <summary>The run starts to play (a race is not recorded: the other player ends it).</summary>
    public void Begin()
    {
        if (Modules.startViewOnline)
        {
            IsRunning = false;
            return;
        }

        seed = replay?.Seed ?? (int)World.Random.NextUInt();
        World.Random.Reseed(seed);
        Time.RestartFixedSteps();
        SettleStart();
        setup = replay?.Setup ?? RunSetups.Capture(guideWhenLaid);
        inputs.Clear();
        frameTimes.Clear();
        fingerprint.Reset();
        frame = 0;
        nextInput = 0;
        offGrid = false;
        IsRunning = true;
    }

    /// <summary>
    /// The menu lays the street the next run starts on. Its substitutes are drawn from a seed of its own, kept in
    /// the record, so the street does not depend on what the menu drew before.
    /// </summary>
    public void LayingStreet()
    {
        guideWhenLaid = Modules.gameGuide == "YES";
        streetSeed = replay?.StreetSeed ?? (int)World.Random.NextUInt();
        World.Random.Reseed(streetSeed);
        streetLaidAt = World.Time.FrameCount;
        StreetLaid = true;
    }

    /// <summary>The menu has laid a street since the scene began.</summary>
    public bool StreetLaid { get; private set; }

    /// <summary>Frames since the menu laid the street: the street's content is prepared over the first of them.</summary>
    public int MenuFrames => (int)Math.Min(int.MaxValue, World.Time.FrameCount - streetLaidAt);

    /// <summary>The tap to play: how long the menu was open decides how much of the street's content was ready.</summary>
    public void Tapped() => menuFrames = MenuFrames;

    /// <summary>An input of the player in a recorded run.</summary>
    public void Note(RunInputKind kind, bool first)
    {
        if (IsRunning && replay == null)
        {
            inputs.Add(new RunInput(frame, kind, Slot, first));
        }
    }

    /// <summary>In a replay, performs the inputs recorded for this frame at this place; false outside a replay.</summary>
    public bool PerformAt(RunInputSlot slot)
    {
        Slot = slot;
        if (replay == null || !IsRunning)
        {
            return false;
        }

        var list = replay.Inputs;
        while (nextInput < list.Count && list[nextInput].Frame == frame && list[nextInput].Slot == slot)
        {
            // Counted before it acts: a decline ends the run inside this call.
            var input = list[nextInput++];
            RunInputActions.Perform(this, input);
        }

        return true;
    }

    /// <summary>A replayed pause: time stops for the rest of this frame and runs again on the next.</summary>
    internal void FreezeForFrame()
    {
        Time.TimeScale = 0f;
        thawAtFrameEnd = true;
    }

    /// <summary>The run is over (a crash not revived, leaving the world, or home from the pause).</summary>
    public void End()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        var reached = new RunEnd(frame, MathUtil.RoundToInt(Modules.scorePlayer), Modules.coinPlayer, fingerprint.Value);
        if (replay != null)
        {
            Finish(Compare(replay, reached, nextInput));
            return;
        }

        if (offGrid)
        {
            World.Log.Warn("The run is not kept as a record: its frames were not stepped in 600ths of a second.");
            return;
        }

        var record = new RunRecord
        {
            GameVersion = GameTuning.Version,
            TuningHash = GameTuning.Hash,
            Seed = seed,
            StreetSeed = streetSeed,
            MenuFrames = menuFrames,
            Setup = setup,
            Inputs = inputs.ToArray(),
            FrameTimes = frameTimes.ToArray(),
            End = reached,
        };
        Modules.runRecords.Keep(record);
        Recorded?.Invoke(record);
    }

    protected override void Update()
    {
        Slot = RunInputSlot.interfaceButton;
        if (!IsRunning || Time.FrameDeltaTime <= 0f)
        {
            return;
        }

        fingerprint.Add(World);
        frame++;
        if (replay != null)
        {
            if (frame > replay.End.Frames)
            {
                IsRunning = false;
                Finish(new RunReplayOutcome(false, new RunEnd(frame, MathUtil.RoundToInt(Modules.scorePlayer), Modules.coinPlayer, fingerprint.Value),
                    $"the replay went on past its recorded end at frame {replay.End.Frames}"));
                return;
            }

            PerformAt(RunInputSlot.interfaceButton);
            return;
        }

        var units = Math.Round(Time.UnscaledDeltaTime / TimeUnit);
        if (units is < 1 or > ushort.MaxValue || (float)(units * TimeUnit) != Time.UnscaledDeltaTime)
        {
            offGrid = true;
            units = 10;
        }

        frameTimes.Add((ushort)units);
    }

    /// <summary>The end of the frame, after every component's: late inputs act, and a replayed pause lets time run again.</summary>
    internal void FrameEnds()
    {
        PerformAt(RunInputSlot.frameEnd);
        if (thawAtFrameEnd)
        {
            thawAtFrameEnd = false;
            Time.TimeScale = 1f;
        }
    }

    /// <summary>
    /// The hero stands where the menu's physics left it: a few ten-millionths off the ground after however many
    /// steps the menu ran, or still dropping onto the street after a quick tap. The run starts from the street's
    /// height at the nearest thousandth of its lane, at rest, the same in every world.
    /// </summary>
    private static void SettleStart()
    {
        if (Modules.mainCharacter is { IsDestroyed: false } hero)
        {
            var p = hero.Transform.Position;
            hero.Transform.Position = new System.Numerics.Vector3(MathF.Round(p.X, 3), Modules.pointHeroTerrain, MathF.Round(p.Z, 3));
            if (hero.GetComponent<Zelvorine.Engine.Physics.Rigidbody>() is { } body)
            {
                body.Velocity = System.Numerics.Vector3.Zero;
            }
        }
    }

    private static RunReplayOutcome Compare(RunRecord record, RunEnd reached, int performed)
    {
        var want = record.End;
        if (reached.Frames != want.Frames)
        {
            return new RunReplayOutcome(false, reached, $"the replay ended at frame {reached.Frames}, the run at frame {want.Frames}");
        }

        if (reached.Score != want.Score)
        {
            return new RunReplayOutcome(false, reached, $"the replay scored {reached.Score}, the run {want.Score}");
        }

        if (reached.Fingerprint != want.Fingerprint || performed != record.Inputs.Count)
        {
            return new RunReplayOutcome(false, reached, "the replay went its own way before the end");
        }

        return new RunReplayOutcome(true, reached, "the replay ended where the run ended");
    }

    private void Finish(RunReplayOutcome outcome)
    {
        replay = null;
        LastOutcome = outcome;
        ReplayEnded?.Invoke(outcome);
    }
}
