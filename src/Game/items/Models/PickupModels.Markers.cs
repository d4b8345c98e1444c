using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Content;

namespace Zelvorine.Game.Items.Models;

/// <summary>Tokens, the camera gate, the bonus-road entry and box, and the tunnel markers.</summary>
public static partial class PickupModels
{
    /// <summary>A pink eight-point star with a bright heart: the item a mission asks for, until the mission gives its own.</summary>
    private static void MissionToken(Scene scene, Transform mesh)
    {
        Part(scene, mesh, "Star", PrimitiveShape.Box, Vector3.Zero, new Vector3(0.46f, 0.46f, 0.1f), PickupLooks.TokenStar);
        Part(scene, mesh, "StarTurned", PrimitiveShape.Box, Vector3.Zero, new Vector3(0.46f, 0.46f, 0.1f), PickupLooks.TokenStar, new Vector3(0f, 0f, 45f));
        Part(scene, mesh, "Heart", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(0.22f, 0.22f, 0.14f), PickupLooks.TokenLetter);
    }

    /// <summary>A purple tile with a white "Z": a letter of the challenge word, until the challenge gives its letter.</summary>
    private static void LetterToken(Scene scene, Transform mesh)
    {
        Part(scene, mesh, "Tile", PrimitiveShape.Box, Vector3.Zero, new Vector3(0.6f, 0.6f, 0.12f), PickupLooks.TokenTile);
        for (var face = -1; face <= 1; face += 2)
        {
            var z = face * 0.065f;
            Part(scene, mesh, "LetterTop", PrimitiveShape.Box, new Vector3(0f, 0.16f, z), new Vector3(0.32f, 0.07f, 0.01f), PickupLooks.TokenLetter);
            Part(scene, mesh, "LetterBottom", PrimitiveShape.Box, new Vector3(0f, -0.16f, z), new Vector3(0.32f, 0.07f, 0.01f), PickupLooks.TokenLetter);
            Part(scene, mesh, "LetterCross", PrimitiveShape.Box, new Vector3(0f, 0f, z), new Vector3(0.07f, 0.42f, 0.01f), PickupLooks.TokenLetter, new Vector3(0f, 0f, face * -45f));
        }
    }

    /// <summary>A glowing arch over the lane; its follow point, ahead and above, is what the camera turns to.</summary>
    private static void Gate(Scene scene, Transform mesh, GameObject root)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            Part(scene, mesh, "Post", PrimitiveShape.Box, new Vector3(side * 1.05f, 1.5f, 0f), new Vector3(0.16f, 3f, 0.16f), PickupLooks.GateGreen);
        }

        Part(scene, mesh, "Beam", PrimitiveShape.Box, new Vector3(0f, 3f, 0f), new Vector3(2.26f, 0.16f, 0.16f), PickupLooks.GateGreen);
        var follow = Parts.Empty(scene, "PointFllow", new Vector3(0f, 4f, 8f), root.Transform);
        root.GetComponent<ItemInformation>()!.pointFllow = follow;
    }

    /// <summary>A golden ramp with three chevrons pointing up: the way onto the bonus road in the sky.</summary>
    private static void BonusRoadEntry(Scene scene, Transform mesh)
    {
        Part(scene, mesh, "Ramp", PrimitiveShape.Box, new Vector3(0f, 0.25f, 0f), new Vector3(2f, 0.1f, 1.6f), PickupLooks.BonusGold, new Vector3(-16f, 0f, 0f));
        for (var i = 0; i < 3; i++)
        {
            var y = 0.7f + (i * 0.45f);
            for (var side = -1; side <= 1; side += 2)
            {
                Part(scene, mesh, "Chevron", PrimitiveShape.Box, new Vector3(side * 0.22f, y, 0f), new Vector3(0.55f, 0.12f, 0.08f), PickupLooks.BonusGold, new Vector3(0f, 0f, side * -35f));
            }
        }
    }

    /// <summary>A wooden chest with gold bands and a lock, on the bonus road.</summary>
    private static void BonusBox(Scene scene, Transform mesh)
    {
        Part(scene, mesh, "Chest", PrimitiveShape.Box, new Vector3(0f, -0.06f, 0f), new Vector3(0.66f, 0.42f, 0.46f), PickupLooks.BonusWood);
        Part(scene, mesh, "Lid", PrimitiveShape.Cylinder, new Vector3(0f, 0.15f, 0f), new Vector3(0.46f, 0.66f, 0.46f), PickupLooks.BonusWood, new Vector3(0f, 0f, 90f));
        for (var side = -1; side <= 1; side += 2)
        {
            Part(scene, mesh, "BandSide", PrimitiveShape.Box, new Vector3(side * 0.22f, 0f, 0f), new Vector3(0.07f, 0.56f, 0.5f), PickupLooks.BonusGold);
        }

        Part(scene, mesh, "Lock", PrimitiveShape.Box, new Vector3(0f, 0.08f, 0.24f), new Vector3(0.12f, 0.14f, 0.04f), PickupLooks.BonusGold);
    }

    /// <summary>A light strip across the street with a lamp on each side, where a tunnel begins or ends.</summary>
    private static void TunnelMarker(Scene scene, Transform mesh, Material light)
    {
        Part(scene, mesh, "Strip", PrimitiveShape.Box, new Vector3(0f, 0.02f, 0f), new Vector3(7.4f, 0.04f, 0.25f), light);
        for (var side = -1; side <= 1; side += 2)
        {
            Part(scene, mesh, "Post", PrimitiveShape.Box, new Vector3(side * 3.65f, 0.6f, 0f), new Vector3(0.12f, 1.2f, 0.12f), PickupLooks.DarkMetal);
            Part(scene, mesh, "Lamp", PrimitiveShape.Sphere, new Vector3(side * 3.65f, 1.3f, 0f), new Vector3(0.24f, 0.24f, 0.24f), light);
        }
    }
}
