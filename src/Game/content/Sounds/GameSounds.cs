using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Sounds;

/// <summary>
/// Every sound of the game, made in code once per process (the game ships no sound files), and the step
/// that hands them to the registry with the pool of sound players that plays the effects.
/// </summary>
public sealed class GameSounds
{
    /// <summary>Players in the effects pool: a coin streak alone keeps four busy, and a swipe, a siren and a horn may come on top.</summary>
    public const int SoundPlayerCount = 10;

    private static readonly Lazy<GameSounds> SharedLibrary = new(Build, LazyThreadSafetyMode.ExecutionAndPublication);

    private readonly AudioClip[] clips;

    private GameSounds(AudioClip[] clips)
    {
        this.clips = clips;
    }

    /// <summary>The library, made on first use (well under a second, the two songs included).</summary>
    public static GameSounds Shared => SharedLibrary.Value;

    /// <summary>The menu and run music, a seamless loop.</summary>
    public AudioClip Background => Clip(SoundId.Background);

    /// <summary>The bonus road's music, a seamless loop.</summary>
    public AudioClip RoadBonus => Clip(SoundId.RoadBonus);

    public AudioClip Button => Clip(SoundId.Button);

    public AudioClip TapPlay => Clip(SoundId.TapPlay);

    public AudioClip OpenBox => Clip(SoundId.OpenBox);

    public AudioClip SwipeMove => Clip(SoundId.SwipeMove);

    public AudioClip SwipeUp => Clip(SoundId.SwipeUp);

    public AudioClip SwipeDown => Clip(SoundId.SwipeDown);

    public AudioClip UpSkis => Clip(SoundId.UpSkis);

    public AudioClip Collider => Clip(SoundId.Collider);

    public AudioClip ColliderDie => Clip(SoundId.ColliderDie);

    public AudioClip Surprise => Clip(SoundId.Surprise);

    public AudioClip ShowMessage => Clip(SoundId.ShowMessage);

    public AudioClip Rocket => Clip(SoundId.Rocket);

    public AudioClip Cable => Clip(SoundId.Cable);

    public AudioClip Trampoline => Clip(SoundId.Trampoline);

    public AudioClip BrokenGlass => Clip(SoundId.BrokenGlass);

    public AudioClip Reborn => Clip(SoundId.Reborn);

    public AudioClip BoardBreak => Clip(SoundId.BoardBreak);

    public AudioClip BonusText => Clip(SoundId.BonusText);

    public AudioClip BonusBox => Clip(SoundId.BonusBox);

    public AudioClip PoliceStart => Clip(SoundId.PoliceStart);

    public AudioClip PoliceNear => Clip(SoundId.PoliceNear);

    public AudioClip PoliceFar => Clip(SoundId.PoliceFar);

    /// <summary>A coin, named "EatCoin" so the pick-up effects play it with the coin streak's rising pitch.</summary>
    public AudioClip Coin => Clip(SoundId.Coin);

    /// <summary>A power-up, key or token picked up.</summary>
    public AudioClip Item => Clip(SoundId.Item);

    /// <summary>An oncoming train's horn: one long blast.</summary>
    public AudioClip TrainHorn => Clip(SoundId.TrainHorn);

    /// <summary>An oncoming train's horn: two short blasts, lower.</summary>
    public AudioClip TrainHornDouble => Clip(SoundId.TrainHornDouble);

    /// <summary>Every clip, the two songs first.</summary>
    public IReadOnlyList<AudioClip> All => clips;

    private AudioClip Clip(SoundId id) => clips[(int)id];

    /// <summary>
    /// Makes every sound. Each clip is made on its own worker, since none depends on another, which keeps
    /// the wait down to about the time of the longer song.
    /// </summary>
    public static GameSounds Build()
    {
        var kit = new DrumHits();
        var work = Array.ConvertAll(Enum.GetValues<SoundId>(), id => Task.Run(MakerOf(id, kit)));
        Task.WaitAll(work);
        return new GameSounds(Array.ConvertAll(work, task => task.Result));
    }

    /// <summary>
    /// Hands every clip to the registry (the start of the main scene does this) and makes the pool of sound
    /// players <see cref="Modules.audioSource"/> in <paramref name="world"/> if it has none yet.
    /// </summary>
    public void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        Modules.audioBackgrond = Background;
        Modules.audioRoadBonus = RoadBonus;
        Modules.audioButton = Button;
        Modules.audioTapPlay = TapPlay;
        Modules.audioOpenBox = OpenBox;
        Modules.audioSwipeMove = SwipeMove;
        Modules.audioSwipeUp = SwipeUp;
        Modules.audioSwipeDown = SwipeDown;
        Modules.audioUpSkis = UpSkis;
        Modules.audioCollider = Collider;
        Modules.audioColliderDie = ColliderDie;
        Modules.audioSurprise = Surprise;
        Modules.audioShowMessage = ShowMessage;
        Modules.audioRocket = Rocket;
        Modules.audioCable = Cable;
        Modules.audioTrapoline = Trampoline;
        Modules.audioBrokenGlass = BrokenGlass;
        Modules.audioParReborn = Reborn;
        Modules.audioParColSkis = BoardBreak;
        Modules.audioBonusText = BonusText;
        Modules.audioEatBonusBox = BonusBox;
        Modules.audioPoStart = PoliceStart;
        Modules.audioPoNear = PoliceNear;
        Modules.audioPoFar = PoliceFar;
        SoundPlayerPool.Ensure(world, SoundPlayerCount);
    }

    private static Func<AudioClip> MakerOf(SoundId id, DrumHits kit) => id switch
    {
        SoundId.Background => () => BackgroundTheme.Build(kit),
        SoundId.RoadBonus => () => BonusRoadTheme.Build(kit),
        SoundId.Button => InterfaceSounds.Button,
        SoundId.TapPlay => InterfaceSounds.TapPlay,
        SoundId.OpenBox => InterfaceSounds.OpenBox,
        SoundId.SwipeMove => MoveSounds.SwipeMove,
        SoundId.SwipeUp => MoveSounds.SwipeUp,
        SoundId.SwipeDown => MoveSounds.SwipeDown,
        SoundId.UpSkis => MoveSounds.UpSkis,
        SoundId.Collider => ImpactSounds.Collider,
        SoundId.ColliderDie => ImpactSounds.ColliderDie,
        SoundId.Surprise => InterfaceSounds.Surprise,
        SoundId.ShowMessage => InterfaceSounds.ShowMessage,
        SoundId.Rocket => MoveSounds.Rocket,
        SoundId.Cable => MoveSounds.Cable,
        SoundId.Trampoline => MoveSounds.Trampoline,
        SoundId.BrokenGlass => ImpactSounds.BrokenGlass,
        SoundId.Reborn => ImpactSounds.Reborn,
        SoundId.BoardBreak => ImpactSounds.BoardBreak,
        SoundId.BonusText => InterfaceSounds.BonusText,
        SoundId.BonusBox => PickupSounds.BonusBox,
        SoundId.PoliceStart => PursuitSounds.PoliceStart,
        SoundId.PoliceNear => PursuitSounds.PoliceNear,
        SoundId.PoliceFar => PursuitSounds.PoliceFar,
        SoundId.Coin => PickupSounds.Coin,
        SoundId.Item => PickupSounds.Item,
        SoundId.TrainHorn => PursuitSounds.TrainHorn,
        SoundId.TrainHornDouble => PursuitSounds.TrainHornDouble,
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "No maker for this sound."),
    };
}
