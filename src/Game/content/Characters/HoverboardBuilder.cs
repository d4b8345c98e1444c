using System.Numerics;
using Zelvorine.Engine.Core;
using Zelvorine.Engine.Mathematics;
using Zelvorine.Engine.Rendering;
using Zelvorine.Game.Items;

namespace Zelvorine.Game.Content.Characters;

/// <summary>
/// Builds a hoverboard: deck, ends, paint, rails and the glow it hovers on, with its placement under every
/// character's feet (it hangs from the figure's board point on "root", the deck's top at the soles).
/// </summary>
public static class HoverboardBuilder
{
    /// <summary>
    /// Also the diameter of a round end and, through straight, the length kept free for the two
    /// ends together.
    /// </summary>
    private const float Width = 0.5f;
    private const float Thickness = 0.07f;
    private const float StandardLength = 1.2f;
    /// <summary>
    /// Half the 0.012 thickness of the paint, so its underside lies exactly on the deck's top at y
    /// = 0.
    /// </summary>
    private const float PaintHeight = 0.006f;

    /// <summary>
    /// One halo material per look, shared by all boards of that look; a change to one shows on all
    /// of them.
    /// </summary>
    private static readonly Dictionary<HoverboardLook, Material> Halos = new();
    private static readonly Lock Gate = new();

    /// <summary>Builds the board under <paramref name="parent"/>, the deck's top at its origin, nose toward +Z.</summary>
    public static GameObject Build(Scene scene, HoverboardLook look, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(look);
        var board = Parts.Empty(scene, "Hoverboard" + look.Code, Vector3.Zero, parent);
        var t = board.Transform;
        var length = StandardLength * look.Length;
        // Each end reaches about Width / 2 past the straight part. A look with Length 1 gives 1.2
        // - 0.5 = 0.7, so half is 0.35 and the tip is at 0.6, half the full length. It stays
        // positive only while look.Length is above Width / StandardLength, about 0.42.
        var straight = length - Width;
        var half = straight / 2f;
        // Centred half a thickness down, which puts the deck's top at the board's origin.
        Parts.Shape(scene, "deck", PrimitiveShape.Box, new Vector3(0f, -Thickness / 2f, 0f), new Vector3(Width, Thickness, straight), look.Deck, t);
        AddEnd(scene, t, look, look.Nose, half, 1f);
        AddEnd(scene, t, look, look.Tail, half, -1f);
        AddPattern(scene, t, look, length);
        foreach (var side in new[] { -1f, 1f })
        {
            // Centred on the deck's edge, so half of the rail's 0.03 width sticks out. The extra
            // 0.012 of height lets it stand 0.006 above and below the deck, so the faces do not
            // coincide.
            Parts.Shape(scene, "rail", PrimitiveShape.Box, new Vector3(side * Width / 2f, -Thickness / 2f, 0f), new Vector3(0.03f, Thickness + 0.012f, straight * 0.95f), look.Rail, t);
        }

        // The light it hovers on: two bright pads and a soft pool around them.
        foreach (var end in new[] { -1f, 1f })
        {
            // The pad's top is at -0.072, just clear of the deck's underside at -0.07, so the two
            // surfaces do not flicker against each other.
            Parts.Shape(scene, "glowPad", PrimitiveShape.Cylinder, new Vector3(0f, -Thickness - 0.012f, end * length * 0.26f), new Vector3(Width * 0.55f, 0.02f, Width * 0.55f), look.Glow, t);
        }

        // Wider than the deck (0.575 against 0.5), so the glow shows past the sides when seen from
        // above.
        var halo = Parts.Shape(scene, "glowHalo", PrimitiveShape.Cylinder, new Vector3(0f, -Thickness - 0.05f, 0f), new Vector3(Width * 1.15f, 0.01f, length * 0.95f), HaloOf(look), t);
        // The halo stands for light, so it must not throw a shadow of its own on the ground.
        halo.GetComponent<MeshRenderer>()!.CastShadows = false;

        if (look.Fins)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // The centre is half the fin's height below the deck, so its top edge meets the
                // underside. The negative z puts the fins near the tail.
                Parts.Shape(scene, "fin", PrimitiveShape.Box, new Vector3(side * 0.13f, -Thickness - 0.04f, -half * 0.85f), new Vector3(0.02f, 0.08f, 0.14f), look.Rail, t);
            }
        }

        if (look.Exhausts)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // With Length 1 this is -(0.35 + 0.125) - 0.06 = -0.535. The pipe is 0.16 long, so
                // it ends at -0.615, a little behind the tail's tip at -0.6.
                var z = -(half + Width / 4f) - 0.06f;
                // A cylinder stands along Y; the quarter turn about X lays it along the board.
                Parts.Shape(scene, "exhaust", PrimitiveShape.Cylinder, new Vector3(side * 0.13f, -Thickness / 2f, z), new Vector3(0.1f, 0.16f, 0.1f), look.Rail, t)
                    .Transform.LocalRotation = Rotation.Euler(90f, 0f, 0f);
                // Spans 0.025 either side of its centre at -0.625, so most of it shows behind the
                // pipe's mouth.
                Parts.Shape(scene, "exhaustFlame", PrimitiveShape.Sphere, new Vector3(side * 0.13f, -Thickness / 2f, z - 0.09f), new Vector3(0.08f, 0.08f, 0.05f), look.Glow, t);
            }
        }

        // One entry per character, taken from the full list, so a new character gets its placement
        // without a change here. The scale stays at one because the board is already built in the
        // figure's units.
        var setup = board.AddComponent<ItemAddHero>();
        foreach (var character in CharacterLooks.All)
        {
            setup.setupItem.Add(new SetupItemBody { codeBody = character.Code, nameBoneAdd = HeroBones.BoardMount, localScale = Vector3.One });
        }

        return board;
    }

    /// <summary>
    /// Adds the nose (sign 1) or the tail (sign -1) at the end of the straight part. An end that is
    /// not listed adds no shape.
    /// </summary>
    private static void AddEnd(Scene scene, Transform t, HoverboardLook look, BoardEnd end, float half, float sign)
    {
        var y = -Thickness / 2f;
        switch (end)
        {
            case BoardEnd.Round:
                Parts.Shape(scene, "end", PrimitiveShape.Cylinder, new Vector3(0f, y, sign * half), new Vector3(Width, Thickness, Width), look.Deck, t);
                break;
            case BoardEnd.Pointed:
                // A square turned by 45 degrees is as wide as its diagonal, so a side of 0.5 / √2,
                // about 0.354, gives exactly the deck's width and a tip 0.25 past the straight
                // part.
                var side = Width / MathF.Sqrt(2f);
                Parts.Shape(scene, "end", PrimitiveShape.Box, new Vector3(0f, y, sign * half), new Vector3(side, Thickness, side), look.Deck, t)
                    .Transform.LocalRotation = Rotation.Euler(0f, 45f, 0f);
                break;
            case BoardEnd.Square:
                // Half as deep as the board is wide and moved out by half of that, so it starts
                // flush with the straight part and ends where a round end would.
                Parts.Shape(scene, "end", PrimitiveShape.Box, new Vector3(0f, y, sign * (half + Width / 4f)), new Vector3(Width, Thickness, Width / 2f), look.Deck, t);
                break;
            case BoardEnd.Kicked:
                // The end turns up like a skateboard's kick.
                Parts.Shape(scene, "end", PrimitiveShape.Box, new Vector3(0f, y + 0.05f, sign * (half + Width * 0.27f)), new Vector3(Width, Thickness, Width * 0.6f), look.Deck, t)
                    .Transform.LocalRotation = Rotation.Euler(-sign * 22f, 0f, 0f);
                break;
        }
    }

    /// <summary>
    /// Paints the deck's top. Positions and sizes along the board mostly scale with length, those
    /// across it are fixed. A pattern that is not listed leaves the deck bare.
    /// </summary>
    private static void AddPattern(Scene scene, Transform t, HoverboardLook look, float length)
    {
        var paint = look.Paint;
        switch (look.Pattern)
        {
            case BoardPattern.CentreStripe:
                Paint(scene, t, paint, new Vector3(0f, 0f, 0f), new Vector2(0.1f, length * 0.82f), 0f);
                break;
            case BoardPattern.TwinStripes:
                Paint(scene, t, paint, new Vector3(-0.12f, 0f, 0f), new Vector2(0.05f, length * 0.8f), 0f);
                Paint(scene, t, paint, new Vector3(0.12f, 0f, 0f), new Vector2(0.05f, length * 0.8f), 0f);
                break;
            case BoardPattern.Bands:
                for (var i = -1; i <= 1; i++)
                {
                    Paint(scene, t, paint, new Vector3(0f, 0f, i * length * 0.28f), new Vector2(Width * 0.99f, 0.07f), 0f);
                }

                break;
            case BoardPattern.Chevron:
                foreach (var z in new[] { 0.18f, -0.12f })
                {
                    // Half a strip's length times sin 35° is about 0.086, close to the 0.085
                    // offset, so the rear ends of the pair meet on the centre line and the front
                    // ends spread apart.
                    Paint(scene, t, paint, new Vector3(-0.085f, 0f, z * length), new Vector2(0.07f, 0.3f), -35f);
                    Paint(scene, t, paint, new Vector3(0.085f, 0f, z * length), new Vector2(0.07f, 0.3f), 35f);
                }

                break;
            case BoardPattern.Dots:
                var dots = new[] { new Vector2(-0.12f, 0.3f), new Vector2(0.1f, 0.18f), new Vector2(-0.05f, 0f), new Vector2(0.13f, -0.2f), new Vector2(-0.11f, -0.3f) };
                // X is in units across the deck, Y is a fraction of the length, so dots spread out
                // on a longer board but stay round.
                foreach (var d in dots)
                {
                    Parts.Shape(scene, "paint", PrimitiveShape.Cylinder, new Vector3(d.X, PaintHeight, d.Y * length), new Vector3(0.1f, 0.012f, 0.1f), paint, t);
                }

                break;
            case BoardPattern.Flames:
                for (var i = -1; i <= 1; i++)
                {
                    // The outer tongues are shorter and sit further back, yet all three start at
                    // the same place: 0.12 - 0.55 / 2 and 0.06 - 0.43 / 2 both give -0.155 of the
                    // length.
                    var tongue = Parts.Shape(scene, "paint", PrimitiveShape.Sphere, new Vector3(i * 0.12f, PaintHeight, length * (0.12f - 0.06f * Math.Abs(i))), new Vector3(0.09f, 0.012f, length * (0.55f - 0.12f * Math.Abs(i))), paint, t);
                    // Turns the outer tongues 8 degrees outward and leaves the middle one
                    // straight.
                    tongue.Transform.LocalRotation = Rotation.Euler(0f, i * 8f, 0f);
                }

                break;
        }
    }

    /// <summary>A flat strip of paint on the deck, turned by <paramref name="turn"/> degrees.</summary>
    private static void Paint(Scene scene, Transform t, Material paint, Vector3 at, Vector2 size, float turn)
    {
        // Only X and Z of the position are used; the height is always PaintHeight. In size, X runs
        // across the board and Y along it.
        var strip = Parts.Shape(scene, "paint", PrimitiveShape.Box, new Vector3(at.X, PaintHeight, at.Z), new Vector3(size.X, 0.012f, size.Y), paint, t);
        if (turn != 0f)
        {
            strip.Transform.LocalRotation = Rotation.Euler(0f, turn, 0f);
        }
    }

    /// <summary>
    /// Returns the look's halo, made on first use from the glow's colour at 0.35 opacity and unlit,
    /// so scene light does not shade it. The colour is read only then; a later change to the glow
    /// material does not reach a halo already stored.
    /// </summary>
    private static Material HaloOf(HoverboardLook look)
    {
        lock (Gate)
        {
            if (!Halos.TryGetValue(look, out var halo))
            {
                var c = look.Glow.Color;
                halo = new Material(look.Glow.Name + "Halo", new Color(c.R, c.G, c.B, 0.35f)) { Unlit = true };
                Halos[look] = halo;
            }

            return halo;
        }
    }
}
