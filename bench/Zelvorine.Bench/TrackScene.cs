/*
 * Build assembles a fresh world by code: a floor, rows of boxes that TrackBoxMover slides toward
 * negative Z, and a separate pad under a falling rigidbody. It returns the world with the dropper,
 * and LogLines later counts what that world's in-memory log collected.
 */
using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Logging;
using Zelvorine.Engine.Physics;

namespace Zelvorine.Bench;

/// <summary>Builds the benchmark's track: three lanes of boxes on a floor, and a pad with a dropping body beside them.</summary>
internal static class TrackScene
{
    public const int MovingBoxes = 300;
    /// <summary>
    /// Integer division, so keep MovingBoxes a multiple of 3: with 301, the last box would start at
    /// z = 300, exactly one track length from box 0 in the same lane.
    /// </summary>
    private const int Rows = MovingBoxes / 3;
    private const float RowSpacing = 3f;

    public static (World World, DroppingBody Dropper) Build()
    {
        var world = new World(new WorldOptions { Log = new MemoryLog() });

        var floor = world.CreateObject("Floor");
        floor.Layer = Layers.Terrain;
        // Centre z = 130 and length 360 span -50 to 310, covering box centres from the recycle
        // line at -20 up to the last row at 297.
        floor.Transform.Position = new Vector3(0f, -0.5f, (Rows * RowSpacing / 2f) - 20f);
        floor.Transform.LocalScale = new Vector3(16f, 1f, (Rows * RowSpacing) + 60f);
        floor.AddComponent<BoxCollider>();

        for (var i = 0; i < MovingBoxes; i++)
        {
            var lane = (i % 3) - 1;
            var row = i / 3;
            var box = world.CreateObject($"Box{i}");
            box.Layer = Layers.Barrier;
            box.Transform.Position = new Vector3(lane * 5f, 1f, row * RowSpacing);
            box.Transform.LocalScale = new Vector3(2f, 2f, 1.5f);
            box.AddComponent<BoxCollider>();
            if (i % 2 == 0)
            {
                // Even indexes alternate across lanes, since a row holds three: outer lanes in row
                // 0, the middle lane in row 1.
                box.AddComponent<Rigidbody>().IsKinematic = true;
            }

            var mover = box.AddComponent<TrackBoxMover>();
            mover.Speed = 12f;
            mover.RecycleBehind = -20f;
            // Equals rows times spacing (300), so a recycled box keeps the 3-unit gap behind the
            // last row.
            mover.TrackLength = Rows * RowSpacing;
        }

        var pad = world.CreateObject("Pad");
        pad.Layer = Layers.Terrain;
        pad.Transform.Position = new Vector3(12f, -0.5f, 0f);
        pad.Transform.LocalScale = new Vector3(3f, 1f, 3f);
        pad.AddComponent<BoxCollider>();

        var faller = world.CreateObject("Faller");
        faller.Layer = Layers.Hero;
        faller.Transform.Position = new Vector3(12f, 4f, 0f);
        var body = faller.AddComponent<Rigidbody>();
        body.Interpolate = true;
        var fallerBox = world.CreateObject("FallerBox", faller.Transform);
        // Half the 1.8 height, which puts the box's underside at the faller's own origin.
        fallerBox.Transform.LocalPosition = new Vector3(0f, 0.9f, 0f);
        fallerBox.Transform.LocalScale = new Vector3(0.8f, 1.8f, 0.6f);
        fallerBox.AddComponent<BoxCollider>();
        var dropper = faller.AddComponent<DroppingBody>();
        dropper.DropHeight = 4f;
        dropper.RestFrames = 20;
        return (world, dropper);
    }

    public static int LogLines(World world) => world.Log is MemoryLog log ? log.Lines.Count : 0;
}
