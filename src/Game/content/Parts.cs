using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Physics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content;

/// <summary>Small helpers for building scene objects in code.</summary>
public static class Parts
{
    /// <summary>A drawn shape, without a collider.</summary>
    public static GameObject Shape(Scene scene, string name, PrimitiveShape shape, Vector3 localPosition, Vector3 localScale, Material material, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var obj = scene.World.CreateObject(name, parent);
        obj.Transform.LocalPosition = localPosition;
        obj.Transform.LocalScale = localScale;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Material = material;
        return obj;
    }

    /// <summary>
    /// A solid box: a unit box scaled by its transform, pivot at the centre, with a collider on the given layer.
    /// </summary>
    public static GameObject SolidBox(Scene scene, string name, Vector3 localPosition, Vector3 localScale, Material? material, int layer, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var obj = scene.World.CreateObject(name, parent);
        obj.Layer = layer;
        obj.Transform.LocalPosition = localPosition;
        obj.Transform.LocalScale = localScale;
        if (material != null)
        {
            var renderer = obj.AddComponent<MeshRenderer>();
            renderer.Shape = PrimitiveShape.Box;
            renderer.Material = material;
        }

        obj.AddComponent<BoxCollider>();
        return obj;
    }

    public static GameObject Empty(Scene scene, string name, Vector3 localPosition, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var obj = scene.World.CreateObject(name, parent);
        obj.Transform.LocalPosition = localPosition;
        return obj;
    }
}
