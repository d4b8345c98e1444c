using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.Characters;

/// <summary>
/// Builds a character's figure: the bone hierarchy of <see cref="HeroBones"/> under one object, with
/// primitive pieces for the body, face, hair or headwear and clothes on each bone. The same figure serves
/// the runners, the menu models and the pursuer.
/// </summary>
public static class HumanoidBuilder
{
    /// <summary>The name of the figure's top object, which carries the animation player.</summary>
    public const string ModelName = "Model";

    /// <summary>Builds the figure under <paramref name="parent"/>, feet at the parent's origin, facing +Z.</summary>
    public static GameObject Build(Scene scene, CharacterLook look, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(look);
        var model = Parts.Empty(scene, ModelName, Vector3.Zero, parent);
        var kit = new FigureKit(scene, look);
        for (var i = 0; i < HeroBones.Count; i++)
        {
            var bone = (HeroBone)i;
            var holder = bone == HeroBone.Root ? model.Transform : kit[HeroBones.ParentOf(bone)];
            kit[bone] = Parts.Empty(scene, HeroBones.NameOf(bone), HeroBones.RestPosition(bone), holder).Transform;
        }

        AddBody(kit);
        HeadwearBuilder.Add(kit);
        OutfitBuilder.Add(kit);
        return model;
    }

    /// <summary>The skin and the base shapes the clothes go over.</summary>
    private static void AddBody(FigureKit kit)
    {
        var look = kit.Look;
        var w = look.Build;
        kit.Piece(HeroBone.Neck, "neckSkin", PrimitiveShape.Capsule, new Vector3(0f, 0.03f, 0f), new Vector3(0.1f, 0.05f, 0.1f), look.Skin);

        // A slightly large head reads well from the follow camera.
        kit.Piece(HeroBone.Head, "skull", PrimitiveShape.Sphere, new Vector3(0f, 0.17f, 0f), new Vector3(0.34f, 0.36f, 0.33f), look.Skin);
        kit.Piece(HeroBone.Head, "nose", PrimitiveShape.Sphere, new Vector3(0f, 0.15f, 0.165f), new Vector3(0.05f, 0.05f, 0.05f), look.Skin);
        kit.Mirrored(HeroBone.Head, "ear", PrimitiveShape.Sphere, new Vector3(-0.168f, 0.17f, 0f), new Vector3(0.05f, 0.08f, 0.06f), look.Skin);
        if (!look.Has(CharacterExtras.Glasses))
        {
            kit.Mirrored(HeroBone.Head, "eye", PrimitiveShape.Sphere, new Vector3(-0.07f, 0.19f, 0.148f), new Vector3(0.055f, 0.065f, 0.04f), FaceMaterials.Eye);
            kit.Mirrored(HeroBone.Head, "eyeShine", PrimitiveShape.Sphere, new Vector3(-0.062f, 0.2f, 0.166f), new Vector3(0.018f, 0.018f, 0.01f), FaceMaterials.EyeShine);
        }

        kit.Piece(HeroBone.Head, "mouth", PrimitiveShape.Box, new Vector3(0f, 0.09f, 0.153f), new Vector3(0.075f, 0.018f, 0.02f), FaceMaterials.Mouth);

        kit.Piece(HeroBone.Hips, "pelvis", PrimitiveShape.Box, new Vector3(0f, -0.01f, 0f), new Vector3(0.33f * w, 0.18f, 0.22f), look.Bottoms);
        kit.Piece(HeroBone.Hips, "belt", PrimitiveShape.Box, new Vector3(0f, 0.075f, 0f), new Vector3(0.34f * w, 0.04f, 0.23f), look.BottomsAccent);
        kit.Pair(HeroBone.HandL, "palm", PrimitiveShape.Sphere, new Vector3(0f, -0.05f, 0f), new Vector3(0.1f, 0.11f, 0.09f), look.Skin);
        kit.Pair(HeroBone.HandL, "thumb", PrimitiveShape.Sphere, new Vector3(0.03f, -0.03f, 0.035f), new Vector3(0.04f, 0.06f, 0.04f), look.Skin);
    }
}
