using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Frontend;
using Zelvorine.Game.Runner;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Content.Showcase;

/// <summary>
/// A flat three-lane street on a treadmill, with crates to jump on, a low bar to roll under and a gap to
/// fall into; the hero as a box figure; the follow camera behind it. For trying the hero's moves.
/// </summary>
public static class PlainTrackScene
{
    public const string Name = "test-track";
    public const int PieceCount = 8;

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        scene.World.Physics.Gravity = new Vector3(0f, HeroTuning.Gravity, 0f);
        var settings = scene.RenderSettings;
        settings.Fog = true;
        settings.FogStart = 60f;
        settings.FogEnd = 150f;

        var sun = Parts.Empty(scene, "Sun", Vector3.Zero);
        sun.Transform.EulerAngles = new Vector3(50f, -30f, 0f);
        sun.AddComponent<Light>();

        var cameraObject = Parts.Empty(scene, "MainCamera", new Vector3(0f, 4.6f, -7.5f));
        cameraObject.AddComponent<Camera>();
        var follow = cameraObject.AddComponent<CameraController>();
        follow.originPoint = new Vector3(0f, 4.6f, -7.5f);
        follow.originAngle = new Vector3(16f, 0f, 0f);

        var trackRoot = Parts.Empty(scene, "Track", Vector3.Zero);
        for (var i = 0; i < PieceCount; i++)
        {
            BuildPiece(scene, trackRoot.Transform, i);
        }

        var mover = trackRoot.AddComponent<PlainTrackMover>();
        mover.ResetPieces();

        var hero = PlainHeroBuilder.Build(scene, new Vector3(0f, 0.05f, 0f));
        Modules.mainCharacter = hero.GameObject;
        hero.cameraController = follow;

        var pageObject = Parts.Empty(scene, "PageMainGame", Vector3.Zero);
        var page = pageObject.AddComponent<PageMainGame>();
        pageObject.AddComponent<TouchArea>().page = page;

        var director = Parts.Empty(scene, "Director", Vector3.Zero).AddComponent<PlainTrackDirector>();
        director.hero = hero;
        director.track = mover;
        director.cameraController = follow;
    }

    /// <summary>One 20-unit piece of street; every fourth has a gap, the others crates or a low bar.</summary>
    private static void BuildPiece(Scene scene, Transform parent, int index)
    {
        var piece = Parts.Empty(scene, "Piece" + index, Vector3.Zero, parent);
        var lane = HeroTuning.LaneWidth;
        var width = lane * 3f + 2f;
        var gap = index % 4 == 3;
        if (gap)
        {
            // A gap of 6 units between two floor slabs.
            Parts.SolidBox(scene, "FloorA", new Vector3(0f, -0.5f, -6.5f), new Vector3(width, 1f, 7f), Palette.Asphalt, Layers.Terrain, piece.Transform);
            Parts.SolidBox(scene, "FloorB", new Vector3(0f, -0.5f, 6.5f), new Vector3(width, 1f, 7f), Palette.Asphalt, Layers.Terrain, piece.Transform);
            // The pit's bottom lies deeper than a run survives, so a fall into it always ends the run.
            Parts.SolidBox(scene, "PitBottom", new Vector3(0f, -80f, 0f), new Vector3(width, 1f, 6f), Palette.Gravel, Layers.Terrain, piece.Transform);
        }
        else
        {
            Parts.SolidBox(scene, "Floor", new Vector3(0f, -0.5f, 0f), new Vector3(width, 1f, 20f), Palette.Asphalt, Layers.Terrain, piece.Transform);
        }

        for (var l = -1; l <= 1; l += 2)
        {
            Parts.Shape(scene, "Line", PrimitiveShape.Box, new Vector3(l * lane / 2f, 0.01f, 0f), new Vector3(0.08f, 0.02f, gap ? 0.1f : 20f), Palette.LaneLine, piece.Transform);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            Parts.SolidBox(scene, "SideWall", new Vector3(side * (width / 2f + 0.5f), 1.5f, 0f), new Vector3(1f, 3f, 20f), Palette.WallBrick, Layers.Barrier, piece.Transform);
        }

        if (index <= 1 || gap)
        {
            return;
        }

        var crateLane = (index % 3) - 1;
        Parts.SolidBox(scene, "Crate", new Vector3(crateLane * lane, 0.6f, 6f), new Vector3(1.6f, 1.2f, 1.6f), Palette.Crate, Layers.Barrier, piece.Transform);
        if (index % 2 == 0)
        {
            var barLane = ((index + 1) % 3) - 1;
            Parts.SolidBox(scene, "LowBarTop", new Vector3(barLane * lane, 1.6f, -4f), new Vector3(2f, 0.3f, 0.3f), Palette.BarrierRed, Layers.Barrier, piece.Transform);
        }
    }
}
