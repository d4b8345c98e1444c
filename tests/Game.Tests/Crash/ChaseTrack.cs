using System.Numerics;
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Storage;
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Tests.Crash;

/// <summary>
/// The chase track with a run under way: the hero, the officer behind it and the run's dialogs. Its own train
/// is taken away, so each test lays the obstacles it needs on the street ahead of the hero. The saved game
/// goes to a store of its own, so what a run saves never reaches another test.
/// </summary>
internal sealed class ChaseTrack : IDisposable
{
    private readonly IPreferenceStore previousStore = SaveLoadData.store;

    public ChaseTrack(string scene = ChaseScene.Name)
    {
        SaveLoadData.store = new MemoryPreferenceStore();
        Game = new GameWorld();
        Scene = Game.Load(scene);
        Hero = Modules.mainCharacter!.GetComponent<HeroController>()!;
        Pursuer = EnemyController.FindIn(Game.World)!;
        Track = Scene.Find("Track")!.Transform;
        ClearStreet();

        Offer = Modules.mesSaveMeBox!.GetComponent<MessageSaveMe>()!;
        Pause = Modules.mesPauseGame!.GetComponent<MessagePauseGame>()!;
        Page = Scene.Find("PageMainGame")!.GetComponent<PageMainGame>()!;
        // Settle on the floor before the first move.
        Game.Seconds(0.3f);
    }

    public GameWorld Game { get; }

    public Scene Scene { get; }

    public HeroController Hero { get; }

    public EnemyController Pursuer { get; }

    public Transform Track { get; }

    public MessageSaveMe Offer { get; }

    public MessagePauseGame Pause { get; }

    public PageMainGame Page { get; }

    public bool OfferShown => Offer.GameObject.ActiveInHierarchy;

    public void Dispose() => SaveLoadData.store = previousStore;

    /// <summary>Whether one of the game's sound players is playing <paramref name="clip"/> now.</summary>
    public static bool IsPlaying(AudioClip? clip)
    {
        foreach (var player in Modules.audioSource)
        {
            if (player is { IsDestroyed: false } && player.IsPlaying && player.Clip == clip)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Lays a barrier part on the piece of the street under the hero, <paramref name="z"/> ahead of it, centred in
    /// <paramref name="lane"/> (or at <paramref name="x"/> when given). The treadmill brings it to the hero.
    /// </summary>
    public BarrierInformation AddBarrier(float z, Vector3 size, TypeBarrier kind = TypeBarrier.normal, TypeFalling falling = TypeFalling.front, int lane = 0, float? x = null, float bottom = 0f)
    {
        var piece = PieceAt(z);
        var local = new Vector3(x ?? lane * HeroTuning.LaneWidth, bottom + size.Y / 2f, z - piece.Position.Z);
        var part = Parts.SolidBox(Scene, "TestBarrier", local, size, Palette.BarrierRed, Layers.Barrier, piece);
        var info = part.AddComponent<BarrierInformation>();
        info.typeBarrier = kind;
        info.typeFalling = falling;
        return info;
    }

    /// <summary>
    /// A real stumble: a wall stands in the left lane beside the hero and the hero swipes into it, brushes its
    /// side and bounces back. Returns once the bounce-back has ended (or the run ended); the wall is taken away.
    /// </summary>
    public void StumbleLeft()
    {
        var wall = AddBarrier(0f, new Vector3(1f, 3f, 8f), lane: -1);
        Game.SwipeLeft();
        Game.Until(() => !Hero.IsBouncingBack && !Hero.IsChangingLane, 1f);
        Game.World.DestroyImmediate(wall.GameObject);
    }

    /// <summary>A finger taps the centre of a shown control.</summary>
    public void TapOn(GameObject target)
    {
        var rect = target.GetComponent<Zelvorine.Engine.UI.Geometry.UIRect>()!.ScreenRect;
        Game.Tap(new Vector2(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f)));
    }

    /// <summary>The street stands still, so an obstacle stays where a test put it.</summary>
    public void HoldStreet() => Track.GameObject.GetComponent<PlainTrackMover>()!.Enabled = false;

    /// <summary>Runs until the pursuer has fallen back after the run's start (the counter is 2) and gone out of sight.</summary>
    public void WaitPursuerFar()
    {
        Assert.True(Game.Until(() => Modules.distanceEnemy == 2, Modules.timeFarEnemy + 1f), "the pursuer never fell back");
        Assert.True(Game.Until(() => !Pursuer.IsMeshShown, 2f), "the pursuer never went out of sight");
    }

    private Transform PieceAt(float z)
    {
        for (var i = 0; i < Track.ChildCount; i++)
        {
            var piece = Track.GetChild(i);
            if (z >= piece.Position.Z - 10f && z < piece.Position.Z + 10f)
            {
                return piece;
            }
        }

        throw new InvalidOperationException("no piece of the street at z = " + z);
    }

    /// <summary>
    /// Takes the track's own obstacles away (the train, the crates and bars), so a run meets only what a
    /// test lays.
    /// </summary>
    private void ClearStreet()
    {
        var doomed = new List<GameObject>();
        for (var i = 0; i < Track.ChildCount; i++)
        {
            var piece = Track.GetChild(i);
            for (var j = 0; j < piece.ChildCount; j++)
            {
                var part = piece.GetChild(j).GameObject;
                if (part.Name is ChaseScene.TrainName or "Crate" or "LowBarTop")
                {
                    doomed.Add(part);
                }
            }
        }

        foreach (var part in doomed)
        {
            Game.World.DestroyImmediate(part);
        }
    }
}
