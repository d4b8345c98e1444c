using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Content;
using Zelvorine.Game.State;

namespace Zelvorine.Game.Items.Models;

/// <summary>
/// Builds the pick-ups in code: a root with its <see cref="ItemInformation"/> and a trigger box, on the layer
/// the hero's ground probes look through, and the model under the child "Mesh" (the part that spins).
/// Each kind has a shape and colour of its own so it can be told apart at a glance at running speed.
/// Sizes fit the city's 2.5-unit lanes and a hero 1.8 tall.
/// </summary>
public static partial class PickupModels
{
    public const string MeshName = "Mesh";

    /// <summary>Height of a coin's (and most pick-ups') centre above the street: within reach running and rolling.</summary>
    public const float CentreHeight = 0.75f;

    /// <summary>Builds a pick-up of <paramref name="kind"/>; an <paramref name="airborne"/> one shows only during flights.</summary>
    public static GameObject Build(Scene scene, TypeItems kind, Vector3 localPosition, Transform? parent = null, bool airborne = false)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var root = scene.World.CreateObject(kind.ToString(), parent);
        root.Layer = Layers.IgnoreRaycast;
        root.Transform.LocalPosition = localPosition;
        var item = root.AddComponent<ItemInformation>();
        item.typeItem = kind;
        item.heightItem = airborne;
        var mesh = Parts.Empty(scene, MeshName, Vector3.Zero, root.Transform);
        mesh.Layer = Layers.IgnoreRaycast;
        var (size, centre) = Fill(scene, kind, mesh.Transform, root);
        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = size;
        trigger.Center = centre;
        if (Spins(kind))
        {
            item.meshShow = mesh;
            item.speedRotate = kind == TypeItems.coin ? 200f : 110f;
        }

        return root;
    }

    /// <summary>Markers, gates and the ground pieces stand still; everything else turns to catch the light.</summary>
    private static bool Spins(TypeItems kind) => kind is not (TypeItems.trampoline or TypeItems.nextGate or TypeItems.roadBonus
        or TypeItems.startTunner or TypeItems.endTunner or TypeItems.balloon);

    /// <summary>Builds the model and says how big the trigger is and where its centre sits.</summary>
    private static (Vector3 Size, Vector3 Centre) Fill(Scene scene, TypeItems kind, Transform mesh, GameObject root)
    {
        var standard = (new Vector3(1.1f, 1.1f, 1.1f), Vector3.Zero);
        switch (kind)
        {
            case TypeItems.coin:
                Coin(scene, mesh);
                return standard;
            case TypeItems.key:
                Key(scene, mesh);
                return standard;
            case TypeItems.sneaker:
                Sneaker(scene, mesh);
                return standard;
            case TypeItems.magnet:
                Magnet(scene, mesh);
                return standard;
            case TypeItems.jetpack:
                Jetpack(scene, mesh);
                return standard;
            case TypeItems.trampoline:
                Trampoline(scene, mesh);
                return (new Vector3(1.8f, 1.2f, 1.8f), new Vector3(0f, 0.6f, 0f));
            case TypeItems.xpoint:
                MultiplierBadge(scene, mesh);
                return standard;
            case TypeItems.hoverboard:
                Hoverboard(scene, mesh);
                return standard;
            case TypeItems.scoreBooster:
                ScoreBooster(scene, mesh);
                return standard;
            case TypeItems.headStart:
                HeadStart(scene, mesh);
                return standard;
            case TypeItems.mysteryBox:
                MysteryBox(scene, mesh);
                return standard;
            case TypeItems.hoverbike:
                Hoverbike(scene, mesh);
                return standard;
            case TypeItems.balloon:
                Balloon(scene, mesh);
                return (new Vector3(1.4f, 2.2f, 1.4f), new Vector3(0f, 1.1f, 0f));
            case TypeItems.missions:
                MissionToken(scene, mesh);
                return standard;
            case TypeItems.challenge:
                LetterToken(scene, mesh);
                return standard;
            case TypeItems.nextGate:
                Gate(scene, mesh, root);
                return (new Vector3(2.2f, 3f, 0.6f), new Vector3(0f, 1.5f, 0f));
            case TypeItems.roadBonus:
                BonusRoadEntry(scene, mesh);
                return (new Vector3(2f, 2f, 1.5f), new Vector3(0f, 1f, 0f));
            case TypeItems.boxBonus:
                BonusBox(scene, mesh);
                return standard;
            case TypeItems.startTunner:
                TunnelMarker(scene, mesh, PickupLooks.MarkerIn);
                return (new Vector3(7.5f, 4f, 0.6f), new Vector3(0f, 2f, 0f));
            case TypeItems.endTunner:
                TunnelMarker(scene, mesh, PickupLooks.MarkerOut);
                return (new Vector3(7.5f, 4f, 0.6f), new Vector3(0f, 2f, 0f));
            default:
                Coin(scene, mesh);
                return standard;
        }
    }

    /// <summary>A gold coin standing on its edge with a raised rim, a cross on each face and a glint at its shoulder.</summary>
    private static void Coin(Scene scene, Transform mesh)
    {
        var flat = new Vector3(90f, 0f, 0f);
        Part(scene, mesh, "Disc", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.72f, 0.08f, 0.72f), PickupLooks.CoinGold, flat);
        Part(scene, mesh, "Face", PrimitiveShape.Cylinder, Vector3.Zero, new Vector3(0.54f, 0.095f, 0.54f), PickupLooks.CoinFace, flat);
        Part(scene, mesh, "CrossUp", PrimitiveShape.Box, Vector3.Zero, new Vector3(0.09f, 0.32f, 0.11f), PickupLooks.CoinGold);
        Part(scene, mesh, "CrossAcross", PrimitiveShape.Box, Vector3.Zero, new Vector3(0.32f, 0.09f, 0.11f), PickupLooks.CoinGold);
        // A bright streak across the shoulder shows on both faces as the coin turns.
        Part(scene, mesh, "Glint", PrimitiveShape.Box, new Vector3(0.16f, 0.17f, 0f), new Vector3(0.05f, 0.2f, 0.13f), PickupLooks.CoinShine, new Vector3(0f, 0f, -45f));
    }

    /// <summary>A blue key with a ring bow and a bright gem in it, a shank and two teeth.</summary>
    private static void Key(Scene scene, Transform mesh)
    {
        var key = Parts.Empty(scene, "Key", Vector3.Zero, mesh);
        key.Transform.LocalEulerAngles = new Vector3(0f, 0f, -20f);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4f;
            var at = new Vector3(0.17f * MathF.Cos(a), 0.22f + (0.17f * MathF.Sin(a)), 0f);
            Part(scene, key.Transform, "Bow", PrimitiveShape.Box, at, new Vector3(0.08f, 0.14f, 0.08f), PickupLooks.KeyBlue, new Vector3(0f, 0f, (i * 45f) + 90f));
        }

        Part(scene, key.Transform, "Gem", PrimitiveShape.Sphere, new Vector3(0f, 0.22f, 0f), new Vector3(0.13f, 0.13f, 0.1f), PickupLooks.KeyLight);
        Part(scene, key.Transform, "Shank", PrimitiveShape.Box, new Vector3(0f, -0.14f, 0f), new Vector3(0.09f, 0.46f, 0.07f), PickupLooks.KeyBlue);
        Part(scene, key.Transform, "Tooth", PrimitiveShape.Box, new Vector3(0.1f, -0.3f, 0f), new Vector3(0.12f, 0.07f, 0.07f), PickupLooks.KeyBlue);
        Part(scene, key.Transform, "Tooth", PrimitiveShape.Box, new Vector3(0.08f, -0.17f, 0f), new Vector3(0.08f, 0.06f, 0.07f), PickupLooks.KeyBlue);
    }

    /// <summary>One shape of a pick-up's model: no shadow, on the layer the hero's probes look through.</summary>
    internal static GameObject Part(Scene scene, Transform parent, string name, PrimitiveShape shape, Vector3 position, Vector3 scale, Material material, Vector3? euler = null)
    {
        var part = Parts.Shape(scene, name, shape, position, scale, material, parent);
        part.Layer = Layers.IgnoreRaycast;
        part.GetComponent<MeshRenderer>()!.CastShadows = false;
        if (euler is { } angles)
        {
            part.Transform.LocalEulerAngles = angles;
        }

        return part;
    }
}
