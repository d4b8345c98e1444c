using System.Numerics;
using Zelvorine.Engine.Audio;
using Zelvorine.Engine.Core;
using Zelvorine.Game.Content;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Items;
using Zelvorine.Game.Items.Models;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Items;

/// <summary>
/// The test track with its crates, bars and pits taken away, so the hero runs on in the middle lane for as
/// long as a test needs, with the pick-up pool and a few sound players. Pick-ups are laid on the moving
/// street pieces and prepared as a segment would prepare them.
/// </summary>
internal sealed class PickupStreet
{
    public PickupStreet()
    {
        Game = new GameWorld();
        RunState.Fresh();
        Scene = Game.Load(PlainTrackScene.Name);
        Hero = Modules.mainCharacter!.GetComponent<HeroController>()!;
        Track = Game.World.Find("Track")!.Transform;
        ClearStreet();
        var coin = SoundSynth.Tone(DestroyParticle.CoinClipName, new Note(880f, 0.05f));
        Pool = PickupPool.Build(Scene, coin, SoundSynth.Tone("EatItem", new Note(660f, 0.05f)));
        var players = Game.World.CreateObject("SoundPlayers");
        for (var i = 0; i < 6; i++)
        {
            Modules.audioSource.Add(players.AddComponent<AudioSource>());
        }

        Game.Frames(2);
        Assert.Equal(StatusGame.play, Modules.statusGame);
    }

    public GameWorld Game { get; }

    public Scene Scene { get; }

    public HeroController Hero { get; }

    public HighItemsController Pool { get; }

    public Transform Track { get; }

    /// <summary>Speed at which the street comes toward the hero, units per second.</summary>
    public static float StreetSpeed => 16f * Modules.speedGame;

    /// <summary>A pick-up in <paramref name="lane"/> at <paramref name="z"/> ahead, riding on the street, prepared for play.</summary>
    public ItemInformation Lay(TypeItems kind, int lane, float z, float y = PickupModels.CentreHeight, bool airborne = false)
    {
        var piece = NearestPiece(z);
        var local = new Vector3(lane * HeroTuning.LaneWidth, y, z - piece.LocalPosition.Z);
        var item = PickupModels.Build(Scene, kind, local, piece, airborne).GetComponent<ItemInformation>()!;
        item.CallStart();
        return item;
    }

    /// <summary>A coin-pulling area on the hero, as a power-up model would carry it.</summary>
    public MagnetController Magnet(TypeMagnet type, float radius = 10f)
    {
        var obj = Game.World.CreateObject("Magnet" + type, Hero.Transform);
        obj.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var magnet = obj.AddComponent<MagnetController>();
        magnet.typeMagnet = type;
        magnet.radiusMagnet = radius;
        return magnet;
    }

    private Transform NearestPiece(float z)
    {
        var best = Track.GetChild(0);
        foreach (var piece in Track.Children)
        {
            if (MathF.Abs(piece.LocalPosition.Z - z) < MathF.Abs(best.LocalPosition.Z - z))
            {
                best = piece;
            }
        }

        return best;
    }

    private void ClearStreet()
    {
        foreach (var piece in Track.Children)
        {
            foreach (var part in piece.Children)
            {
                if (part.GameObject.Name is "Crate" or "LowBarTop")
                {
                    part.GameObject.SetActive(false);
                }
            }

            if (piece.Find("FloorA") != null)
            {
                // Bridge the pit.
                Parts.SolidBox(Scene, "Bridge", new Vector3(0f, -0.5f, 0f), new Vector3(9.5f, 1f, 6.2f), null, Layers.Terrain, piece);
            }
        }
    }
}
