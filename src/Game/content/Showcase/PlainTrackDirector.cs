using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Input;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// Starts a run on the test track at once, and a new one a moment after a run ends. Left alone, the hero
/// jumps the gaps and crates of his lane and rolls under its bars, so a street opened to be looked at runs
/// on instead of ending in a fall; a finger on the screen or a move key has the hero to itself for a few seconds.
/// </summary>
public sealed class PlainTrackDirector : Component
{
    private static readonly int BarrierMask = 1 << GameLayers.Barrier;
    private static readonly int GroundMask = (1 << GameLayers.Terrain) | (1 << GameLayers.Barrier);

    public HeroController? hero;
    public PlainTrackMover? track;
    public CameraController? cameraController;
    public float restartDelay = 1f;

    /// <summary>Whether the hero left alone jumps and rolls by himself.</summary>
    public bool pilotWhenAlone = true;

    /// <summary>Seconds ahead at which the hero left alone jumps or rolls.</summary>
    public float reactSeconds = 0.3f;

    /// <summary>Seconds the hero is left to the player after a touch.</summary>
    public float handOverSeconds = 4f;

    private float playerUntil;

    protected override void Start()
    {
        Modules.RunOver += OnRunOver;
        StartRun();
    }

    protected override void OnDestroy() => Modules.RunOver -= OnRunOver;

    public void StartRun()
    {
        if (hero == null)
        {
            return;
        }

        track?.ResetPieces();
        Modules.speedGame = 0.78f;
        Modules.speedAddMoreUse = 1f;
        Modules.gameGuide = "NO";
        hero.Transform.Position = new Vector3(0f, 0.05f, 0f);
        Modules.statusGame = StatusGame.play;
        hero.ReStart();
        cameraController?.CallStart();
    }

    private void OnRunOver() => Invoke(nameof(StartRun), restartDelay);

    protected override void Update()
    {
        if (hero == null || !pilotWhenAlone || Modules.statusGame != StatusGame.play)
        {
            return;
        }

        var input = World.Input;
        if (input.TouchCount > 0 || PlayerKey(input))
        {
            playerUntil = (float)Time.Time + handOverSeconds;
        }

        if (Time.Time < playerUntil || hero.IsChangingLane || hero.IsJumping || hero.IsFalling || hero.IsRolling)
        {
            return;
        }

        var speed = (track?.numEditSpeed ?? 0f) * Modules.speedGame * Modules.speedAddMoreUse;
        var near = speed * reactSeconds;
        if (near <= 0f)
        {
            return;
        }

        var p = hero.Transform.Position;
        var gapAhead = !World.Physics.Raycast(new Vector3(p.X, p.Y + 1f, near * 0.4f + 0.5f), -Vector3.UnitY, 3f, GroundMask);
        if (gapAhead || Ahead(p, 0.35f, near))
        {
            hero.MoveUp(false);
        }
        else if (Ahead(p, 1.6f, near))
        {
            hero.MoveDown(false);
        }
    }

    private static bool PlayerKey(InputState input)
        => input.GetKeyDown(Key.Left) || input.GetKeyDown(Key.Right) || input.GetKeyDown(Key.Up) || input.GetKeyDown(Key.Down) || input.GetKeyDown(Key.Space);

    /// <summary>Whether a barrier stands in the hero's lane at this height within <paramref name="distance"/>.</summary>
    private bool Ahead(Vector3 p, float height, float distance)
        => World.Physics.Raycast(new Vector3(p.X, p.Y + height, 0.3f), Vector3.UnitZ, distance, BarrierMask);
}
