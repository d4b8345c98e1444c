/*
 * Dresses a figure by hanging coloured primitive shapes on its bones, with every style, proportion
 * and nearly every colour read from the kit's look. Add passes one kit through the top, arms,
 * legs, shoes and extras in turn, and the kit is the only state those steps share. The top style
 * is read twice, by AddTop for the trunk and by AddArms for the sleeves, so a new style needs a
 * decision in both. Run Add once per figure, because AddArms also moves the upper arm bones
 * relative to where they already are.
 */
using System.Numerics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.Characters;

/// <summary>Clothes, shoes and extras over the figure's bones.</summary>
internal static class OutfitBuilder
{
    public static void Add(FigureKit kit)
    {
        AddTop(kit);
        AddArms(kit);
        AddLegs(kit);
        AddShoes(kit);
        AddExtras(kit);
    }

    private static void AddTop(FigureKit kit)
    {
        var look = kit.Look;
        // Build scales only sideways sizes and offsets, so a broader figure gets wider but not
        // taller or deeper: at 1.1 the torso is 0.44 wide and still 0.25 deep.
        var w = look.Build;
        var style = look.TopStyle;
        kit.Piece(HeroBone.Spine, "belly", PrimitiveShape.Box, new Vector3(0f, 0.08f, 0f), new Vector3(0.31f * w, 0.17f, 0.21f), look.Top);
        kit.Piece(HeroBone.Chest, "torso", PrimitiveShape.Box, new Vector3(0f, 0.12f, 0f), new Vector3(0.4f * w, 0.28f, 0.25f), look.Top);
        // A tank bares the shoulder and a vest shows the shirt's accent colour there. AddArms
        // still colours a vest's upper arm as skin, so this cap reads as the shirt's short sleeve.
        var shoulder = style is TopStyle.Tank or TopStyle.Vest ? (style == TopStyle.Vest ? look.TopAccent : look.Skin) : look.Top;
        kit.Mirrored(HeroBone.Chest, "shoulder", PrimitiveShape.Sphere, new Vector3(-0.2f * w, 0.2f, 0f), new Vector3(0.15f, 0.15f, 0.16f), shoulder);
        switch (style)
        {
            case TopStyle.TShirt:
                // Slightly larger than the 0.4 by 0.25 torso it wraps, so its faces stand 0.0025
                // proud at build 1. With equal sizes the two surfaces would coincide and flicker.
                kit.Piece(HeroBone.Chest, "teeStripe", PrimitiveShape.Box, new Vector3(0f, 0.1f, 0f), new Vector3(0.405f * w, 0.05f, 0.255f), look.TopAccent);
                kit.Piece(HeroBone.Chest, "teeCollar", PrimitiveShape.Cylinder, new Vector3(0f, 0.26f, 0f), new Vector3(0.17f, 0.03f, 0.15f), look.TopAccent);
                break;
            case TopStyle.Hoodie:
                kit.Piece(HeroBone.Spine, "pocket", PrimitiveShape.Box, new Vector3(0f, 0.07f, 0.1f), new Vector3(0.24f * w, 0.1f, 0.03f), look.TopAccent);
                kit.Piece(HeroBone.Spine, "hoodieHem", PrimitiveShape.Box, new Vector3(0f, 0.0f, 0f), new Vector3(0.32f * w, 0.04f, 0.22f), look.TopAccent);
                kit.Mirrored(HeroBone.Chest, "drawstring", PrimitiveShape.Capsule, new Vector3(-0.05f, 0.16f, 0.13f), new Vector3(0.02f, 0.06f, 0.02f), look.Accent);
                // A hood worn on the head replaces the one lying on the back; without this test
                // the figure would have two.
                if (look.Head != HeadStyle.Hood)
                {
                    kit.Piece(HeroBone.Chest, "hoodDown", PrimitiveShape.Sphere, new Vector3(0f, 0.25f, -0.13f), new Vector3(0.28f, 0.12f, 0.12f), look.Top);
                }

                break;
            case TopStyle.Jacket:
                // The torso is 0.25 deep, so its front face lies at z 0.125. A strip 0.01 thick
                // centred at 0.126 spans 0.121 to 0.131, sunk in just enough to leave no gap. The
                // zip is split in two because chest and spine rotate separately; the lower half
                // follows the shallower belly, whose face is at 0.105.
                kit.Piece(HeroBone.Chest, "zip", PrimitiveShape.Box, new Vector3(0f, 0.12f, 0.126f), new Vector3(0.035f, 0.28f, 0.01f), look.TopAccent);
                kit.Piece(HeroBone.Spine, "zipLow", PrimitiveShape.Box, new Vector3(0f, 0.08f, 0.106f), new Vector3(0.035f, 0.17f, 0.01f), look.TopAccent);
                kit.Piece(HeroBone.Chest, "collar", PrimitiveShape.Box, new Vector3(0f, 0.275f, -0.01f), new Vector3(0.3f, 0.06f, 0.26f), look.TopAccent);
                kit.Piece(HeroBone.Chest, "backPanel", PrimitiveShape.Box, new Vector3(0f, 0.14f, -0.126f), new Vector3(0.3f * w, 0.06f, 0.01f), look.TopAccent);
                break;
            case TopStyle.Vest:
                kit.Piece(HeroBone.Chest, "vestBack", PrimitiveShape.Box, new Vector3(0f, 0.1f, -0.13f), new Vector3(0.36f * w, 0.22f, 0.02f), look.Accent);
                kit.Mirrored(HeroBone.Chest, "vestPanel", PrimitiveShape.Box, new Vector3(-0.1f * w, 0.1f, 0.128f), new Vector3(0.14f * w, 0.24f, 0.01f), look.Top);
                // At build 1 the two vest panels end 0.03 either side of the middle, and this 0.06
                // strip exactly fills the opening between them.
                kit.Piece(HeroBone.Chest, "shirtFront", PrimitiveShape.Box, new Vector3(0f, 0.14f, 0.127f), new Vector3(0.06f, 0.25f, 0.01f), look.TopAccent);
                break;
            case TopStyle.Tank:
                // Deeper than the torso and reaching y 0.28, above the torso's top at 0.26, so
                // each strap passes over the bare shoulder from front to back.
                kit.Mirrored(HeroBone.Chest, "strap", PrimitiveShape.Box, new Vector3(-0.11f * w, 0.25f, 0f), new Vector3(0.07f, 0.06f, 0.255f), look.Top);
                kit.Piece(HeroBone.Chest, "tankTrim", PrimitiveShape.Box, new Vector3(0f, -0.01f, 0f), new Vector3(0.405f * w, 0.03f, 0.255f), look.TopAccent);
                break;
        }
    }

    private static void AddArms(FigureKit kit)
    {
        var look = kit.Look;
        var w = look.Build;
        var longSleeves = look.TopStyle is TopStyle.Hoodie or TopStyle.Jacket;
        var upper = look.TopStyle switch
        {
            TopStyle.Tank => look.Skin,
            TopStyle.Vest => look.Skin,
            _ => look.Top,
        };
        // The arms hang from the shoulders' outer edge, so a broader build moves them out a little.
        var shift = (w - 1f) * 0.04f;
        foreach (var left in new[] { true, false })
        {
            var side = left ? -1f : 1f;
            var upperBone = left ? HeroBone.UpperArmL : HeroBone.UpperArmR;
            var lowerBone = left ? HeroBone.LowerArmL : HeroBone.LowerArmR;
            var suffix = left ? "_L" : "_R";
            // Adds to the current position, so a second pass would push the arms out again. At
            // build 1.1 the shift is 0.004, to negative x on the left and positive x on the right;
            // a build below 1 draws the arms in.
            kit[upperBone].LocalPosition += new Vector3(side * shift, 0f, 0f);
            if (longSleeves || look.TopStyle == TopStyle.Tank || look.TopStyle == TopStyle.Vest)
            {
                // Covers full sleeves and fully bare arms alike, since only the colour differs;
                // the part is named a sleeve even when it is skin. It runs past both ends of the
                // bone to overlap the forearm, which starts 0.02 early, and so keep the elbow
                // closed when it bends.
                kit.Limb(upperBone, "upperArm" + suffix + "Sleeve", -0.03f, HeroBones.UpperArmLength + 0.02f, 0.115f, upper);
            }
            else
            {
                // Short sleeves take two layers: a thin skin limb along the whole bone and a wider
                // cloth one ending at 0.15, below which the skin shows.
                kit.Limb(upperBone, "upperArm" + suffix + "Skin", 0f, HeroBones.UpperArmLength, 0.1f, look.Skin);
                kit.Limb(upperBone, "upperArm" + suffix + "Sleeve", -0.04f, 0.15f, 0.135f, look.Top);
            }

            kit.Limb(lowerBone, "lowerArm" + suffix + "Fore", -0.02f, HeroBones.LowerArmLength + 0.01f, longSleeves ? 0.105f : 0.092f, longSleeves ? look.Top : look.Skin);
            if (longSleeves)
            {
                // Limbs hang along negative y, so this centre lies 0.03 above the wrist end.
                kit.Piece(lowerBone, "cuff" + suffix, PrimitiveShape.Cylinder, new Vector3(0f, -HeroBones.LowerArmLength + 0.03f, 0f), new Vector3(0.11f, 0.04f, 0.11f), look.TopAccent);
            }
        }

        if (look.TopStyle == TopStyle.Jacket)
        {
            // Racing stripes down the outside of each sleeve.
            kit.Pair(HeroBone.UpperArmL, "sleeveStripe", PrimitiveShape.Box, new Vector3(-0.055f, -0.13f, 0f), new Vector3(0.012f, 0.24f, 0.035f), look.TopAccent);
            // The placement is given for the left arm, where outward is negative x. The sleeve's
            // half width is 0.0525 and the stripe reaches 0.056, so changing the forearm's
            // thickness means moving the stripe too.
            kit.Pair(HeroBone.LowerArmL, "foreStripe", PrimitiveShape.Box, new Vector3(-0.05f, -0.1f, 0f), new Vector3(0.012f, 0.2f, 0.03f), look.TopAccent);
        }
    }

    private static void AddLegs(FigureKit kit)
    {
        var look = kit.Look;
        var shorts = look.LegStyle == LegStyle.Shorts;
        foreach (var left in new[] { true, false })
        {
            var upperBone = left ? HeroBone.UpperLegL : HeroBone.UpperLegR;
            var lowerBone = left ? HeroBone.LowerLegL : HeroBone.LowerLegR;
            var side = left ? -1f : 1f;
            var suffix = left ? "_L" : "_R";
            if (shorts)
            {
                // Starts below the hip because the wider shorts, which reach 0.28 down the thigh,
                // hide the upper part.
                kit.Limb(upperBone, "thigh" + suffix + "Skin", 0.05f, HeroBones.UpperLegLength - 0.05f, 0.135f, look.Skin);
                kit.Limb(upperBone, "thigh" + suffix + "Shorts", -0.04f, 0.28f, 0.165f, look.Bottoms);
                kit.Limb(lowerBone, "shin" + suffix + "Skin", -0.02f, HeroBones.LowerLegLength - 0.04f, 0.12f, look.Skin);
                kit.Piece(lowerBone, "sock" + suffix, PrimitiveShape.Cylinder, new Vector3(0f, -HeroBones.LowerLegLength + 0.06f, 0f), new Vector3(0.125f, 0.08f, 0.125f), look.BottomsAccent);
            }
            else
            {
                kit.Limb(upperBone, "thigh" + suffix, -0.04f, HeroBones.UpperLegLength + 0.04f, 0.155f, look.Bottoms);
                kit.Limb(lowerBone, "shin" + suffix, -0.03f, HeroBones.LowerLegLength - 0.01f, 0.135f, look.Bottoms);
                kit.Piece(lowerBone, "hem" + suffix, PrimitiveShape.Cylinder, new Vector3(0f, -HeroBones.LowerLegLength + 0.05f, 0f), new Vector3(0.145f, 0.04f, 0.145f), look.BottomsAccent);
            }

            // Pants and shorts match no case and get no side detail. The offsets below follow the
            // long trouser widths: a thigh 0.155 wide has its side at 0.0775, and the track stripe
            // spans 0.072 to 0.082 to show just outside it.
            switch (look.LegStyle)
            {
                case LegStyle.Cargo:
                    kit.Piece(upperBone, "cargoPocket" + suffix, PrimitiveShape.Box, new Vector3(side * 0.075f, -0.22f, 0f), new Vector3(0.03f, 0.11f, 0.1f), look.BottomsAccent);
                    break;
                case LegStyle.Track:
                    kit.Piece(upperBone, "trackStripe" + suffix, PrimitiveShape.Box, new Vector3(side * 0.077f, -0.2f, 0f), new Vector3(0.01f, 0.4f, 0.03f), look.BottomsAccent);
                    kit.Piece(lowerBone, "trackStripeLow" + suffix, PrimitiveShape.Box, new Vector3(side * 0.067f, -0.17f, 0f), new Vector3(0.01f, 0.34f, 0.03f), look.BottomsAccent);
                    break;
            }

            if (look.Has(CharacterExtras.KneePads))
            {
                // Hung from the shin near its top, so the pad follows the lower leg as the knee
                // bends. It goes on over any leg style.
                kit.Piece(lowerBone, "kneePad" + suffix, PrimitiveShape.Sphere, new Vector3(0f, -0.02f, 0.05f), new Vector3(0.14f, 0.13f, 0.1f), look.Headwear);
            }
        }
    }

    private static void AddShoes(FigureKit kit)
    {
        var look = kit.Look;
        kit.Pair(HeroBone.FootL, "shoe", PrimitiveShape.Box, new Vector3(0f, -0.025f, 0.05f), new Vector3(0.14f, 0.09f, 0.25f), look.Shoes);
        kit.Pair(HeroBone.FootL, "toeCap", PrimitiveShape.Sphere, new Vector3(0f, -0.03f, 0.16f), new Vector3(0.14f, 0.09f, 0.09f), look.Shoes);
        // PoseKinematics grounds the figure from its own heel and toe points, at z -0.08 and 0.19,
        // and not from this box, which runs from -0.085 to 0.195. Change the sole's length or
        // height and those points must follow, or feet will sink or float.
        kit.Pair(HeroBone.FootL, "sole", PrimitiveShape.Box, new Vector3(0f, -0.07f, 0.055f), new Vector3(0.15f, 0.03f, 0.28f), look.Soles);
        kit.Pair(HeroBone.FootL, "laces", PrimitiveShape.Box, new Vector3(0f, 0.02f, 0.09f), new Vector3(0.07f, 0.015f, 0.1f), FaceMaterials.Lace, new Vector3(-15f, 0f, 0f));
    }

    private static void AddExtras(FigureKit kit)
    {
        var look = kit.Look;
        if (look.Has(CharacterExtras.Backpack))
        {
            // Spans z -0.275 to -0.125, so its front meets the torso's back face exactly. The
            // pocket below is sunk 0.01 into the pack's rear.
            kit.Piece(HeroBone.Chest, "backpack", PrimitiveShape.Box, new Vector3(0f, 0.1f, -0.2f), new Vector3(0.3f, 0.32f, 0.15f), look.Accent);
            kit.Piece(HeroBone.Chest, "backpackTop", PrimitiveShape.Capsule, new Vector3(0f, 0.26f, -0.2f), new Vector3(0.15f, 0.15f, 0.15f), look.Accent, new Vector3(0f, 0f, 90f));
            kit.Piece(HeroBone.Chest, "backpackPocket", PrimitiveShape.Box, new Vector3(0f, 0.02f, -0.285f), new Vector3(0.22f, 0.13f, 0.04f), look.TopAccent);
            // At 0.27 deep the straps reach z 0.135 both ways, past the chest in front and into
            // the pack behind, so they look attached.
            kit.Mirrored(HeroBone.Chest, "backpackStrap", PrimitiveShape.Box, new Vector3(-0.1f, 0.2f, 0.0f), new Vector3(0.045f, 0.025f, 0.27f), look.BottomsAccent);
        }

        if (look.Has(CharacterExtras.Scarf))
        {
            kit.Piece(HeroBone.Chest, "scarf", PrimitiveShape.Cylinder, new Vector3(0f, 0.28f, 0f), new Vector3(0.26f, 0.08f, 0.24f), look.Accent);
            kit.Piece(HeroBone.Chest, "scarfTail", PrimitiveShape.Box, new Vector3(0.07f, 0.16f, -0.14f), new Vector3(0.08f, 0.22f, 0.03f), look.Accent, new Vector3(-12f, 0f, -8f));
            kit.Piece(HeroBone.Chest, "scarfEnd", PrimitiveShape.Box, new Vector3(-0.06f, 0.18f, 0.13f), new Vector3(0.08f, 0.16f, 0.03f), look.Accent, new Vector3(10f, 0f, 6f));
        }

        if (look.Has(CharacterExtras.Chain))
        {
            kit.Mirrored(HeroBone.Chest, "chain", PrimitiveShape.Box, new Vector3(-0.045f, 0.2f, 0.128f), new Vector3(0.012f, 0.12f, 0.012f), look.Accent, new Vector3(0f, 0f, -32f));
            kit.Piece(HeroBone.Chest, "pendant", PrimitiveShape.Sphere, new Vector3(0f, 0.145f, 0.13f), new Vector3(0.055f, 0.055f, 0.025f), look.Accent);
        }
    }
}
