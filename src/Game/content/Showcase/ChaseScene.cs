using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Game.Content.Police;
using Zelvorine.Game.Content.Sounds;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;
using Zelvorine.Game.Track;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// The test track with the police on it: the officer running behind the hero, his car parked at the start,
/// a train standing in the middle lane a little way on, crates and bars that count as obstacles, no gaps,
/// and the run's screen with the pause button, the revive offer, the pause dialog and the run-over screen.
/// For trying stumbles, crashes, revives and the pause.
/// </summary>
public static class ChaseScene
{
    public const string Name = "chase";

    /// <summary>The same, with the pause opened and resumed by itself a moment into the run.</summary>
    public const string PauseDemoName = "chase-pause";

    /// <summary>The same, with keys in the pocket and the revive taken by itself after the train.</summary>
    public const string ReviveDemoName = "chase-revive";

    /// <summary>The piece of the track the train stands on, and where on it.</summary>
    public const int TrainPiece = 2;
    public const float TrainLocalZ = 2f;
    public const float TrainLength = 12f;
    public const string TrainName = "Train";
    public const string GapFloorName = "GapFloor";

    public static void Build(Scene scene) => Build(scene, ChaseDemo.none);

    public static void BuildPauseDemo(Scene scene) => Build(scene, ChaseDemo.pause);

    public static void BuildReviveDemo(Scene scene) => Build(scene, ChaseDemo.revive);

    /// <summary>Registers the chase scenes with the world.</summary>
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.RegisterScene(Name, Build);
        world.RegisterScene(PauseDemoName, BuildPauseDemo);
        world.RegisterScene(ReviveDemoName, BuildReviveDemo);
    }

    private static void Build(Scene scene, ChaseDemo demo)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var world = scene.World;
        PlainTrackScene.Build(scene);
        // The test track's own director restarts runs by itself; here the run-over screen waits for a tap.
        world.DestroyImmediate(scene.Find("Director"));
        GameSounds.Shared.Register(world);

        var hero = Modules.mainCharacter!.GetComponent<HeroController>()!;
        var track = scene.Find("Track")!;
        var pursuer = PoliceBuilder.Build(scene, new Vector3(PoliceBuilder.SideX, 0.05f, PoliceBuilder.NearZ));

        // The car the officer got out of, parked by the first piece and left behind as the run starts.
        var firstPiece = track.Transform.GetChild(1);
        var car = PoliceCarBuilder.Build(scene, new Vector3(-HeroTuning.LaneWidth - 0.2f, 0f, -1.5f), firstPiece);
        car.Transform.LocalRotation = Rotation.Euler(0f, 12f, 0f);

        MakeStreetReal(scene, track.Transform);
        AddTrain(scene, track.Transform.GetChild(TrainPiece), 0, TrainLocalZ);

        var page = scene.Find("PageMainGame")!.GetComponent<PageMainGame>()!;
        var screen = MessageLayouts.BuildRunScreen(world, page);

        var director = Parts.Empty(scene, "ChaseDirector", Vector3.Zero).AddComponent<ChaseRunDirector>();
        director.hero = hero;
        director.pursuer = pursuer;
        director.track = track.GetComponent<PlainTrackMover>();
        director.cameraController = hero.cameraController;
        director.page = page;
        director.demo = demo;
        MessageLayouts.BuildRunOver(world, screen.Transform).startRun = director.StartRun;
    }

    /// <summary>
    /// The test track's crates and bars become real obstacles (a crate is jumped or hit, a bar is rolled under
    /// or hit), its gaps are closed so the chase runs on, and the bar where the train stands goes.
    /// </summary>
    private static void MakeStreetReal(Scene scene, Transform track)
    {
        for (var i = 0; i < track.ChildCount; i++)
        {
            var piece = track.GetChild(i);
            GameObject? gapSide = null;
            GameObject? barInTrainsWay = null;
            for (var j = 0; j < piece.ChildCount; j++)
            {
                var part = piece.GetChild(j).GameObject;
                switch (part.Name)
                {
                    case "Crate":
                    case "LowBarTop":
                        if (i == TrainPiece && part.Name == "LowBarTop" && MathF.Abs(part.Transform.LocalPosition.X) < 0.1f)
                        {
                            barInTrainsWay = part;
                            break;
                        }

                        var info = part.AddComponent<BarrierInformation>();
                        info.typeBarrier = TypeBarrier.normal;
                        info.typeFalling = TypeFalling.front;
                        break;
                    case "FloorA":
                        gapSide = part;
                        break;
                }
            }

            if (barInTrainsWay != null)
            {
                scene.World.DestroyImmediate(barInTrainsWay);
            }

            if (gapSide != null)
            {
                Parts.SolidBox(scene, GapFloorName, new Vector3(0f, -0.5f, 0f), new Vector3(gapSide.Transform.LocalScale.X, 1f, 6.02f), Palette.Asphalt, Layers.Terrain, piece);
            }
        }
    }

    /// <summary>
    /// A train car standing in <paramref name="lane"/>: too tall to jump over, so running into its front ends the
    /// run and brushing its side is a stumble.
    /// </summary>
    public static GameObject AddTrain(Scene scene, Transform piece, int lane, float localZ)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(piece);
        var size = new Vector3(2.2f, 3.2f, TrainLength);
        var train = Parts.Empty(scene, TrainName, new Vector3(lane * HeroTuning.LaneWidth, 0f, localZ), piece);
        var body = Parts.SolidBox(scene, "TrainBody", new Vector3(0f, size.Y / 2f + 0.3f, 0f), size, TrainLook.Body, Layers.Barrier, train.Transform);
        var info = body.AddComponent<BarrierInformation>();
        info.typeBarrier = TypeBarrier.normal;
        info.typeFalling = TypeFalling.front;
        info.parentBarrier = train;
        TrainLook.Dress(scene, train.Transform, size);
        return train;
    }
}
