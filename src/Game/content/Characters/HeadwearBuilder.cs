/*
 * Hangs primitive pieces on a figure's head bone: first the one head style its look names, then
 * glasses and headphones if the look has them. Add drives it all through the kit, where Piece
 * places a single shape and Mirrored takes the left one and derives the right, while Hair and
 * Spike fix the size and material of shapes used repeatedly. Positions are in the head bone's
 * space, with +Y up, +Z toward the face and negative X on the left. The kit must already hold the
 * head bone, since each piece is attached as it is made.
 */
using System.Numerics;
using Zelvorine.Engine.Rendering;

namespace Zelvorine.Game.Content.Characters;

/// <summary>Hair, caps, hoods and helmets: what makes a character recognisable from behind, where the camera is.</summary>
internal static class HeadwearBuilder
{
    public static void Add(FigureKit kit)
    {
        var look = kit.Look;
        // One style applies per figure, so piece names such as "capBadge" may recur between cases.
        // A new HeadStyle needs its own case: an unmatched value adds no hair or headwear and
        // raises no error.
        switch (look.Head)
        {
            case HeadStyle.Cap:
                // Hair under headwear sits lower than the 0.24 of the bare-headed styles, so it
                // stays inside the shell. Taking sizes as full extents, it tops out here at 0.22 +
                // 0.155 = 0.375, just under the crown's 0.255 + 0.125 = 0.38; raising one means
                // checking the other.
                Hair(kit, 0.22f);
                kit.Piece(HeroBone.Head, "capCrown", PrimitiveShape.Sphere, new Vector3(0f, 0.255f, -0.005f), new Vector3(0.36f, 0.25f, 0.35f), look.Headwear);
                // A negative X tilt lifts the front edge of a flat piece, and a positive one drops
                // it, as on the police cap's peak.
                kit.Piece(HeroBone.Head, "capBrim", PrimitiveShape.Box, new Vector3(0f, 0.265f, 0.2f), new Vector3(0.27f, 0.025f, 0.18f), look.Headwear, new Vector3(-8f, 0f, 0f));
                kit.Piece(HeroBone.Head, "capButton", PrimitiveShape.Sphere, new Vector3(0f, 0.38f, 0f), new Vector3(0.04f, 0.03f, 0.04f), look.Accent);
                kit.Piece(HeroBone.Head, "capBadge", PrimitiveShape.Box, new Vector3(0f, 0.3f, 0.165f), new Vector3(0.08f, 0.06f, 0.02f), look.Accent, new Vector3(-20f, 0f, 0f));
                break;
            case HeadStyle.Buns:
                Hair(kit, 0.24f);
                kit.Piece(HeroBone.Head, "bangs", PrimitiveShape.Box, new Vector3(0f, 0.305f, 0.14f), new Vector3(0.28f, 0.07f, 0.06f), look.Hair, new Vector3(-15f, 0f, 0f));
                kit.Mirrored(HeroBone.Head, "bun", PrimitiveShape.Sphere, new Vector3(-0.14f, 0.37f, -0.03f), new Vector3(0.15f, 0.15f, 0.15f), look.Hair);
                // The tie lies between head and bun, and its 35 degree tilt leans it outward along
                // the line to the bun's centre; move the two together.
                kit.Mirrored(HeroBone.Head, "bunTie", PrimitiveShape.Cylinder, new Vector3(-0.115f, 0.33f, -0.025f), new Vector3(0.09f, 0.03f, 0.09f), look.Headwear, new Vector3(0f, 0f, 35f));
                break;
            case HeadStyle.Hood:
                Hair(kit, 0.2f);
                kit.Piece(HeroBone.Head, "hood", PrimitiveShape.Sphere, new Vector3(0f, 0.2f, -0.07f), new Vector3(0.43f, 0.44f, 0.41f), look.Headwear);
                kit.Piece(HeroBone.Head, "hoodRim", PrimitiveShape.Box, new Vector3(0f, 0.37f, 0.1f), new Vector3(0.26f, 0.05f, 0.08f), look.TopAccent, new Vector3(-25f, 0f, 0f));
                // Tilted 60 degrees backward, so the cone's tip trails behind the head instead of
                // standing upright.
                kit.Piece(HeroBone.Head, "hoodPoint", PrimitiveShape.Cone, new Vector3(0f, 0.4f, -0.16f), new Vector3(0.14f, 0.12f, 0.14f), look.Headwear, new Vector3(-60f, 0f, 0f));
                break;
            case HeadStyle.Spiky:
                Hair(kit, 0.24f);
                // Each spike leans away from the crown: positive Z tilts to the left, negative to
                // the right, negative X to the back. Spikes 1 and 2, and 3 and 4, are mirror pairs
                // written out by hand, so change both of a pair.
                Spike(kit, 0, new Vector3(0f, 0.37f, 0.02f), new Vector3(10f, 0f, 0f));
                Spike(kit, 1, new Vector3(-0.1f, 0.34f, 0.04f), new Vector3(10f, 0f, 28f));
                Spike(kit, 2, new Vector3(0.1f, 0.34f, 0.04f), new Vector3(10f, 0f, -28f));
                Spike(kit, 3, new Vector3(-0.07f, 0.33f, -0.1f), new Vector3(-35f, 0f, 22f));
                Spike(kit, 4, new Vector3(0.07f, 0.33f, -0.1f), new Vector3(-35f, 0f, -22f));
                Spike(kit, 5, new Vector3(0f, 0.3f, -0.15f), new Vector3(-60f, 0f, 0f));
                Spike(kit, 6, new Vector3(0f, 0.34f, 0.12f), new Vector3(40f, 0f, 0f));
                break;
            case HeadStyle.Helmet:
                Hair(kit, 0.2f);
                kit.Piece(HeroBone.Head, "helmetShell", PrimitiveShape.Sphere, new Vector3(0f, 0.245f, -0.01f), new Vector3(0.39f, 0.33f, 0.39f), look.Headwear);
                kit.Piece(HeroBone.Head, "helmetVisor", PrimitiveShape.Box, new Vector3(0f, 0.3f, 0.18f), new Vector3(0.3f, 0.03f, 0.11f), look.Accent, new Vector3(-12f, 0f, 0f));
                kit.Piece(HeroBone.Head, "helmetStripe", PrimitiveShape.Box, new Vector3(0f, 0.4f, -0.02f), new Vector3(0.07f, 0.03f, 0.34f), look.Accent);
                kit.Mirrored(HeroBone.Head, "helmetVent", PrimitiveShape.Box, new Vector3(-0.08f, 0.38f, -0.08f), new Vector3(0.03f, 0.03f, 0.12f), look.Accent, new Vector3(-20f, 0f, 0f));
                kit.Mirrored(HeroBone.Head, "chinStrap", PrimitiveShape.Box, new Vector3(-0.15f, 0.1f, 0.04f), new Vector3(0.015f, 0.16f, 0.02f), look.Accent, new Vector3(0f, 0f, -12f));
                break;
            case HeadStyle.Beanie:
                Hair(kit, 0.21f);
                // The fringe and curls are separate pieces because the beanie covers most of the
                // hair sphere; they show at the brow and beside the ears.
                kit.Piece(HeroBone.Head, "fringe", PrimitiveShape.Box, new Vector3(0f, 0.27f, 0.145f), new Vector3(0.3f, 0.07f, 0.06f), look.Hair, new Vector3(-10f, 0f, 0f));
                kit.Mirrored(HeroBone.Head, "curl", PrimitiveShape.Sphere, new Vector3(-0.16f, 0.14f, -0.06f), new Vector3(0.09f, 0.14f, 0.09f), look.Hair);
                kit.Piece(HeroBone.Head, "beanie", PrimitiveShape.Sphere, new Vector3(0f, 0.29f, -0.01f), new Vector3(0.37f, 0.3f, 0.36f), look.Headwear);
                kit.Piece(HeroBone.Head, "beanieCuff", PrimitiveShape.Cylinder, new Vector3(0f, 0.255f, -0.005f), new Vector3(0.375f, 0.07f, 0.365f), look.Accent);
                kit.Piece(HeroBone.Head, "pompom", PrimitiveShape.Sphere, new Vector3(0f, 0.45f, -0.02f), new Vector3(0.13f, 0.13f, 0.13f), look.Accent);
                break;
            case HeadStyle.Afro:
                // No Hair call here, as this larger sphere takes its place. Its centre is set back
                // by 0.09 to keep the bulk behind the face.
                kit.Piece(HeroBone.Head, "afro", PrimitiveShape.Sphere, new Vector3(0f, 0.3f, -0.09f), new Vector3(0.5f, 0.46f, 0.48f), look.Hair);
                kit.Mirrored(HeroBone.Head, "afroPuff", PrimitiveShape.Sphere, new Vector3(-0.17f, 0.24f, -0.06f), new Vector3(0.2f, 0.24f, 0.24f), look.Hair);
                break;
            case HeadStyle.PoliceCap:
                Hair(kit, 0.2f);
                kit.Piece(HeroBone.Head, "capBand", PrimitiveShape.Cylinder, new Vector3(0f, 0.29f, 0f), new Vector3(0.36f, 0.07f, 0.35f), look.Accent);
                kit.Piece(HeroBone.Head, "capTop", PrimitiveShape.Cylinder, new Vector3(0f, 0.35f, 0.01f), new Vector3(0.42f, 0.06f, 0.41f), look.Headwear);
                kit.Piece(HeroBone.Head, "capPeak", PrimitiveShape.Box, new Vector3(0f, 0.27f, 0.19f), new Vector3(0.26f, 0.02f, 0.12f), look.Accent, new Vector3(12f, 0f, 0f));
                // Takes TopAccent because the band behind it already uses Accent, and the badge
                // would otherwise blend in.
                kit.Piece(HeroBone.Head, "capBadge", PrimitiveShape.Sphere, new Vector3(0f, 0.31f, 0.18f), new Vector3(0.06f, 0.06f, 0.02f), look.TopAccent);
                break;
        }

        // The extras are tested separately after the style, so a figure can have both, with any
        // head style.
        if (look.Has(CharacterExtras.Glasses))
        {
            kit.Mirrored(HeroBone.Head, "lens", PrimitiveShape.Box, new Vector3(-0.075f, 0.195f, 0.16f), new Vector3(0.11f, 0.06f, 0.02f), look.Headwear);
            // Each lens spans 0.02 to 0.13 from the middle, and the bridge reaches 0.03 to either
            // side, so it overlaps both by 0.01 and leaves no gap.
            kit.Piece(HeroBone.Head, "bridge", PrimitiveShape.Box, new Vector3(0f, 0.2f, 0.165f), new Vector3(0.06f, 0.015f, 0.015f), look.Accent);
            kit.Mirrored(HeroBone.Head, "temple", PrimitiveShape.Box, new Vector3(-0.165f, 0.2f, 0.07f), new Vector3(0.012f, 0.015f, 0.18f), look.Headwear);
        }

        if (look.Has(CharacterExtras.Headphones))
        {
            kit.Piece(HeroBone.Head, "phonesBand", PrimitiveShape.Box, new Vector3(0f, 0.36f, 0.01f), new Vector3(0.34f, 0.035f, 0.06f), look.Headwear, new Vector3(0f, 0f, 0f));
            kit.Mirrored(HeroBone.Head, "phonesArm", PrimitiveShape.Box, new Vector3(-0.178f, 0.28f, 0.01f), new Vector3(0.03f, 0.14f, 0.05f), look.Headwear, new Vector3(0f, 0f, -12f));
            // The 90 degree turn lays the cylinder's axis sideways, so its flat ends face the ear
            // and outward.
            kit.Mirrored(HeroBone.Head, "phonesCup", PrimitiveShape.Cylinder, new Vector3(-0.185f, 0.18f, 0.01f), new Vector3(0.13f, 0.06f, 0.13f), look.Accent, new Vector3(0f, 0f, 90f));
        }
    }

    /// <summary>The hair that shows under a cap or a hood: the back and the sides of the head.</summary>
    private static void Hair(FigureKit kit, float height)
    {
        // Only the height varies between styles; width and depth stay fixed, so headwear sizes can
        // be matched to one known shape.
        kit.Piece(HeroBone.Head, "hair", PrimitiveShape.Sphere, new Vector3(0f, height, -0.025f), new Vector3(0.355f, 0.31f, 0.345f), kit.Look.Hair);
    }

    /// <summary>
    /// The index only keeps the piece names distinct, "spike0" to "spike6"; placement comes wholly
    /// from position and tilt.
    /// </summary>
    private static void Spike(FigureKit kit, int index, Vector3 position, Vector3 tilt)
        => kit.Piece(HeroBone.Head, "spike" + index, PrimitiveShape.Cone, position, new Vector3(0.11f, 0.19f, 0.11f), kit.Look.Hair, tilt);
}
