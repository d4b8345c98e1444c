/*
 * Loads the pose gallery at several window shapes and projects a few points of each displayed root
 * object into the camera's view. The points that fall outside are gathered first, so one failure
 * lists them all instead of stopping at the first.
 */
using System.Numerics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Content.Showcase;
using Zelvorine.Game.Tests.TestSupport;

namespace Zelvorine.Game.Tests.Showcase;

/// <summary>The character gallery keeps every runner, board and posed figure on screen at any window shape.</summary>
public sealed class GalleryFramingTests
{
    private static readonly string[] Scenery = ["MainCamera", "Sun", "Stage", "Gallery"];

    [Theory]
    [InlineData(540, 960)] // the portrait window
    [InlineData(300, 300)]
    [InlineData(1920, 1080)]
    [InlineData(1080, 2400)] // a tall phone
    public void EveryRunnerBoardAndFigureIsOnScreen(int width, int height)
    {
        var game = new GameWorld(width, height);
        game.Load(PoseGalleryScene.Name);
        game.Frames(2);
        var camera = game.World.Find("MainCamera")!;
        var fov = camera.GetComponent<Camera>()!.FieldOfView;
        // Half the vertical field of view in radians: degrees times pi/360. The width follows from
        // the aspect, so at 540 by 960 tanH is 0.5625 of tanV.
        var tanV = MathF.Tan(fov * MathF.PI / 360f);
        var tanH = tanV * width / height;

        var outside = new List<string>();
        foreach (var root in game.World.ActiveScene.RootObjects.Where(o => !Scenery.Contains(o.Name)))
        {
            var p = root.Transform.Position;
            foreach (var point in new[] { p + new Vector3(-0.6f, 0f, 0f), p + new Vector3(0.6f, 0f, 0f), p + new Vector3(0f, 1.7f, 0f) })
            {
                var local = camera.Transform.InverseTransformPoint(point);
                // Dividing by depth gives the tangent to compare; a point at or behind the camera
                // is rejected first, which also avoids dividing by zero.
                if (local.Z <= 0f || MathF.Abs(local.X / local.Z) > tanH || MathF.Abs(local.Y / local.Z) > tanV)
                {
                    outside.Add($"{root.Name} at {point}");
                }
            }
        }

        // An empty gallery would leave the list empty too, so the object count is checked before
        // it.
        Assert.True(game.World.ActiveScene.RootObjects.Count() > 20, "the gallery was not built");
        Assert.Empty(outside);
    }
}
